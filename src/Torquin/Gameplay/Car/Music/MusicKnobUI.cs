namespace Torquin.Gameplay.Car.Music;

/// <summary>A knob that turns down while dragged to the left, and up while dragged any other way.</summary>
public sealed class MusicKnobUI : Component, IPointerDownHandler
{
    [NotCloned] public Action<float>? UpdatedCallback;

    /// <summary>The change in a second of dragging.</summary>
    public float sensitivity;

    /// <summary>Degrees at 0 and at 1.</summary>
    public Vector2 angleMinMax;

    public Transform knob = null!;

    /// <summary>Covers the part of the scale that the fitted part cannot reach.</summary>
    public Image? limitedValueFill;

    public Image? alarmImage;
    public Color alarmColorWarn, alarmColorDanger;
    public float warnThreshold = 0.3f, dangerThreshold = 0.6f;

    private float maxValue = 1f;
    private Routine? _moving;

    public float valueT { get; private set; }

    public void SetMaxValue(float max)
    {
        maxValue = max;
        limitedValueFill?.Fill = Maths.Clamp01(1f - max);
    }

    public void SetValue(float t)
    {
        valueT = Maths.Clamp(t, 0f, maxValue);
        knob.LocalEulerAngles = new Vector3(0f, 0f, Maths.Lerp(angleMinMax.X, angleMinMax.Y, valueT));
        alarmImage?.Enabled = valueT >= MathF.Min(warnThreshold, dangerThreshold);
        alarmImage?.Color = valueT >= dangerThreshold ? alarmColorDanger : alarmColorWarn;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        StopRoutine(_moving);
        _moving = StartRoutine(Moving());
    }

    private IEnumerator Moving()
    {
        yield return null;
        for (Vector2 previous = Input.MousePosition; Input.IsHeld(Key.MouseLeft);)
        {
            Vector2 moved = Input.MousePosition - previous;
            if (moved.Length() > 1f)
            {
                bool leftwards = moved.X < 0f && -moved.X >= MathF.Abs(moved.Y);
                valueT += (leftwards ? -1f : 1f) * Time.UnscaledDelta * sensitivity;
                UpdatedCallback?.Invoke(valueT);
                previous = Input.MousePosition;
            }

            yield return null;
        }
    }
}
