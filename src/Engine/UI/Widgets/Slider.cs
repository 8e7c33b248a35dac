/*
 * Keeps a number between two bounds and shows it by a fill and a handle. Pointer and key input
 * both go through Value, which leaves limiting, rounding and drawing to SetSilently and then
 * raises Changed.
 */
namespace Engine.UI;

/// <summary>A number chosen along a horizontal track; when not interactable, a progress bar.</summary>
public class Slider : Selectable, IDragHandler
{
    private const float KeySteps = 20;

    [Cloned]
    private float value;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Anchored at the value along its parent, which is the track.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            // Compared after limiting, so pushing past Max when already there raises nothing.
            if (this.value != before)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float wanted)
    {
        // NaN fails the comparison and becomes Min. Rounding comes before the cap, so the result
        // cannot round up past Max.
        value = wanted > Min ? MathF.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max) : Min;
        float fraction = Maths.InverseLerp(Min, Max, value);
        FillImage?.Fill = fraction;
        Handle?.SetAnchors(Handle.AnchorMin with { X = fraction }, Handle.AnchorMax with { X = fraction });
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Moves the value to the pressed point at once, without waiting for a drag.
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        float along = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
        // Mirrored where the track reads from the right: a quarter of the way from the left edge
        // gives three quarters of the range.
        Value = Maths.Lerp(Min, Max, track.ReadsFromRight ? 1 - along : along);
    }

    internal override void HandleKeys()
    {
        // A range of 0 to 1 moves by 0.05 a stroke; the sign flips so that the arrows match the
        // mirrored track.
        float step = (WholeNumbers ? 1 : (Max - Min) / KeySteps) * (RectTransform.ReadsFromRight ? -1 : 1);
        if (Input.WasStruck(Key.Left))
            Value -= step;
        if (Input.WasStruck(Key.Right))
            Value += step;
    }
}
