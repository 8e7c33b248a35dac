/*
 * Each frame handles the cursor, then the look, then the throw, and walks last, so that a step
 * follows the newest heading. The object itself turns left and right while only the head tilts,
 * which keeps walking level. A thrown snowball lives in its own routine, which destroys it after
 * ten seconds.
 */
namespace Torquin.Content.Developer.Playground;

/// <summary>Walks and looks by keys and mouse, shoves what it walks into, and throws snowballs.</summary>
public sealed class Walker : Component
{
    private const float WalkSpeed = 2.2f, RunSpeed = 4, JumpSpeed = 4.9f, Gravity = 20, ThrowSpeed = 15;
    private const float DegreesPerCount = 0.1f, ShoveNewtons = 220, SnowballSeconds = 10;

    public CapsuleMover mover = null!;
    public Transform head = null!;

    private float pitch;
    private float upward;

    protected override void OnStart() => Input.CursorCaptured = true;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            Input.CursorCaptured = !Input.CursorCaptured;
        if (Input.CursorCaptured)
            Look(Input.MouseDelta * DegreesPerCount);
        if (Input.WasPressed(Key.MouseLeft))
            StartRoutine(ThrowSnowball());
        Walk();
    }

    /// <summary>
    /// Force times frame time gives the impulse, so a shove doesn't depend on the frame rate: 220
    /// over 1/60 second is about 3.7. The normal is flattened, so standing on a thing doesn't press
    /// it down; colliders without a body are passed over.
    /// </summary>
    protected override void OnMoverHit(in RayHit hit) =>
        hit.Collider.Body?.AddForceAt(-hit.Normal.WithY(0) * ShoveNewtons * Time.Delta, hit.Point, Push.Impulse);

    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private void Look(Vector2 degrees)
    {
        Transform.Rotate(Vector3.Up, degrees.X);
        // Stopping at 89° keeps the view from tipping over backwards.
        pitch = Maths.Clamp(pitch - degrees.Y, -89, 89);
        head.LocalEulerAngles = new Vector3(pitch, 0, 0);
    }

    private void Walk()
    {
        // Normalizing keeps a diagonal, such as W with D, from being faster than straight ahead.
        var heading = Transform.TransformDirection(new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized);
        // Resetting the speed on the ground keeps gravity from piling up while he stands. A jump
        // at 4.9 against a gravity of 20 rises about 0.6.
        if (mover.IsGrounded)
            upward = Input.WasPressed(Key.Space) ? JumpSpeed : 0;
        upward -= Gravity * Time.Delta;
        mover.Move((heading * (Input.IsHeld(Key.LeftShift) ? RunSpeed : WalkSpeed) + Vector3.Up * upward) * Time.Delta);
    }

    private IEnumerator ThrowSnowball()
    {
        var ball = Toys.Snowball(head.Position + head.Forward * 0.6f);
        ball.Velocity = head.Forward * ThrowSpeed;
        yield return Wait.Seconds(SnowballSeconds);
        ball.Object.Destroy();
    }
}
