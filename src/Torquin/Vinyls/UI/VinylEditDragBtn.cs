/*
 * Tints and enlarges an image between the start and the end of a drag, setting colour and scale
 * together. Enabling restores the resting look, so a drag cut off by disabling leaves no trace.
 */
namespace Torquin.Vinyls.UI;

/// <summary>Lights a handle up while it is dragged.</summary>
public sealed class VinylEditDragBtn : Component, IBeginDragHandler, IEndDragHandler
{
    public const float ScaleUp = 1.05f;

    public Color mainColor = Color.White, activeColor = new(1f, 0f, 0f, 1f);
    public Image image = null!;

    public void OnBeginDrag(PointerEvent pointer) => Look(activeColor, ScaleUp);

    public void OnEndDrag(PointerEvent pointer) => Look(mainColor, 1f);

    protected override void OnEnable() => Look(mainColor, 1f);

    private void Look(Color color, float scale) => (image.Color, image.Transform.LocalScale) = (color, new Vector3(scale));
}
