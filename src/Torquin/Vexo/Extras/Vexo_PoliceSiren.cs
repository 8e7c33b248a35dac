/// <summary>A light bar that pulses red during even seconds and blue during odd ones.</summary>
public sealed class Vexo_PoliceSiren : Component
{
    /// <summary>
    /// Rates for Ease, a second: lamps jump up with Snap and die away with Fade.
    /// </summary>
    private const float Snap = 50f, Fade = 10f, TicksASecond = 20f;
    private const int TicksAPulse = 3;

    public SirenMode sirenMode;
    public Light[] redLights = [], blueLights = [];

    public enum SirenMode
    {
        Off = 0,
        On = 1,
    }

    public void SetSiren(bool state) => sirenMode = state ? SirenMode.On : SirenMode.Off;

    protected override void Update()
    {
        if (sirenMode == SirenMode.Off)
        {
            Ease(redLights, 0f, Snap);
            Ease(blueLights, 0f, Snap);
            return;
        }

        // One tick in three is a pulse, so 0.05 s of flash and 0.1 s of fading. At 1.05 s the tick
        // is 21, 21 % 3 is 0 and the second is odd: blue flashes.
        bool pulse = (int)(Time.Now * TicksASecond) % TicksAPulse == 0;
        if (pulse && (int)Time.Now % 2 == 0)
        {
            Ease(redLights, 1f, Snap);
            return;
        }

        Ease(redLights, 0f, Fade);
        Ease(blueLights, pulse ? 1f : 0f, pulse ? Snap : Fade);
    }

    private static void Ease(Light[] lights, float intensity, float rate)
    {
        // The clamp stops a long frame from overshooting: at rate 50, 0.02 s or more lands on the
        // target.
        foreach (Light light in lights)
            light.Intensity += (intensity - light.Intensity) * Maths.Clamp01(Time.Delta * rate);
    }
}
