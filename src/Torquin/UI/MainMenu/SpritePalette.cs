/*
 * Passes on the chosen button's sprite, which may be null; a graphic that is not an Image raises
 * nothing.
 */
namespace Torquin.UI.MainMenu;

/// <summary>Pictures to pick one from.</summary>
public sealed class SpritePalette : ButtonPalette
{
    public event Action<Sprite?>? OnSelectedSpriteChanged;

    protected override void Choose(Graphic shown)
    {
        if (shown is Image image)
            OnSelectedSpriteChanged?.Invoke(image.Sprite);
    }
}
