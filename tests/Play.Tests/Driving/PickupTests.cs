/*
 * Plays through what a player can do with the pickup: getting in and out beside walls, reading the
 * panel, looking around, refuelling, driving over spikes, the outside camera and the indicators.
 * The constructor sets the pickup down in the yard and lets it settle, and TakeTheWheel then seats
 * the player with the usual keys left to the test. Positions are mostly compared in the pickup's
 * own space, so that its movement does not count.
 */
using Play.Tests.Cars;
using Play.Tests.Playing;
using Torquin.Content.Cars;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Constants;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Driving;

/// <summary>The pickup in the yard, as the player finds it.</summary>
public sealed class PickupTests : PlayTest
{
    public PickupTests()
    {
        Pickup.WarpTo(Yard + Vector3.Up * 0.2f, Quaternion.Identity);
        Game.Run(1.5f);
    }

    /// <summary>
    /// Looked up anew at each use; Single throws unless the world holds exactly one car of this
    /// type.
    /// </summary>
    private CarView Pickup => Game.World.cars.Single(car => car.type == ECarType.Simple);
    private Chauffeur Driver => new(Game.Host, Pickup);
    private Vector3 Door => Pickup.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position;

    [Fact]
    public void Beside_a_wall_the_player_gets_out_on_the_other_side_and_stays_in_when_both_are_walled()
    {
        TakeTheWheel();
        SceneObject left = Wall(side: -1);
        Player.Press(Keys.EnterOrLeaveCar);
        Game.Run(0.5f);
        Assert.False(Player.State.flags.IsInCar);
        // In the pickup's space X is positive to the right, so this puts the player on the side
        // away from the first wall.
        Assert.True(Pickup.Transform.InverseTransformPoint(Player.Position).X > 1.2f, "The player got out into the wall.");

        // The player gets in by the left door, so the wall there has to be gone while he does and
        // is put back once he is seated.
        left.SetActive(false);
        TakeTheWheel();
        left.SetActive(true);
        Wall(side: 1);
        Player.Press(Keys.EnterOrLeaveCar);
        Game.Run(0.5f);
        // With no way out on either side, the player must be told so and the game must stay in
        // driving mode.
        Assert.True(Player.State.flags.IsInCar && Game.Shows(RLM.Translate(Messages.NoWayOut)));
        Assert.Equal(EGameMode.Driving, WorldState.GameMode);

        static SceneObject Wall(int side) => Block(new Vector3(side * 1.45f, 1.5f, 0f), new Vector3(0.6f, 3f, 6f));
    }

    [Fact]
    public void The_panel_shows_the_cars_liquids_at_the_wheel_and_the_players_needs_again_once_out()
    {
        FirstPersonUI hud = Game.World.fpsUI;
        TakeTheWheel();
        Assert.True(hud.statsCar.ActiveSelf && !hud.statsPlayer.ActiveSelf);

        Player.Press(Keys.EnterOrLeaveCar);
        Game.Run(0.5f);
        Assert.False(Player.State.flags.IsInCar);
        Assert.True(hud.statsPlayer.ActiveSelf && !hud.statsCar.ActiveSelf);

        // On foot the car's tab stays open when it is chosen, running or not.
        Player.Press(Keys.Stats);
        Assert.True(hud.statsCar.ActiveSelf);
        Player.Hold(1f, Keys.Forward, Keys.Run);
        Assert.True(hud.statsCar.ActiveSelf);
    }

