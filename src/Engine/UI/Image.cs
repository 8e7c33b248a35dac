namespace Engine.UI;

/// <summary>A sprite, or without one a plain rectangle of colour; whole, or filled part of the way like a bar or a dial.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Draws nothing while there is no sprite, as an icon should.</summary>
    public bool NeedsSprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The fill as drawn: a bar that fills from one side fills from the other where the screen reads from the right.</summary>
    public FillMode ShownFillMode => (FillMode, RectTransform.ReadsFromRight) switch
    {
        (FillMode.FromLeft, true) => FillMode.FromRight,
        (FillMode.FromRight, true) => FillMode.FromLeft,
        _ => FillMode,
    };

    /// <summary>How much of the image shows, 0..1, when it has a <see cref="FillMode"/>.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>The degrees that a full radial fill covers.</summary>
    public float FillSweep { get; set; } = 360;
}
