/*
 * Covers living in the house beyond its kitchen and hearths: sleep, the toilet, death and revival,
 * the garage door, clothes, locks and small pastimes. Most tests set a need or a position, issue a
 * command, run the game for a measured time and check the player's flags or the thing used.
 * Several end by taking an object, which shows that the player has control again and not merely
 * that a flag was cleared.
 */
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.Gameplay.Props;
using Torquin.Localization;

namespace Play.Tests.Surviving;

public sealed class LivingTests : HouseTest
{
    [Fact]
    public void TheBedRefusesTheRestedAndKeepsTheTiredUntilMorning()
    {
        int day = Game.Record.inGameTime.day;
        // Sleep need grows with tiredness, unlike food, where 0 means starving. At 0.2 the bed
        // refuses; at 0.6 it accepts.
        State.needSleep.Value = 0.2f;
        Use(ECommand.Sleep, "bed");
        Assert.False(State.flags.movementBlocked);

        State.needSleep.Value = 0.6f;
        Use(ECommand.Sleep, "bed", thenWait: 6.5f);
        // Checked shortly before waking: at 6.5 seconds the player is still held, and a second
        // later it is 8 o'clock the next day.
        Assert.True(State.flags.movementBlocked);
        Game.Run(1f);
        Assert.Equal((false, day + 1, 8), (State.flags.movementBlocked, Game.Record.inGameTime.day, Game.Record.inGameTime.hour));
        Player.WakeUp().Take("key_cupboard");
    }

    /// <summary>
    /// The first kind of visit leaves the second need at 0.5, while the second kind clears both.
    /// Pressing C midway must change neither the result nor the release.
    /// </summary>
    [Theory]
    [InlineData(ECommand.DoToilet1, 0.5f, false)]
    [InlineData(ECommand.DoToilet1, 0.5f, true)]
    [InlineData(ECommand.DoToilet2, 0f, false)]
    public void TheToiletRelievesAndLetsGo(ECommand visit, float secondNeedAfter, bool crouchesMeanwhile)
    {
        State.needToilet1.Value = State.needToilet2.Value = 0.5f;
        VisitTheToilet(visit, seconds: 1f);
        Assert.True(State.flags.movementBlocked);
        if (crouchesMeanwhile)
            Player.Press(Key.C);
        Game.Run(6f);
        Assert.False(State.flags.movementBlocked || State.flags.isDoingToilet1 || Player.Controller.toilet1Particles.IsEmitting);
        Assert.Equal(0f, State.needToilet1.Value, 0.05f);
        Assert.Equal(secondNeedAfter, State.needToilet2.Value, 0.05f);
    }

    [Theory]
    [InlineData("armchair", true)]
    [InlineData("armchair", false)]
    [InlineData("toilet", true)]
    [InlineData("toilet", false)]
    [InlineData("bed", true)]
    public void DyingWhileOccupiedEndsInAPlayerWhoCanMove(string at, bool inPlace)
    {
        // Tired enough for the bed to accept; the other places take no notice of it here.
        State.needSleep.Value = 0.6f;
        // For the toilet, inPlace also picks the kind of visit, so the two rows cover both kinds.
        if (at == "toilet")
            VisitTheToilet(inPlace ? ECommand.DoToilet1 : ECommand.DoToilet2, seconds: 1f);
        else
            Use(at == "bed" ? ECommand.Sleep : ECommand.SitOnChair, at);

        Player.DieAndRevive(inPlace).Take("key_cupboard");
    }

    [Fact]
    public void StarvingWarnsThenKillsEmptyingBothHandsAndAnAdvertRevivesOnTheSpot()
    {
        Player.Take("utensil_fork");
        Player.Take("food_beans");
        (State.needFood.Value, State.needHp.Value) = (0f, 0.03f);
        // Food at 0 drains health. Starting from 0.03, it leaves time for the warning to show and
        // still runs out within the ten seconds below.
        Game.Run(2f);
        Assert.True(Game.Shows(RLM.Translate("damage_food")));

        Game.Host.RunUntil(() => State.flags.Dead, withinSeconds: 10f);
        // A second death by another cause must not replace the first: the screen still has to name
        // hunger.
        Player.Controller.Kill(DeathReason.KilledByCold);
        Game.Run(4f);
        Assert.Equal((true, false, 0f), (Game.Shows(RLM.Translate("death_hunger")), State.HoldsSomething(), Time.Scale));

        // Reviving on the spot goes through an advert, so the player stays dead until it has been
        // watched. Food then comes back at 0.5, not full.
        Game.Click(RLM.Translate("death_revive_here"));
        Game.Run(1f);
        Game.Click("Watch");
        Game.Host.RunUntil(() => !State.flags.Dead, withinSeconds: 10f);
        Assert.Equal(0.5f, State.needFood.Value, 0.01f);
        Assert.Equal(29f, State.needTemperature.Value, 0.1f);
        Game.Run(1f);
        Player.Take("food_beans");
    }