    [Fact]
    public void Looking_out_of_the_side_window_the_driver_keeps_his_shoulders_square_and_his_hands_on_the_wheel()
    {
        TakeTheWheel();
        Game.Run(1.5f);
        PlayerAnimator body = Player.Controller.animator;
        ChainIk[] arms = [body.chainIkLeft, body.chainIkRight];
        // Taken before he looks aside, and relative to the pickup, so that what is compared later
        // is the turn of his body.
        Vector3[] shoulders = [.. arms.Select(arm => OnPickup(arm.Root))];

        foreach (float side in (float[])[1f, -1f])
        {
            Player.Aim(Pickup.Transform.TransformPoint(new Vector3(side * 6f, 1.2f, 0.5f)));
            Game.Run(1f);
            for (int i = 0; i < arms.Length; i++)
            {
                Assert.True(Vector3.Distance(shoulders[i], OnPickup(arms[i].Root)) < 0.03f, $"A shoulder turned with the head to {side}.");
                // The tip of each arm must stay within three centimetres of the point it reaches
                // for.
                Assert.True(Vector3.Distance(arms[i].Tip.Position, arms[i].Target.Position) < 0.03f, $"A hand left the wheel looking to {side}.");
            }
        }

        Vector3 OnPickup(Transform bone) => Pickup.Transform.InverseTransformPoint(bone.Position);
    }

    [Fact]
    public void With_a_dry_tank_the_player_sits_in_is_told_and_the_engine_only_crawls_until_a_canister_is_poured()
    {
        // Emptied before getting in, because the warning is expected as soon as the player is at
        // the wheel.
        Pickup.tankFuel!.SetAmount01(0f);
        TakeTheWheel();
        Assert.True(Player.State.flags.IsInCar && Game.Shows(RLM.Translate(Messages.NoFuel)));
        Assert.Equal(CarAssembler.MotorLimitCriticalFuel, Pickup.vexo.Engine.torqueLimiter);

        Player.Press(Keys.EnterOrLeaveCar);
        Game.Run(0.5f);
        var mechanic = new Mechanic(Game);
        // First throws when no fuel canister is more than half full, so the test depends on the
        // world having one.
        LiquidCanister canister = Game.World.canisters.First(can => can.liquidType == ECarLiquidType.Fuel && can.LeftAmount01() > 0.5f);
        mechanic.Fetch(Game.World.fuelFunnel!);
        mechanic.Use(ECommand.PutFunnel, Pickup.tankFuel);
        // A canister may have no cap, or have it off already; then there is nothing to turn open.
        if (canister.cap is { } cap && canister.HasCap())
            mechanic.Use(ECommand.TurnOpen, cap, seconds: 0.7f);
        mechanic.Fetch(canister);
        mechanic.Use(ECommand.PourLiquidToTank, Game.World.fuelFunnel!, seconds: 6f);
        // The tank was empty, so whatever is in it now came through the funnel.
        Assert.InRange(Pickup.tankFuel.GetAmount01(), 0.11f, 1f);

        Player.PutDown();
        Player.StandAt(Door);
        Driver.GetInAndStart();
        Assert.False(Game.Shows(RLM.Translate(Messages.NoFuel)));
        Assert.Equal(1f, Pickup.vexo.Engine.torqueLimiter);
    }

    [Fact]
    public void A_spike_strip_flattens_the_tyres_it_catches_and_the_pickup_limps_on()
    {
        TakeTheWheel();
        var strip = new SceneObject("Spikes") { Layer = Torquin.Content.Tuning.Layers.Environment };
        strip.Transform.Position = Pickup.Transform.TransformPoint(new Vector3(0f, 0.3f, 6f));
        // A trigger does not stop the pickup, so the wheels roll through it and all four can be
        // caught.
        strip.Add(new BoxCollider { Size = new(4f, 0.8f, 0.5f), IsTrigger = true });
        strip.Add<Vexo_SpikeStrip>();

        Player.Hold(3f, Keys.Forward);
        Vexo_WheelCollider[] flat = [.. Pickup.vexo.AllWheelColliders.Where(wheel => wheel.deflated)];
        Assert.Equal(4, flat.Length);
        // A flat tyre runs on four fifths of its full radius.
        Assert.All(flat, wheel => Assert.Equal(0.8f * PickupModels.WheelRadius, wheel.WheelCollider.Radius, 0.01f));
        Assert.True(Pickup.vexo.Audio!.wheelFlatSound.audioSource?.IsPlaying);

        Vector3 from = Pickup.Transform.Position;
        Player.Hold(3f, Keys.Forward);
        // On four flats the pickup still has to cover at least four metres in three seconds, and
        // stay upright.
        Assert.InRange(Vector3.Distance(from, Pickup.Transform.Position), 4f, 60f);
        Assert.True(Pickup.Transform.Up.Y > 0.95f);
    }

