namespace Torquin.UI.MainMenu;

/// <summary>Swatches to pick a colour from.</summary>
public sealed class ColorPalette : ButtonPalette
{
    public event Action<Color>? OnSelectedColorChanged;

    protected override void Choose(Graphic shown) => OnSelectedColorChanged?.Invoke(shown.Color);
}