    /// <summary>Dying with the drop button charged, facing a window from close to the wall, or looking at the sky;
    /// waking at home, the thing is still where the body fell, to be fetched.</summary>
    [Theory]
    [InlineData(4f, 4.3f, 3.7f, 1.6f, 8f, true)]
    [InlineData(4f, 4.3f, 3.7f, 1.6f, 8f, false)]
    [InlineData(0f, 8f, 0f, 6f, 30f, true)]
    public void WhatTheDeadHeldLiesOnTheFloorBesideTheBodyNeverThrown(double x, double z, double lookX, double lookY, double lookZ, bool inPlace)
    {
        var wrench = Player.Find("wrench");
        Player.Take(wrench);
        Player.StandAt(HomeLayout.Garage.Offset((x, 0, z)).Position);
        Player.Aim(HomeLayout.Garage.Offset((lookX, lookY, lookZ)).Position);
        // Sets the throw's charge directly to full, as if the button were held at the moment of
        // death.
        Game.World.State.playerInput.altCmdPower = 1f;
        // Taken before dying, because a revival at home moves the player away from where the body
        // fell.
        Vector3 body = Player.Position;

        Player.DieAndRevive(inPlace);
        Assert.False(State.HoldsSomething());
        Assert.InRange(Vector2.Distance(wrench.Transform.Position.XZ, body.XZ), 0f, 0.8f);
        Assert.InRange(wrench.Transform.Position.Y - body.Y, -0.2f, 0.3f);
        Player.Take(wrench);
    }

    [Fact]
    public void TheGarageDoorWillNotShutOnWhatLiesInItsWay()
    {
        var gate = The<GarageDoors>("gate_garage");
        Use(ECommand.OpenClose, "gate_garage", thenWait: 4f);
        Player.WalkTo(gate.Transform.Position - gate.Transform.Forward * 1.2f);
        var log = The<WoodLog>("log");
        // Lays the log in the open doorway, just above the ground. The door must stay open and say
        // why; once the log is moved to the yard, the same command shuts it.
        log.prop.WarpTo(gate.Transform.Position + Vector3.Up * 0.05f);
        Use(ECommand.OpenClose, "gate_garage");
        Assert.True(gate.IsOpen() && Game.Shows(RLM.Translate("msg_garage_door_obst")));

        log.prop.WarpTo(Yard);
        Use(ECommand.OpenClose, "gate_garage");
        Assert.False(gate.IsOpen());
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(-2.5f)]
    public void TheGarageDoorOpensForOneWhoWalksUpToItAndWillNotComeDownOnThemInTheDoorway(float metresInFront)
    {
        var gate = The<GarageDoors>("gate_garage");
        Transform doorway = gate.Transform;
        Vector3 middle = doorway.Position + Vector3.Up * 1.2f;
        Player.StandAt(doorway.Position + doorway.Forward * metresInFront);
        Player.Aim(middle);
        Player.Hold(1.5f, Key.W);
        // Walking for 1.5 seconds would cover more than the distance if nothing stopped the
        // player, so this shows that the closed door holds them 0.3 to 0.4 metres from its plane.
        // The absolute value lets one check serve both sides.
        Assert.InRange(MathF.Abs(Vector3.Dot(Player.Position - doorway.Position, doorway.Forward)), 0.3f, 0.4f);

        Player.Aim(middle);
        Player.Do(ECommand.OpenClose);
        Game.Run(4f);
        Assert.True(gate.IsOpen() && !Game.Shows(RLM.Translate("msg_garage_door_obst")));

        Player.StandAt(doorway.Position);
        // Aims up and behind the doorway, where the opened door hangs, so the command still
        // reaches it from directly beneath.
        Player.Aim(doorway.Position + new Vector3(0f, 2.7f, 0f) - doorway.Forward);
        Player.Do(ECommand.OpenClose);
        Assert.True(gate.IsOpen() && Game.Shows(RLM.Translate("msg_garage_door_obst")));
    }

