/*
 * Walks, jumps and growth are played frame by frame at sixty frames a second, without stepping the
 * host. Tick makes one frame and keeps the vertical speed in upward, which lasts from call to
 * call. Walk repeats Tick, demands ground under the mover after each frame and returns the moves,
 * so that a test can judge the way as well as the end.
 */
namespace Engine.Tests.Simulation;

/// <summary>The mover at the player's size, driven as the player drives it.</summary>
public sealed class WalkingTests : PhysicsTest
{
    private readonly CapsuleMover mover;
    private float upward;

    public WalkingTests() => mover = new SceneObject("walker").Add(new CapsuleMover { Radius = 0.45f, Height = 2f });

    private Vector3 Feet => mover.Transform.Position;

    [Theory]
    [InlineData(0.45f, 0.18f, 2.2f)]
    [InlineData(0.45f, 0.28f, 4f)]
    [InlineData(0.22f, 0.18f, 0.5f)]
    public void Stairs_are_walked_up_and_down_without_a_hitch(float radius, float riser, float speed)
    {
        mover.Radius = radius;
        Floor();
        // Front faces stand at z = 1, 1.3 and so on to 2.2, with tops at one to five risers. The
        // treads of 0.3 are shallower than the wider radius, so that capsule meets several steps
        // at once.
        for (int i = 0; i < 5; i++)
            Block(new(0f, riser * (i + 0.5f), 6f + i * 0.3f), new(2f, riser, 10f));

        List<Vector3> up = Walk(Vector3.Forward * speed, 4f / speed);
        Near(new(0f, 5f * riser, 4f), Feet, 0.08f);
        Assert.All(up, move => Assert.InRange(move.Y, -1e-3f, riser));

        List<Vector3> down = Walk(Vector3.Back * speed, 4f / speed);
        Near(default, Feet, 0.08f);
        Assert.All(down, move => Assert.InRange(move.Y, -riser, 1e-3f));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(3f)]
    public void What_is_higher_than_a_step_is_slid_along(float height)
    {
        Floor();
        // The near face is at 0.99, so a radius of 0.45 holds the feet near z = 0.54.
        Block(new(0f, height / 2f, 1f), new(40f, height, 0.02f));
        Ears ears = mover.Object.Add<Ears>();
        Walk(new(2f, 0f, 2f), 2f);
        Assert.Equal(4f, Feet.X, 0.05f);
        Assert.Equal(0f, Feet.Y, 0.005f);
        Assert.InRange(Feet.Z, 0.5f, 0.75f);
        Assert.Contains("bumped", ears.Heard);

        // One move of 20 metres must not jump over a wall two centimetres thick.
        mover.Move(Vector3.Forward * 20f);
        Assert.True(Feet.Z < 0.75f);
    }

    [Fact]
    public void Jumping_gains_nothing_on_a_cliff()
    {
        Floor();
        Block(new(0f, 0f, 3f), new(10f, 1f, 30f)).Transform.EulerAngles = new(-65f, 0f, 0f);
        for (int frame = 0; frame < 300; frame++)
        {
            // A jump is tried whenever it is grounded. One jump rises (5.5 + 5 + ... + 0.5) / 60 =
            // 0.55 metres, so passing 1 would mean it had jumped again from the cliff.
            upward = mover.IsGrounded ? 6f : upward;
            Tick(Vector3.Forward * 3f);
        }

        Assert.True(Feet.Y < 1f, $"It reached {Feet}.");
    }

    [Fact]
    public void A_doorway_with_a_sill_is_passed_and_a_corner_holds_still()
    {
        Floor();
        // The posts leave a gap of 1 for a mover 0.9 wide that starts 0.2 off the middle, so it
        // has to be guided in. Lintel and sill leave 2.06 for its height of 2.
        Block(new(-1f, 1f, 1f), new(1f, 2f, 0.2f));
        Block(new(1f, 1f, 1f), new(1f, 2f, 0.2f));
        Block(new(0f, 2.6f, 1f), new(3f, 1f, 0.2f));
        Block(new(0f, 0.02f, 1f), new(1f, 0.04f, 0.2f));
        Block(new(-1f, 1f, 4f), new(0.1f, 2f, 4f)).Transform.EulerAngles = new(0f, 25f, 0f);
        Block(new(1f, 1f, 4f), new(0.1f, 2f, 4f)).Transform.EulerAngles = new(0f, -25f, 0f);
        mover.Transform.Position = Vector3.Right * 0.2f;
        Walk(Vector3.Forward * 4f, 3f);
        // The inner faces close in at 25 degrees. The capsule touches both where cos 25 - (z - 4)
        // * sin 25 = 0.45 + 0.05, which gives z = 4.96.
        Near(new(0f, 0f, 4.96f), Feet, 0.05f);
        Assert.All(Walk(Vector3.Forward * 4f, 0.5f), move => Near(default, move, 1e-3f));
    }

    [Fact]
    public void Growing_pushes_it_from_a_wall_but_never_through_a_ceiling_or_floor()
    {
        Floor();
        Block(new(0.3f, 1f, 0f), new(0.1f, 2f, 10f));
        Block(new(0f, 1.3f, 0f), new(10f, 0.05f, 10f));
        (mover.Radius, mover.Height) = (0.22f, 1f);
        for (int frame = 0; frame < 60; frame++)
        {
            (mover.Radius, mover.Height) = (MathF.Min(0.45f, mover.Radius + 0.016f), MathF.Min(2f, mover.Height + 0.04f));
            Tick(default);
        }

        // The wall's face is at 0.25, so the full radius of 0.45 puts the feet at -0.2. The
        // ceiling's underside is at 1.275, lower than the height asked for, yet the feet must stay
        // at 0.
        Near(Vector3.Left * 0.2f, Feet, 0.02f);
        Walk(Vector3.Left * 2f, 1f);
        Near(Vector3.Left * 2.2f, Feet, 0.05f);
    }

    /// <summary>One frame as the player makes it: a level move, then gravity unless it stands.</summary>
    private void Tick(Vector3 velocity)
    {
        mover.Move(velocity / 60f);
        // A rising mover may still count as grounded in the frame it jumps, so only a speed of
        // zero or less is cleared. When standing, no downward move follows, and the level move
        // alone has to keep the ground.
        upward = mover.IsGrounded && upward <= 0f ? 0f : upward - 0.5f;
        if (upward != 0f)
            mover.Move(Vector3.Up * upward / 60f);
    }

    private List<Vector3> Walk(Vector3 velocity, float seconds)
    {
        var moves = new List<Vector3>();
        for (int frame = 0; frame < Maths.RoundToInt(seconds * 60f); frame++)
        {
            Vector3 before = Feet;
            Tick(velocity);
            moves.Add(Feet - before);
            Assert.True(mover.IsGrounded, $"It lost the ground at {Feet}.");
        }

        return moves;
    }
}
