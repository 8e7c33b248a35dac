/*
 * Lives three days in the house as a careful player would and demands that health never drops.
 * Each round passes a minute, notes the lowest health and sees to at most one need. SeeToANeed
 * returns the name of what it did, and the set of names shows at the end that each kind of chore
 * came up.
 */
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Play.Tests.Surviving;

public sealed class ThreeDaysTests : HouseTest
{
    [Fact]
    public void HomeKeepsThePlayerHealthyForThreeDays()
    {
        int lastDay = Game.Record.inGameTime.day + 3;
        float leastHealth = 1f;
        HashSet<string> chores = [];
        SwitchOnThePower();
        Use(ECommand.OpenClose, "fridge");

        while (Game.Record.inGameTime.day < lastDay)
        {
            PassAMinute();
            leastHealth = MathF.Min(leastHealth, State.needHp.Value);
            chores.Add(SeeToANeed());
        }

        Assert.Equal(1f, leastHealth);
        Assert.Superset(new HashSet<string> { "ate", "drank", "toilet", "slept" }, chores);
    }

    private string SeeToANeed()
    {
        // The order sets the priority: hunger, thirst, toilet, then sleep, which waits until hour
        // 22.
        if (State.needFood.Value < 0.4f)
            return TakeIn(State.needFood, EFoodType.Food, "ate");
        if (State.needDrink.Value < 0.4f)
            return TakeIn(State.needDrink, EFoodType.Drink, "drank");

        if (MathF.Max(State.needToilet1.Value, State.needToilet2.Value) > 0.6f)
        {
            VisitTheToilet(ECommand.DoToilet2, seconds: 8f);
            return "toilet";
        }

        if (Game.Record.inGameTime.hour < 22)
            return "rested";

        Use(ECommand.Sleep, "bed", thenWait: 10f);
        return "slept";
    }

    private string TakeIn(NeedState need, EFoodType type, string chore)
    {
        // Skips food that needs a utensil, since nothing here fetches one. First throws if the
        // house has run out.
        ConsumableFood food = Player.Take(Game.World.scenes.SelectMany(scene => scene.foods)
            .First(found => found.data.foodType == type && found.replacementUtensil is null && found.HasAnyToEat()));
        while (need.Value < 0.75f && food.HasAnyToEat())
            Consume();

        Player.WalkTo(HomeLayout.KitchenTable.Offset((0, 0, -1.2)).Position, within: 0.3f);
        // The frame count picks one of five places on the table, numbered 0 to 4, to spread out
        // the leftovers.
        Player.PutDown(HomeLayout.TableTop.Place(Time.FrameCount % 5, 5).Position);
        return chore;
    }

    /// <summary>Turns down any ad break that comes up.</summary>
    private void PassAMinute()
    {
        float usualFrame = Game.Host.FrameSeconds;
        // Long frames pass the minute in about 240 steps. The usual length is restored before any
        // button is clicked.
        Game.Host.FrameSeconds = 0.25f;
        Game.Run(60f);
        Game.Host.FrameSeconds = usualFrame;
        Game.Run(0.5f);
        if (Game.CanClick("Refuse"))
            Game.Click("Refuse");
        Game.Host.RunUntil(() => !WorldState.AdBreakActive, withinSeconds: 40f);
    }
}
