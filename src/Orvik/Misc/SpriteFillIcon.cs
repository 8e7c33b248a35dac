namespace Orvik;

/// <summary>An icon that fills up over a background.</summary>
public sealed class SpriteFillIcon
{
    public Sprite? mainIcon;
    public Sprite? background;
}
