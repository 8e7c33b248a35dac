using Torquin.CoreData;
using Torquin.CoreTypes;

namespace Play.Tests.Playing;

/// <summary>Small things lost in the snow would be lost for good: a dropped key must stay in sight and in reach.</summary>
public sealed class DroppedOnSnowTests : PlayTest
{
    /// <summary>In the yard, and out in the field where the ground dips.</summary>
    [Theory]
    [InlineData("key_cupboard", 2f, 8f)]
    [InlineData("ice_scraper", 2f, 8f)]
    [InlineData("screwdriver", 2f, 8f)]
    [InlineData("wrench", 2f, 8f)]
    [InlineData("lighter", 2f, 8f)]
    [InlineData("utensil_spoon", 2f, 8f)]
    [InlineData("key_cupboard", -30f, 55f)]
    [InlineData("ice_scraper", -30f, 55f)]
    public void ASmallThingThrownOnTheSnowCanBeAimedAtAndTakenOnceItHasSettled(string name, float x, float z)
    {
        Physics.Raycast(new Ray(new Vector3(x, 50f, z), Vector3.Down), out RayHit ground, 100f);
        Player.StandAt(ground.Point + Vector3.Up * 0.1f);
        Entity thing = Player.Find(name);
        thing.Transform.Position = ground.Point + new Vector3(0f, 0.3f, 1f);
        Game.Run(1f);
        Player.Take(thing);

        Player.Aim(Player.Position + new Vector3(0f, 6f, 100f));
        Player.Do(ECommand.Drop, holdSeconds: 0.6f);
        Game.Run(8f);
        Assert.InRange(Vector3.Distance(thing.Transform.Position, Player.Position), 0.8f, 10f);
        Player.Take(thing);
    }
}