    [Fact]
    public void ClothesAreWornUntilDeathPutsThemBackOnTheirHooks()
    {
        Use(ECommand.PutOnCloths, "winter_coat");
        Use(ECommand.PutOnCloths, "winter_hat");
        Assert.Equal(2, State.clothesWorn.Count);
        // A worn garment is switched off in the world, which is how its hook comes to look empty.
        Assert.DoesNotContain(Game.World.cloths, garment => garment.Object.ActiveSelf);

        Player.Controller.Kill(DeathReason.KilledByThirst);
        // Revives directly, without the death screen. With inPlace false the player wakes at home,
        // and each garment must be switched on again.
        Game.World.reviver.RevivePlayer(Player.Controller, inPlace: false);
        Game.Run(8f);
        Assert.Empty(State.clothesWorn);
        Assert.All(Game.World.cloths, garment => Assert.True(garment.Object.ActiveSelf));
    }

    [Fact]
    public void OnlyItsOwnKeyOpensTheCupboardWithTheFlareGun()
    {
        var cupboard = The<GenericDoorProp>("cupboard");
        Use(ECommand.OpenClose, "wardrobe");
        Player.Take("key_old");
        Use(ECommand.OpenClose, "cupboard");
        // Tried with the wrong key in hand, so the cupboard must stay both locked and shut.
        Use(ECommand.UnlockDoor, "cupboard");
        Assert.Equal((true, false), (cupboard.isLocked, cupboard.IsOpen()));

        Player.PutDown();
        Player.Take("key_cupboard");
        Use(ECommand.UnlockDoor, "cupboard", thenWait: 1.5f);
        var gun = (Firearm)Player.Take("flare_gun");
        Player.Do(ECommand.FireWeapon);
        FlaregunProjectile flare = Assert.Single(Scenes.FindAll<FlaregunProjectile>());
        // The flare goes off some time after the shot, so this waits up to 11 seconds for the
        // burst.
        Game.Host.RunUntil(() => flare.explosionParticles!.IsEmitting, withinSeconds: 11f);
        Assert.Equal(4, gun.data.currentAmmo);
    }

    [Fact]
    public void TheSmallComfortsWork()
    {
        SwitchOnThePower();
        Use(ECommand.TurnOnTv, "television");
        Assert.True(The<TV>("television").src.IsPlaying);
        Use(ECommand.TurnOffTv, "television");

        Use(ECommand.SitOnChair, "armchair");
        Assert.Equal(0f, Vector2.Distance(Player.Position.XZ, HomeLayout.Armchair.Position.XZ), 0.3f);
        Player.Press(Key.C);
        Game.Run(1f);

        Use(ECommand.OpenClose, "nightstand");
        Assert.True(The<GenericDoorProp>("nightstand").IsOpen());
        Use(ECommand.ReadNote, "note");
        Assert.True(Game.Shows("The house is yours"));
        Player.Press(Key.Escape);

        var thermometer = (Thermometer)Player.Take("thermometer");
        // Two digits at least: 21 degrees reads 21°C, and 5 would read 05°C.
        Assert.Equal($"{State.GetTemperature():00}°C", thermometer.thermText.Text);
    }

    [Fact]
    public void ABallThrownFromTheRightSpotScores()
    {
        BasketballHoop hoop = Assert.Single(Game.World.basketBallHoops);
        Vector3 ring = hoop.topTrigger.Transform.Position;
        var ball = The<Basketball>("basketball");

        // As a player finds the range: a little higher with each throw.
        for (float lift = 0f; lift < 4f && hoop.currentCount == 0; lift += 0.2f)
        {
            Player.Take(ball);
            Player.WalkTo(ring - hoop.Transform.Forward * 3f, within: 0.1f);
            Player.Aim(ring + Vector3.Up * lift - Player.Controller.Transform.Right * 0.24f);
            Player.Do(ECommand.Drop, holdSeconds: 1f);
            Game.Run(3f);
            ball.prop.WarpTo(HomeLayout.Basketball.Position + Vector3.Up * 0.12f);
            // Moving the ball does not by itself promise to stop it, so its motion is cleared to
            // start each throw from rest.
            ball.prop.rb.Velocity = ball.prop.rb.AngularVelocity = Vector3.Zero;
            Game.Run(0.3f);
        }

        // A single basket counts two points.
        Assert.Equal("2", hoop.txtCount!.Text);
    }
}
