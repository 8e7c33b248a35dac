using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// The root of a screen, or of a sign in the world. A screen canvas covers the window and scales with it.
/// A canvas inside another is only a switch for what is below it.
/// </summary>
public sealed class Canvas : UiComponent
{
    private readonly List<CanvasItem> items = [];
    private readonly List<(Transform Node, CanvasItem Inherited)> popups = [];
    private int collectedAt = -1;
    private bool clipped;

    /// <summary>Drawn in the scene, readable when looking along its forward axis, instead of over the picture.</summary>
    public bool InWorld { get; set; }

    /// <summary>In the world: shines by itself, as a display does, instead of being lit like paint.</summary>
    public bool Glows { get; set; }

    /// <summary>A canvas of a higher order is drawn over one of a lower.</summary>
    public int SortOrder { get; set; }

    /// <summary>The canvas is always at least this many units wide and high, and exactly so in one of the two.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Pixels for each canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    public bool IsRoot => Transform.Parent?.GetInParent<Canvas>() is null;

    /// <summary>What the canvas shows now, back to front. The span is good until the next call.</summary>
    public ReadOnlySpan<CanvasItem> Collect()
    {
        // A clip follows its rectangle wherever layout or motion takes it, so a canvas with one is collected afresh.
        if (collectedAt == Canvases.Changes && !clipped)
            return CollectionsMarshal.AsSpan(items);

        collectedAt = Canvases.Changes;
        clipped = false;
        items.Clear();
        popups.Clear();
        Collect(Transform, new CanvasItem(null!, 1, null, null));
        for (int i = 0; i < popups.Count; i++)
            CollectChildren(popups[i].Node, popups[i].Inherited);
        return CollectionsMarshal.AsSpan(items);
    }

    internal void FitWindow()
    {
        if (InWorld || !IsRoot)
            return;

        var rect = RectTransform;
        float scale = ScaleFactor;
        rect.SizeDelta = Screen.Size / scale;
        if (rect.LocalScale != new Vector3(scale))
            rect.LocalScale = new Vector3(scale);
        if (rect.Position != new Vector3(Screen.Size * rect.Pivot, 0))
            rect.Position = new Vector3(Screen.Size * rect.Pivot, 0);
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        FitWindow();
    }

    protected override void OnDisable() => Canvases.Remove(this);

    private void Collect(Transform node, CanvasItem inherited)
    {
        Graphic? graphic = null;
        bool lifted = false;
        float contentAlpha = 1;
        var components = node.Object.Components;
        for (int i = 0; i < components.Length; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Graphic { Enabled: true } found:
                    graphic = found;
                    break;
                case Raycaster raycaster:
                    inherited = inherited with { Raycaster = raycaster.Enabled ? raycaster : null };
                    break;
                case CanvasGroup { Enabled: true } group:
                    inherited = inherited with { Alpha = inherited.Alpha * group.Alpha };
                    if (!group.TakesHits)
                        inherited = inherited with { Raycaster = null };
                    break;
                case Clipper { Enabled: true } clipper when !InWorld:
                    inherited = inherited with { Clip = Overlap(clipper.RectTransform.ScreenRect, inherited.Clip) };
                    clipped = true;
                    break;
                case Selectable { Enabled: true, IsInteractable: false } locked:
                    contentAlpha = locked.Colors.Disabled.A;
                    break;
                case Popup:
                    lifted = true;
                    break;
            }
        }

        if (graphic is not null)
            items.Add(inherited with { Graphic = graphic });
        inherited = inherited with { Alpha = inherited.Alpha * contentAlpha };
        if (lifted)
            popups.Add((node, inherited with { Clip = null }));
        else
            CollectChildren(node, inherited);
    }

    private void CollectChildren(Transform node, CanvasItem inherited)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { Object.ActiveSelf: true } child)
                Collect(child, inherited);
        }
    }

    private static Rect Overlap(Rect rect, Rect? other)
    {
        if (other is not { } outer)
            return rect;
        var min = Vector2.Max(rect.Min, outer.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(rect.Max, outer.Max) - min, Vector2.Zero));
    }
}
