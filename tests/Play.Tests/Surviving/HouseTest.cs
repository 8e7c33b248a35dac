/*
 * Gives the house tests their shared steps, built on the player and game of PlayTest. Each step
 * issues a command and then runs the game, so that its effect has time to show before the caller
 * asserts.
 */
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Play.Tests.Playing;

namespace Play.Tests.Surviving;

/// <summary>The chores of the house, done by keys and mouse.</summary>
public abstract class HouseTest : PlayTest
{
    protected PlayerState State => Player.State;

    protected T The<T>(string name) where T : Entity => (T)Player.Find(name);

    protected void SwitchOnThePower()
    {
        // Pulls the lever only while the fridge has no power, so calling this again leaves it
        // alone.
        if (!The<Fridge>("fridge").IsPowered())
            Use(ECommand.PullLever, "power_lever");
    }

    protected void Use(ECommand command, string name, float thenWait = 1f)
    {
        Player.Do(command, Player.Find(name));
        Game.Run(thenWait);
    }

    protected void VisitTheToilet(ECommand visit, float seconds)
    {
        var toilet = The<Toilet>("toilet");
        Player.WalkTo(toilet.playerStandPoint.Position, within: 0.4f);
        if (!toilet.IsOpen())
            Use(ECommand.OpenClose, "toilet");
        Use(visit, "toilet", seconds);
    }

    protected void Consume()
    {
        Player.Aim(Player.Position + Vector3.Up * 4f + Player.Controller.Transform.Forward);
        Player.Do(ECommand.Eat);
        // Without this check a meal that never began would pass the wait below at once.
        Assert.True(State.flags.isEating);
        Game.Host.RunUntil(() => !State.flags.isEating, withinSeconds: 4f);
        Game.Run(0.2f);
    }
}
