/*
 * Keeps the player fit between steps of work on the car: the loops that build, fill and fit the
 * stereo call SeeToNeeds on each pass. It checks clothes, the open gate, food, drink, toilet and
 * sleep in that order, and acts only past a threshold. Food and drink run down towards zero, while
 * toilet and sleep climb. TakeIn serves both food and drink, trying items through TakeOneOf.
 */
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;

namespace Play.Tests.Playing;

// Seeing to the body: clothes, food and drink, the toilet and the bed.
public sealed partial class WholeGameTests
{
    /// <summary>Whatever the body asks for, home gives: clothes, the fridge, the toilet and the bed.</summary>
    private void SeeToNeeds()
    {
        PlayerState state = Player.State;
        if (state.flags.IsInColdEnv && state.clothesWorn.Count < 2)
        {
            // Hands are emptied before the clothes are handled, as they are before the fridge, the
            // toilet and the bed.
            LetGo();
            foreach (string clothes in new[] { "winter_coat", "winter_hat" }.Where(uid => !state.clothesWorn.Contains(uid)))
                Player.Do(ECommand.PutOnCloths, Player.Find(clothes));
            game.Run(1f);
        }

        // Walking in by the gate lets the cold in.
        var gate = (GarageDoors)Player.Find("gate_garage");
        if (gate.IsOpen() && Vector3.Distance(Player.Position, gate.Transform.Position) < 8f)
        {
            Player.Do(ECommand.OpenClose, gate);
            game.Run(3f);
        }

        if (state.needFood.Value < 0.35f)
            TakeIn(state.needFood, EFoodType.Food);
        if (state.needDrink.Value < 0.35f)
            TakeIn(state.needDrink, EFoodType.Drink);
        // Two separate needs share one visit, so the more pressing of them decides.
        if (MathF.Max(state.needToilet1.Value, state.needToilet2.Value) > 0.7f)
        {
            var toilet = (Toilet)Player.Find("toilet");
            LetGo();
            Player.WalkTo(toilet.playerStandPoint.Position, within: 0.4f);
            if (!toilet.IsOpen())
                Player.Do(ECommand.OpenClose, toilet);
            game.Run(1f);
            Player.Do(ECommand.DoToilet2, toilet);
            game.Run(8f);
        }

        if (state.needSleep.Value > 0.75f)
        {
            LetGo();
            Player.Do(ECommand.Sleep, Player.Find("bed"));
            game.Run(10f);
            Player.WakeUp();
        }
    }

    private void TakeIn(NeedState need, EFoodType type)
    {
        LetGo();
        var fridge = (Fridge)Player.Find("fridge");
        if (!fridge.IsOpen())
            Player.Do(ECommand.OpenClose, fridge);
        game.Run(1f);
        ConsumableFood food = TakeOneOf(game.World.scenes.SelectMany(scene => scene.foods)
            .Where(found => found.data.foodType == type && found.replacementUtensil is null && found.HasAnyToEat()));
        // Eating starts below 0.35 and goes on to 0.8, so the need does not trigger again straight
        // away. If the item runs out first, a later call fetches another.
        while (need.Value < 0.8f && food.HasAnyToEat())
        {
            // Looking steeply up, four metres for one ahead, keeps the crosshair off what stands
            // around, so the command goes to the food in hand.
            Player.Aim(Player.Position + Vector3.Up * 4f + Player.Controller.Transform.Forward);
            Player.Do(ECommand.Eat);
            game.Host.RunUntil(() => !Player.State.flags.isEating, withinSeconds: 4f);
            game.Run(0.2f);
        }

        Player.PutDown();
    }

    /// <summary>The first that can be reached: what stands in the fridge's open door may be out of reach from where the player is.</summary>
    private ConsumableFood TakeOneOf(IEnumerable<ConsumableFood> foods)
    {
        // Only failures that IsLost recognises, such as being out of reach, move on to the next
        // item; others end the test.
        foreach (ConsumableFood food in foods)
        {
            try
            {
                return Player.Take(food);
            }
            catch (Xunit.Sdk.XunitException lost) when (IsLost(lost))
            {
            }
        }

        // IsLost does not match this wording, so it counts as a real failure.
        throw new Xunit.Sdk.XunitException("No food within reach.");
    }

    private void LetGo()
    {
        while (Player.State.HoldsSomething())
            Player.PutDown();
    }
}
