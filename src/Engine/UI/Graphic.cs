namespace Engine.UI;

/// <summary>Something a canvas draws, and that the pointer can hit.</summary>
public abstract class Graphic : UiComponent
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private double fadeStart;
    private float fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this graphic. A fully transparent one stops it too.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>A second colour, multiplied with <see cref="Color"/>, with which controls show their state.</summary>
    public Color Tint => fadeSeconds > 0 ? Color.Lerp(tintFrom, tintTo, (float)(Time.UnscaledClock - fadeStart) / fadeSeconds) : tintTo;

    /// <summary>Fades <see cref="Tint"/> in unscaled time; at once for 0 seconds.</summary>
    public void CrossFade(Color tint, float seconds)
    {
        tintFrom = Tint;
        tintTo = tint;
        fadeStart = Time.UnscaledClock;
        fadeSeconds = seconds;
    }
}
