/*
 * Sets the local height each frame to pivotY plus the scaled curve value, leaving x and z alone.
 * The curve is read from 0 to 1 over halfPeriod seconds, then again from 0.
 */
namespace Orvik;

/// <summary>Bobs its object up and down along a curve, from a random phase.</summary>
public sealed class VerticalFloatingAnimator : Component
{
    public Curve curve = new();
    public float magnitude;
    public float halfPeriod;
    public float pivotY;
    public bool unscaledTime;

    private float elapsed;

    /// <summary>
    /// Without a positive halfPeriod this stays 1, which avoids dividing by zero and holds the
    /// curve's end value.
    /// </summary>
    private float t => halfPeriod > 0f ? elapsed / halfPeriod : 1f;

    protected override void OnStart() => elapsed = Rng.Value * halfPeriod;

    protected override void Update()
    {
        Transform.LocalPosition = Transform.LocalPosition.WithY(pivotY + magnitude * curve.Evaluate(t));
        elapsed += unscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (t >= 1f)
            elapsed = 0f;
    }
}
