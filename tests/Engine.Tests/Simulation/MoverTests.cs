/*
 * A capsule mover of default size is driven by direct calls to Move, against floors, steps, slopes
 * and walls. No test here steps the host, so colliders must be met as soon as they are added, and
 * a result is read from the feet right after a move. Walk turns a velocity into sixtieths of a
 * second and watches the height on the way.
 */
namespace Engine.Tests.Simulation;

public sealed class MoverTests : PhysicsTest
{
    private readonly CapsuleMover walker;

    public MoverTests() => walker = new SceneObject("walker").Add<CapsuleMover>();

    private Vector3 Feet => walker.Transform.Position;

    private void Walk(Vector3 velocity, float seconds)
    {
        // The second, downward move stands in for gravity. The range check catches a sudden leap
        // or drop that the end position alone would hide.
        for (int i = 0; i < seconds * 60f; i++)
        {
            float before = Feet.Y;
            walker.Move(velocity / 60f);
            walker.Move(Vector3.Down * 0.05f);
            Assert.InRange(Feet.Y - before, -0.2f, 0.2f);
        }
    }

    [Theory]
    [InlineData("board")]
    [InlineData("mesh")]
    [InlineData("land")]
    public void It_is_grounded_after_a_level_or_zero_move_and_not_in_a_jump(string floor)
    {
        Collider ground = Floor(floor);
        foreach (Vector3 move in (Vector3[])[default, Vector3.Right * 3f, Vector3.Down])
        {
            walker.Move(move);
            Assert.Same(ground, walker.Ground);
            Assert.Equal(0f, Feet.Y, 0.002f);
        }

        // Five centimetres up is a jump: the zero move after it must not snap the walker back
        // down.
        walker.Move(Vector3.Up * 0.05f);
        walker.Move(default);
        Assert.False(walker.IsGrounded);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.36f, false)]
    [InlineData(0.9f, false)]
    public void It_climbs_steps_up_to_its_limit(float height, bool climbs)
    {
        Floor();
        // The front face is at z = 1 and the top at the given height. Four metres of walking end
        // near z = 4 if it climbs.
        Block(new Vector3(0f, height / 2f, 6f), new Vector3(10f, height, 10f));
        Walk(Vector3.Forward * 2f, 2f);
        Assert.Equal(climbs ? height : 0f, Feet.Y, 0.01f);
        Assert.Equal(climbs, Feet.Z > 3.5f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_and_down_slopes_up_to_its_limit_and_stands_still_on_them(float degrees, bool climbs)
    {
        Land((_, z) => MathF.Max(0f, z - 2f) * MathF.Tan(degrees * Maths.DegToRad));
        Walk(new Vector3(1f, 0f, 2f), 4f);
        Assert.Equal(climbs, Feet.Y > 0.3f);
        // Sideways motion, 1 m/s for 4 s, must survive even where the slope is too steep to climb.
        Assert.Equal(4f, Feet.X, 0.1f);

        Vector3 stood = Feet;
        Walk(default, 1f);
        Assert.True(Vector3.Distance(stood, Feet) < 0.002f);
        walker.Move(Vector3.Back * 8f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void No_move_takes_it_out_of_a_thin_walled_room_far_from_the_origin()
    {
        // Near 580 a float moves in steps of about 0.00006, so rounding is much coarser than at
        // the origin.
        var centre = new Vector3(580f, 40f, -560f);
        foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back, Vector3.Up, Vector3.Down])
            Block(centre + side * 1.2f, new Vector3(2.5f) - Vector3.Abs(side) * 2.48f);
        Block(centre + new Vector3(1f, -1.1f, 0f), new Vector3(0.8f, 0.3f, 0.8f));
        walker.Transform.Position = centre + Vector3.Down * 1.1f;
        for (int i = 0; i < 2000; i++)
        {
            walker.Move(Rng.InsideUnitSphere * 1.5f);
            Assert.True(new Bounds(centre - Vector3.Up * 0.9f, new Vector3(1.82f, 0.7f, 1.82f)).Contains(Feet), $"Move {i}: {Feet - centre}");
        }
    }

    [Fact]
    public void It_slides_along_a_wall_and_is_pushed_out_when_it_grows()
    {
        Floor();
        // The near face is at z = 1, so a radius of 0.3 stops the feet at 0.7 and a radius of 0.5
        // pushes them back to 0.5.
        Block(new Vector3(0f, 1f, 1.5f), new Vector3(20f, 2f, 1f));
        Walk(new Vector3(1f, 0f, 2f), 2f);
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0.7f), Feet) < 0.01f);
        walker.Radius = 0.5f;
        walker.Move(default);
        Assert.Equal(0.5f, Feet.Z, 0.01f);
    }
}
