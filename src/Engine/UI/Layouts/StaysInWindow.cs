namespace Engine.UI;

/// <summary>
/// Slides its rectangle sideways from where it is put, as far as it takes to keep a margin from the window's sides: for a key's
/// name that hangs under a button at the edge of the screen, and is longer in one language than in another.
/// </summary>
public sealed class StaysInWindow : LayoutRule
{
    private Vector2? home;

    /// <summary>In canvas units.</summary>
    public float Margin { get; set; }

    internal override void Apply()
    {
        var rect = RectTransform;
        home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = home.Value;

        float margin = Margin * (rect.RootCanvas?.ScaleFactor ?? 1);
        var box = rect.ScreenRect;
        float shift = MathF.Max(margin - box.X, 0) + MathF.Min(Screen.Width - margin - box.Max.X, 0);
        if (shift != 0)
            rect.Position += new Vector3(shift, 0, 0);
    }
}
