namespace Torquin.Gameplay.Props;

/// <summary>The shiver of a freezing player: while enabled it rolls the view from side to side, more and more.</summary>
public sealed class ColdCameraShake : Component
{
    public float shakeAmpGainTime = 5f;

    /// <summary>Degrees.</summary>
    public float shakeAmplitudeMin = 1f, shakeAmplitude = 2.5f;

    public float shakeFrequencyMin = 6f, shakeFrequencyMax = 6f;

    private float shakeElapsed;

    public void ToggleState(bool doShake)
    {
        if (Enabled == doShake)
            return;

        (Enabled, shakeElapsed) = (doShake, 0f);
        Roll(0f);
    }

    protected override void Update()
    {
        float grown = Maths.InverseLerp(0f, shakeAmpGainTime, shakeElapsed);
        float swing = Maths.PingPong(Time.Now * Maths.Lerp(shakeFrequencyMin, shakeFrequencyMax, grown), 1f) * 2f - 1f;
        Roll(swing * Maths.Lerp(shakeAmplitudeMin, shakeAmplitude, grown));
        shakeElapsed += Time.Delta;
    }

    private void Roll(float degrees) => Transform.LocalEulerAngles = Transform.LocalEulerAngles.WithZ(degrees);
}
