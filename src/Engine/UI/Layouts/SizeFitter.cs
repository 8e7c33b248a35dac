namespace Engine.UI;

/// <summary>Makes its rectangle as wide or as high as the label or the layout on the same object would like.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>With <see cref="FitsHeight"/>, makes a label as high as one line of its text, however long the text.</summary>
    public bool OneLine { get; set; }

    internal override void Apply()
    {
        if (Get<IContentSize>() is not { } content)
            return;

        var rect = RectTransform;
        if (FitsWidth)
            rect.Size = rect.Size with { X = MathF.Min(content.PreferredWidth, MaxWidth) };
        if (FitsHeight)
            rect.Size = rect.Size with { Y = OneLine && content is Label label ? label.OneLineHeight : content.PreferredHeight };
    }
}
