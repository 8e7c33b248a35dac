namespace Orvik;

/// <summary>Blinks an image a few times.</summary>
public sealed class ImageBlinkAnimation : Component
{
    /// <summary>The alpha at rest, and at the peak.</summary>
    public Vector2 alphaStartEnd;

    /// <summary>Seconds to the peak, and back.</summary>
    public Vector2 time;

    public int blinksCount = 3;
    public Image image = null!;

    private Routine? _blinking;

    public void Blink()
    {
        image.Enabled = true;
        Object.SetActive(true);
        StopRoutine(_blinking);
        _blinking = StartRoutine(AnimationCoroutines.BlinkImage(image, alphaStartEnd, time, blinksCount));
    }

    public void Off() => image.Enabled = false;
}
