/*
 * Checks how bright a car's lamps become and which of their outputs show it. The constructor gives
 * a disabled car controller its Vexo_Lights, and Lamp hangs a lamp with every kind of output on
 * that car. Tests set the shared flags or the brake input, step the host so that the lamps take
 * them up, and read the components.
 */
using static Vexo_Light;

namespace Game.Tests.Vehicles;

public sealed class LampTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Vexo_CarController car = new SceneObject("Car").Add(new Vexo_CarController { Enabled = false, autoInit = false });
    private readonly Vexo_Lights lights;
    private readonly Material glass = new();

    public LampTests() => lights = car.Object.Add<Vexo_Lights>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Braking counts from 0.1 upwards and gives the full intensity of 2. Headlights alone give 1,
    /// and both together still give 2, not 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0.099f, 0f)]
    [InlineData(false, 0.1f, 2f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(true, 1f, 2f)]
    public void A_brake_lamp_doubles_as_a_tail_lamp_at_half_strength(bool headlights, float brake, float level)
    {
        Vexo_Light lamp = Lamp(LightType.Brakelight);
        (lights.Flags.highBeamHeadlights, car.brakeInput_V) = (headlights, brake);
        host.Step(2);

        Assert.Equal(level * 0.1f, lamp.Require<LensFlare>().Brightness);
        Assert.Equal(level > 0f, Glows(lamp));
        // The glow must be set on a material of the lamp's own, since changing the shared one
        // would light other lamps that use it.
        Assert.Equal(Color.Clear, glass.Emission);
    }

    [Fact]
    public void A_headlamp_uses_its_real_light_or_its_imitation_and_never_both()
    {
        Vexo_Light lamp = Lamp(LightType.Headlight_HighBeam);
        // One lamp goes through all four states in turn, so each must also undo what the state
        // before it switched on.
        foreach ((bool on, bool realtime) in ((bool, bool)[])[(true, false), (true, true), (false, true), (false, false)])
        {
            (lights.Flags.highBeamHeadlights, lights.Flags.realtime) = (on, realtime);
            host.Step(2);

            Assert.Equal((on && realtime, on && !realtime, on), (lamp.lightSource!.Enabled, lamp.fakeLightRenderer!.Enabled, Glows(lamp)));
        }
    }

    [Fact]
    public void An_indicator_blinks_once_a_second_on_its_own_side()
    {
        (Vexo_Light left, Vexo_Light right) = (Lamp(LightType.IndicatorLeftLight), Lamp(LightType.IndicatorRightLight));
        lights.Flags.indicatorsLeft = true;
        host.Run(0.25f);
        // The samples fall at 0.25, 0.75 and 1.25 s, in the middle of each half-second phase,
        // where a frame more or less does not matter.
        foreach (float expected in (float[])[2f, 0f, 2f])
        {
            Assert.Equal((expected, 0f), (left.cachedIntensity, right.cachedIntensity));
            host.Run(0.5f);
        }
    }

    private static bool Glows(Vexo_Light lamp) =>
        lamp.emissiveRenderer!.Material is { Emission.R: > 0f } material && material.HasKeyword(Material.EmissionKeyword);

    private Vexo_Light Lamp(LightType type)
    {
        var holder = new SceneObject("Lamp", car.Transform);
        holder.Add<LensFlare>();
        var lamp = holder.Add(new Vexo_Light
        {
            lightType = type,
            intensity = 2f,
            lightSource = holder.Add(new Light { Enabled = false }),
            fakeLightRenderer = holder.Add(new MeshRenderer { Enabled = false }),
            emissiveRenderer = holder.Add(new MeshRenderer { Materials = [glass] }),
            emissiveMaterialIndecies = [0],
        });
        // The lamp joins the list before Init, which runs again for each lamp added, so a second
        // one is set up together with the first.
        lights.lights.Add(lamp);
        lights.Init(car, active: false);
        lights.TurnOn(false);
        return lamp;
    }
}
