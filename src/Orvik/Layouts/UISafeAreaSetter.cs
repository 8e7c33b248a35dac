namespace Orvik;

/// <summary>Keeps a full-screen panel's left, right and top edges inside the screen's safe area.</summary>
public sealed class UISafeAreaSetter : Component
{
    internal RectTransform _rect = null!;

    public void Adjust()
    {
        var safe = Screen.SafeArea;

        // Without the insets of an earlier fit, which would otherwise shrink the next.
        var unitsPerPixel = (_rect.Size - _rect.SizeDelta) / Screen.Size;
        _rect.SetOffsets(new Vector2(safe.X, 0f) * unitsPerPixel, (safe.Max - Screen.Size) * unitsPerPixel);
    }

    protected override void OnEnable() => Adjust();
}
