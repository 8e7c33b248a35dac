namespace Engine;

/// <summary>
/// Makes the lamp beside it stand for the daylight that windows let in: as bright as authored under the brightest sky, and dimmer as
/// the sky darkens, down to a share that moonlit snow still gives.
/// </summary>
public sealed class SkyGlow : Component
{
    /// <summary>The lamp's intensity under the brightest sky.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The share of <see cref="Intensity"/> that is left under the darkest sky.</summary>
    public float Night { get; set; } = 0.3f;

    protected override void AfterUpdate()
    {
        if (Get<Light>() is { } lamp)
            lamp.Intensity = Intensity * Maths.Lerp(Night, 1f, Sky.Newest?.Brightness ?? 1f);
    }
}
