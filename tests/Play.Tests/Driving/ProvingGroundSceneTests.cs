/*
 * Plays through the proving ground scene with a real player car, mostly by pressing keys or moving
 * the car in front of a station and waiting for its effect. Each test gets its own game, which the
 * field initialiser opens and the constructor runs for a second before the test body starts. The
 * tests of lanes use DriveAt, which places the car short of an anchor and leaves the W key held,
 * so a test that needs the car to stop must release it.
 */
using Torquin.Content.Developer.ProvingGround;
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.Localization;

namespace Play.Tests.Driving;

public sealed class ProvingGroundSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(ProvingGroundScene.Name);

    public ProvingGroundSceneTests() => Host.Run(1f);

    private HeadlessHost Host => game.Host;
    /// <summary>
    /// Looked up afresh at each use, and valid only while the scene has an active player vehicle.
    /// </summary>
    private static Vexo_CarController Car => Vexo_SceneManager.Instance.activePlayerVehicle!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeysDriveTheCarAndTheCameraFollows()
    {
        InputFeed.Press(Key.W);
        Host.Run(5f);
        Assert.True(Car.Transform.Position.Z > 8f);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, Car.Transform.Position), 4f, 14f);
    }

    [Fact]
    public void TheScreenNamesTheKeysAndItsSwitchesAndNitrousAnswer()
    {
        Assert.True(game.Shows("N nitrous") && game.Shows("hold H to hitch") && game.Shows("F3 read-out"));
        game.Click("ABS");
        game.Click("TCS");
        // A click flips its switch, so ABS and TCS end up off while ESP, which was not clicked,
        // must still be on.
        Assert.Equal((false, true, false), (Car.Stability!.ABS, Car.Stability.ESP, Car.Stability.TCS));

        Vexo_Nos nos = Car.OtherAddonsManager!.Nos!;
        InputFeed.Press(Key.W);
        Host.Run(1f);
        InputFeed.Press(Key.N);
        Host.Run(0.5f);
        Assert.True(nos.nosInUse);
        // Half a second of burning must leave a visible dent in the tank without taking more than
        // half of it.
        Assert.InRange(nos.amount, 0.5f, 0.95f);
    }

    [Fact]
    public void TheSignpostsSpeakThePlayersLanguage()
    {
        Assert.True(game.Shows("Slow zone") && game.Shows("Shredder"));
        RLM.ChangeLanguageAndNotify((int)ELanguage.German);
        Host.Step(1);
        // The old text must also be gone, since a sign that showed both languages would pass the
        // first two checks.
        Assert.True(game.Shows("Langsamfahrzone") && game.Shows("Schredder") && !game.Shows("Slow zone"));
    }

    [Fact]
    public void SpikesPunctureTheTyresAndTheStationMendsThoseThatAreFitted()
    {
        DriveAt(TrialLanes.Spikes);
        Host.RunUntil(() => Car.AllWheelColliders.TrueForAll(wheel => wheel.deflated));
        // A disabled collider makes the wheel count as not mounted. The wait below passes over
        // such wheels, so it ends when the others are mended, and the last check shows that the
        // station did not put this one back.
        Car.AllWheelColliders[0].WheelCollider.Enabled = false;
        Vexo.Transport(TrialLanes.Repair.Position, Quaternion.Identity);
        Host.RunUntil(() => !Car.AllWheelColliders.Exists(wheel => wheel.IsMounted && wheel.deflated), 2f);
        Assert.False(Car.AllWheelColliders[0].IsMounted);
    }

    [Fact]
    public void TheSlowZoneHoldsBackAReversingCarAndLetsGoOfIt()
    {
        var readOut = Scenes.FindFirst<TelemetryKey>()!;
        Assert.False(readOut.plate.ActiveSelf);
        Host.Tap(TelemetryKey.Toggle);
        Assert.True(readOut.plate.ActiveSelf);

        // Kept from before the zone, because the last wait compares exactly: the zone has to put
        // back the very value that it replaced.
        float drag = Car.RB.Drag;
        Vexo.Transport(TrialLanes.SlowZone.Position, Quaternion.Identity);
        InputFeed.Press(Key.S);
        // Speed is negative in reverse, so this waits for more than 10 backwards.
        Host.RunUntil(() => Car.speed < -10f);
        Assert.Equal(0.2f, Car.RB.Drag, 0.02f);
        Assert.Equal("Gear: R", Scenes.FindFirst<Vexo_Telemetry>()!.gear.Text);
        Host.RunUntil(() => Car.RB.Drag == drag, 20f);
    }

    [Fact]
    public void TheTeleporterReturnsTheCarToTheStart()
    {
        DriveAt(TrialLanes.Teleporter);
        Host.RunUntil(() => Car.Transform.Position.Z < 6f);
    }

    [Fact]
    public void OnlyAConeThatWasHitIsClearedAway()
    {
        List<Vexo_Prop> cones = Scenes.FindAll<Vexo_Prop>();
        // The two ends of the row along Z: the first is the one to be hit, the last is the one
        // that must be left alone.
        Vexo_Prop first = cones.MinBy(cone => cone.Transform.Position.Z)!, last = cones.MaxBy(cone => cone.Transform.Position.Z)!;
        DriveAt(TrialLanes.Cones);
        Host.RunUntil(() => first.Require<Body>().Velocity.Length() > 0.5f);
        InputFeed.Release(Key.W);
        // Takes the car away from the lane at once, so that it does not plough on into the last
        // cone.
        Vexo.Transport(Vector3.Zero, Quaternion.Identity);
        // The cone must still be there 19.5 s after the hit and gone at 20.5 s, which pins its
        // clearing to about 20 s.
        Host.Run(19.5f);
        Assert.True(first.Object.ActiveSelf);
        Host.Run(1f);
        Assert.Equal((false, true), (first.Object.ActiveSelf, last.Object.ActiveSelf));
    }

    [Fact]
    public void TheMachinesKeepMovingAndTheSirenAlternates()
    {
        Body hammer = Machine<Vexo_CrashHammer>(), press = Machine<Vexo_CrashPress>(), shredder = Machine<Vexo_CrashShredder>();
        Vexo_PoliceSiren siren = Car.GetInChildren<Vexo_PoliceSiren>()!;
        // Ten seconds pass first, so that a machine which moves only at the beginning would fail
        // the waits that follow.
        Host.Run(10f);
        Host.RunUntil(() => hammer.WorldCenterOfMass.X > CrashMachines.Hammer.Position.X + 2f);
        Host.RunUntil(() => press.Position.Y > 3.5f);
        Host.RunUntil(() => press.Position.Y < 1f);
        Assert.True(shredder.AngularVelocity.X > 5f);
        // Red alone and then blue alone must each turn up within 2 s, so lamps that flash together
        // or stay lit fail.
        Host.RunUntil(() => siren.redLights[0].Intensity > 0.9f && siren.blueLights[0].Intensity < 0.1f, 2f);
        Host.RunUntil(() => siren.redLights[0].Intensity < 0.1f && siren.blueLights[0].Intensity > 0.9f, 2f);

        static Body Machine<T>() where T : Component => Scenes.FindFirst<T>()!.Require<Body>();
    }

    [Fact]
    public void TwoPressesOfTheRecordKeySaveOneClip()
    {
        Host.Tap(Key.R);
        InputFeed.Press(Key.W);
        Host.Run(2f);
        Host.Tap(Key.R);
        Vexo_Recorder.RecordedClip clip = Assert.Single(Vexo_Records.Instance.records);
        Assert.Equal("0_Pickup", clip.recordName);
        // One input is recorded in each step, so the count times the step length gives the clip's
        // duration, here the 2 s between the taps.
        Assert.Equal(2f, clip.inputs.Length * Time.Step, 0.1f);
        Assert.True(clip.transforms[^1].position.Z > clip.transforms[0].position.Z + 1f);
    }

    [Fact]
    public void LLightsTheRoadWithTheLowBeamsAndKAddsTheHighBeams()
    {
        Vexo_Light[] lamps = [.. Car.Lights.lights.Where(lamp => lamp.lightType is Vexo_Light.LightType.Headlight_LowBeam or Vexo_Light.LightType.Headlight_HighBeam)];
        Assert.Equal(2, lamps.Count(lamp => lamp.lightType == Vexo_Light.LightType.Headlight_LowBeam));
        // Each row holds a key and the state expected after it, carried on from the row before: L
        // gives low only, K adds high, L again leaves high only, K again leaves none. The two keys
        // therefore work independently.
        foreach ((Key key, bool low, bool high) in ((Key, bool, bool)[])[(Key.L, true, false), (Key.K, true, true), (Key.L, false, true), (Key.K, false, false)])
        {
            Host.Tap(key);
            Host.Step(2);
            foreach (Vexo_Light lamp in lamps)
                Assert.Equal(lamp.lightType == Vexo_Light.LightType.Headlight_LowBeam ? low : high, Shines(lamp) && Glows(lamp));
        }

        static bool Shines(Vexo_Light lamp) => lamp.fakeLightRenderer!.Enabled || lamp.lightSource!.Enabled;
        static bool Glows(Vexo_Light lamp) => lamp.emissiveRenderer!.Materials.Any(glass => glass.HasKeyword(Material.EmissionKeyword));
    }

    private static void DriveAt(Anchor place)
    {
        // Starts 6 behind the anchor and facing along it, to give the car a run-up.
        Vexo.Transport(place.Offset((0, 0, -6)).Position, place.Rotation);
        InputFeed.Press(Key.W);
    }
}
