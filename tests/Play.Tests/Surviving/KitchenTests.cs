/*
 * Follows food and drink from the kitchen's appliances to the player's needs, and a glass bottle
 * to its breaking. The tests work through the commands a player has, but set needs and power
 * directly where a known starting value matters. The soup test also restarts the game, to show
 * that a half-eaten portion is saved.
 */
using Torquin.Constants;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Props;
using Torquin.Localization;

namespace Play.Tests.Surviving;

public sealed class KitchenTests : HouseTest
{
    [Fact]
    public void SoupIsRefusedColdThenHeatedAndEatenWithASpoonAndTheRestIsSaved()
    {
        SwitchOnThePower();
        Use(ECommand.OpenClose, "fridge");
        var soup = (ConsumableFood)Player.Take("food_soup");
        Player.Take("utensil_spoon");
        Player.Do(ECommand.Eat);
        Game.Run(0.5f);
        Assert.True(Game.Shows(RLM.Translate(Messages.MustHeatFood)));

        var microwave = The<Microwave>("microwave");
        Use(ECommand.OpenClose, "microwave");
        Use(ECommand.Place, "microwave");
        // After 29 seconds it is still cooking and offers no generic command; two seconds later it
        // can be opened.
        Use(ECommand.OpenClose, "microwave", thenWait: 29f);
        Assert.Equal((true, ECommand.None), (microwave.isCooking, Player.Offered.Generic));
        Game.Run(2f);
        Use(ECommand.OpenClose, "microwave");
        Assert.True(microwave.vapourParticles.IsEmitting);
        Use(ECommand.Grab, "microwave");

        // Starting from 0.2, half the soup adds 0.5 and gives 0.7. The other half is the 0.5
        // looked for after the restart.
        State.needFood.Value = 0.2f;
        Consume();
        Assert.Equal(0.7f, State.needFood.Value, 0.01f);
        Assert.True(State.Held<EatingUtensil>()!.Object.ActiveInHierarchy);

        // Noted before the restart, since the soup has to be found again in the reloaded world by
        // its uid.
        string uid = soup.uid;
        Game.Restart();
        Assert.Equal(0.5f, Game.World.scenes.SelectMany(scene => scene.foods).Single(food => food.uid == uid).data.amount01);
    }

    [Fact]
    public void TheFridgeNeedsPowerAndTakesADrinkBackIntoItsDoor()
    {
        var fridge = The<Fridge>("fridge");
        fridge.houseContext!.hasPower = false;
        Use(ECommand.OpenClose, "fridge");
        Assert.False(fridge.isOpen);

        fridge.houseContext.hasPower = true;
        Use(ECommand.OpenClose, "fridge");
        var can = Player.Take("drink_energy");
        Use(ECommand.Place, "fridge");
        Assert.Contains(can.Transform.Parent, fridge.slotsDoor);

        Player.Take(can);
        Consume();
        Assert.InRange(State.energyBuffTimeout, 80f, 90f);
        // The emptied can must no longer offer to be drunk.
        Assert.Equal(ECommand.None, Player.Offered.Main);
    }

    [Fact]
    public void AGlassBottleSurvivesBeingSetDownButNotBeingThrown()
    {
        StandInYard();
        ConsumableFood bottle = null!;
        Template.Spawn(() => bottle = Foods.LemonadeBottle.Create(at: Yard + new Vector3(0f, 0.02f, 1f)));
        Game.Run(0.5f);
        Player.Take(bottle);
        Player.PutDown();
        Player.Take(bottle);

        Player.Aim(Yard + new Vector3(0f, 3f, 6f));
        // Holding the drop command for 1.5 seconds throws the bottle, where PutDown above only set
        // it down. The whole bottle is then switched off and every shard switched on.
        Player.Do(ECommand.Drop, holdSeconds: 1.5f);
        Game.Run(3f);
        Assert.False(bottle.Object.ActiveSelf);
        Assert.All(bottle.glassBroken!.pieces, shard => Assert.True(shard.Object.ActiveInHierarchy));
    }
}
