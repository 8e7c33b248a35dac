/*
 * Each call of Shake covers a share of the way to the current target, either the rest position or
 * a point out along the axis, and the target swaps on arrival.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>A speaker's cone, which swings out and back.</summary>
public sealed class ShakingSoundDynamics : Component
{
    public const float MaxDistance2 = 0.01f;

    public Vector3 axis = Vector3.Right;

    /// <summary>The travel at no magnitude, and at full.</summary>
    public Vector2 minMax = new(0f, 1f);

    public float fallOff = 1f;
    public float lerpSpeed = 0.5f;
    public float magnitude;

    private Vector3 startLocalPos;
    private bool frameFlip;

    public void Shake()
    {
        Vector3 target = startLocalPos + axis * (frameFlip ? Maths.Lerp(minMax.X, minMax.Y, magnitude) : 0f);
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, target, lerpSpeed);
        // Compared with the plain distance, not its square. From 1 away at a lerpSpeed of 0.5, the
        // seventh call leaves about 0.008 and swaps.
        frameFlip ^= Vector3.Distance(Transform.LocalPosition, target) < MaxDistance2;
    }

    protected override void OnCreate() => startLocalPos = Transform.LocalPosition;
}
