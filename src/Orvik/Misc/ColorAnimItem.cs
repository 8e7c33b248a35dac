namespace Orvik;

/// <summary>One material slot whose colour a <see cref="ColorAnimator"/> changes, leaving the shared material alone.</summary>
public sealed class ColorAnimItem : Component
{
    public MeshRenderer renderer = null!;
    public int matIndex;
    public Color currentColor;
    public Color nextColor;

    public void FetchColor() => currentColor = renderer.GetColor(Material.ColorName, matIndex);

    public void LerpToNext(float t) => Show(Color.Lerp(currentColor, nextColor, t));

    public void SetColor(Color color) => Show(currentColor = color);

    private void Show(Color color) => renderer.SetColor(Material.ColorName, color, matIndex);
}