    [Fact]
    public void The_chase_view_sits_behind_and_over_the_cab_and_sees_over_a_bank_close_behind()
    {
        TakeTheWheel();
        Player.Press(Keys.CarCamera);
        // Holding the handbrake lets the time pass for the camera to settle while the pickup stays
        // where it is.
        Player.Hold(2f, Keys.Handbrake);
        Vector3 eye = EyeOnPickup;
        Assert.Equal(-6.3f, eye.Z, 0.2f);
        Assert.InRange(eye.Y, PickupModels.Eaves + 0.3f, 2.5f);
        Assert.Equal(40f, Player.Controller.cam.renderCamera.FieldOfView, 1f);

        // A snowbank at the tailgate, lower than the line from the cab roof to the eye.
        Block(new Vector3(0f, 0.7f, -3f), new Vector3(4f, 1.4f, 0.4f));
        Player.Hold(1.5f, Keys.Handbrake);
        // The eye must keep its distance: a camera drawn in by the bank would show a Z nearer to
        // the cab.
        Assert.Equal(eye.Z, EyeOnPickup.Z, 0.2f);
    }

    [Fact]
    public void The_indicators_blink_a_side_at_a_time_or_all_together_and_go_on_blinking_with_the_engine_off()
    {
        TakeTheWheel();
        // Checked first, since Lit asks whether all lamps of a side shine, which is also true of a
        // side with no lamps.
        Assert.Equal((2, 2), (Indicators(left: true).Length, Indicators(left: false).Length));

        Vexo_InputManager.IndicatorLeftlights();
        // The three readings are taken in turn and each first runs the game on, so they fall about
        // 0.05, 0.35 and 0.85 seconds after the switch.
        Assert.Equal(("on", "on", "off"), (Lit(left: true), Lit(left: true, after: 0.3f), Lit(left: true, after: 0.5f)));
        Assert.Equal("off", Lit(left: false));

        Vexo_InputManager.Indicatorlights();
        Player.Press(Keys.Ignition);
        Assert.False(Pickup.State.engineRunning);
        HashSet<(string Left, string Right)> seen = [];
        // One second, a frame at a time. The right side is read without running on, so both sides
        // are seen at the same moment.
        for (int frame = 0; frame < 60; frame++)
            seen.Add((Lit(left: true, after: 1f / 60f), Lit(left: false, after: 0f)));
        // A set keeps each pair once, so a side lit alone or a mixed side in any frame would add a
        // third entry. Sorting puts "off" first.
        Assert.Equal([("off", "off"), ("on", "on")], seen.Order());

        Vexo_Light[] Indicators(bool left) => [.. Pickup.vexo.Lights.lights.Where(lamp =>
            lamp.lightType == (left ? Vexo_Light.LightType.IndicatorLeftLight : Vexo_Light.LightType.IndicatorRightLight))];

        // "on" and "off" for the whole side alike, else "mixed".
        string Lit(bool left, float after = 0.05f)
        {
            // Zero reads the lamps as they stand, without moving time on.
            if (after > 0f)
                Game.Run(after);
            bool[] shining = [.. Indicators(left).Select(lamp => lamp.fakeLightRenderer!.Enabled)];
            return shining.All(on => on) ? "on" : shining.Any(on => on) ? "mixed" : "off";
        }
    }

    private Vector3 EyeOnPickup => Pickup.Transform.InverseTransformPoint(Player.Controller.cam.renderCamera.Transform.Position);

    private void TakeTheWheel()
    {
        // The player has to be at the driver's door before he can be told to get in.
        Player.StandAt(Door);
        Driver.GetInAndStart();
    }
}
