/*
 * Sets the player's needs directly, lets game time run and checks what the cold, a load or thirst
 * does to health, stamina and the screen. Most expected values come from the game's own config, so
 * a change of balance there moves them too. SecondsUntilHurt does the timing for the clothing
 * test, which calls it once bare and once in a coat.
 */
using Torquin.Content.Developer;
using Torquin.Constants;
using Torquin.CoreData.Cars;
using Torquin.Content.Screens;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.MiniQuest;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Localization;
using Torquin.Gameplay.Props;

namespace Play.Tests.Playing;

public sealed class SurvivingTests : PlayTest
{
    [Fact]
    public void TheColdHurtsAfterAboutFourMinutesOutdoorsAndClothesSlowIt()
    {
        StandInYard();
        // Longer frames mean fewer steps: a wait of 900 game seconds takes about 9000 of them.
        Game.Host.FrameSeconds = 0.1f;
        float bare = SecondsUntilHurt();
        Player.State.SetWarmCloth(new SceneObject("Coat").Add<Cloths>());

        Assert.InRange(bare, 200f, 280f);
        // The coat should stretch the time by the share of cold it lets through. With a resistance
        // of 0.25, 240 bare seconds would become 240 / 0.75 = 320, give or take 20.
        Assert.Equal(bare / (1f - Player.Controller.config.warmClothsColdResist), SecondsUntilHurt(), 20f);
    }

    [Fact]
    public void InCoatAndHatInThePickupWithItsHeaterOffTheColdestDayDoesNoHarmForTwoSlowLapsOfTheValley()
    {
        CarView pickup = Game.World.cars.Single(car => car.type == ECarType.Simple);
        Player.StandAt(pickup.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position);
        new Chauffeur(Game.Host, pickup).GetInAndStart();
        Player.State.SetWarmCloth(new SceneObject("Coat").Add<Cloths>());
        Player.State.SetWarmHat(new SceneObject("Hat").Add<Cloths>());
        Game.World.gameTimeManager!.mainArea.temperature = -20f;
        Game.Host.FrameSeconds = 0.1f;
        Player.State.needTemperature.Value = 21f;

        // A lap of the ring road at 20 km/h takes six and a half minutes.
        Game.Run(12f * 60f);
        Assert.False(pickup.State.isHeatingOn);
        Assert.True(Player.State.flags.IsInCar);
        Assert.Equal(1f, Player.State.needHp.Value);
        // The floor is one degree above the cold limit, so this fails before the driver is chilled
        // enough to cross it.
        Assert.InRange(Player.State.needTemperature.Value, GameConstants.TempMaxCold + 1f, 21f);
    }

    [Fact]
    public void OutInTheColdUnclothedTheBreathShowsAWarningComesAndAChilledBodyShiversAndLosesHealth()
    {
        Player.State.needTemperature.Value = 21f;
        StandInYard();
        Assert.True(Player.Controller.breathingParticles.IsEmitting);
        Assert.True(Game.Shows(RLM.Translate(Messages.PutYourClothes)));
        Game.Run(3.5f);
        Assert.False(Game.Shows(RLM.Translate(Messages.PutYourClothes)));
        Assert.False(Player.Controller.coldShake.Enabled);

        Player.State.needTemperature.Value = 4.5f;
        // The damage gets time to set in before health is read, so the next three seconds measure
        // a steady loss. The tolerance is half a second's worth of damage.
        Game.Run(1.2f);
        float health = Player.State.needHp.Value;
        Game.Run(3f);
        Assert.True(Player.Controller.coldShake.Enabled);
        float perSecond = Player.Controller.config.coldHpDamageSpeed;
        Assert.Equal(health - 3f * perSecond, Player.State.needHp.Value, perSecond / 2f);
        Assert.Equal(GameConstants.DAMAGE_COLD, Player.State.damageSourceId);
    }

    [Fact]
    public void ALoadOverAKiloTiresTheWalkerAndMarksTheStaminaBarButThePizzaOrderDoesNot()
    {
        StandInYard();
        // The quest must be active before the next line, which takes the pizza from its running
        // logic.
        Game.World.questManager.TryTakeQuest("pizza");
        PizzaStack order = ((MQDeliverPizza)Game.World.questManager.State.activeLogic!).pizza;
        order.Transform.Position = Yard + new Vector3(0.6f, 0.05f, 1.2f);
        GenericHeldProp log = Lay(new GenericHeldProp { nameId = "log", weight = 2f }, x: -0.6f);
        // Walking six seconds out and six back ends each round near its start, so both loads are
        // tried over the same ground. Stamina is refilled each time, and the 0.97 limit leaves
        // room for a small dip.
        foreach ((Entity load, bool tires) in new (Entity, bool)[] { (log, true), (order, false) })
        {
            Player.Take(load);
            Player.State.needStamina.Value = 1f;
            Player.Hold(6f, Keys.Forward);
            Assert.Equal(tires, Game.World.fpsUI.staminaLoad!.ActiveSelf);
            Player.Hold(6f, Keys.Back);
            Assert.Equal(tires, Player.State.needStamina.Value < 0.97f);
            Player.PutDown();
            Game.Run(0.5f);
            Assert.False(Game.World.fpsUI.staminaLoad.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThirstKillsEmptiesTheHandsAndThePlayerComesBack(bool inPlace)
    {
        StandInYard();
        GenericHeldProp log = Player.Take(Lay(new GenericHeldProp()));
        int day = Game.Record.inGameTime.day;
        Player.State.needDrink.Value = 0f;
        Player.State.needHp.Value = 0.001f;
        Game.Run(1.5f);
        // Thirst has already killed by now. This second kill gives another reason, and the check
        // below requires the first one to stand.
        Player.Controller.Kill(DeathReason.KilledByDev);
        Assert.Equal((true, DeathReason.KilledByThirst), (Player.State.flags.Dead, Player.State.deathReason));
        Assert.False(Player.State.IsHolding(log));
        (float breakDue, Game.World.gameConfig.intersDelaySeconds) = (Game.World.gameConfig.intersDelaySeconds, 0.5f);
        // With the delay cut to half a second a break would fall due within these two seconds, yet
        // none may start while the player is dead.
        Game.Run(2f);
        Assert.False(WorldState.AdBreakActive);
        Game.World.gameConfig.intersDelaySeconds = breakDue;

        Game.World.reviver.RevivePlayer(Player.Controller, inPlace);
        Player.WakeUp();
        Assert.Equal((false, false, 1f), (Player.State.flags.Dead, Player.State.flags.movementBlocked, Player.State.needHp.Value));
        // Revival in place keeps the day and the spot, while the other kind costs a day and moves
        // the player to the respawn point.
        Assert.Equal(inPlace ? day : day + 1, Game.Record.inGameTime.day);
        Assert.Equal(0f, Vector3.Distance(Player.Position, inPlace ? Yard : Game.World.reviver.respawnPoint.Position), 0.3f);
    }

    private float SecondsUntilHurt()
    {
        // Health must be full again before timing, or the wait would end at once on the damage
        // left by an earlier call. The temperature is set afterwards so that both runs start from
        // 21.
        Player.Controller.ResetFreshStats();
        Player.State.needTemperature.Value = 21f;
        float start = Time.Now;
        Game.Host.RunUntil(() => Player.State.needHp.Value < 1f, withinSeconds: 900f);
        return Time.Now - start;
    }
}
