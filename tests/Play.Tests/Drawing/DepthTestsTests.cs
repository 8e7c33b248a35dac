/*
 * Checks the two halves of leaving things out by depth: RectangleOf, which turns a box into a
 * screen rectangle with a depth, and Holds, which says whether an earlier answer still counts for
 * the eye as it is now. The rectangle is tried against random points of random boxes, and Holds
 * against a table of moves, turns, ages and lenses. All tests start from the same Eye.
 */
using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>
/// What a frame leaves out for the depth of the frames before: a test's rectangle covers all of its box, no nearer than the box, and
/// an answer holds only for an eye that has stood about still since.
/// </summary>
public sealed class DepthTestsTests
{
    private static readonly Viewpoint Eye = new(new Vector3(1f, 1.6f, -2f), Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0f), 16f / 9f, 60f, 0.05f);

    [Fact]
    public void ATestsRectangleCoversItsBoxAndIsNoNearer()
    {
        Matrix4x4 toClip = Eye.ViewProjection;
        // The fixed seed gives the same boxes on each run, so a failure can be repeated.
        var random = new Random(5);
        int tested = 0;
        for (int i = 0; i < 400; i++)
        {
            var centre = Eye.Position + new Vector3(random.NextSingle() * 30f - 15f, random.NextSingle() * 6f - 3f, random.NextSingle() * 40f);
            var box = new Bounds(centre, new Vector3(random.NextSingle() * 4f + 0.05f, random.NextSingle() * 3f + 0.05f, random.NextSingle() * 4f + 0.05f));
            // Some boxes have no rectangle, such as those that reach behind the eye. They are
            // passed over here and counted out by the check at the end.
            if (DepthTests.RectangleOf(box, toClip, Eye.Aspect) is not { } rectangle)
                continue;

            tested++;
            for (int j = 0; j < 40; j++)
            {
                Vector3 inside = box.Min + box.Size * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
                Vector4 clip = Vector4.Transform(new Vector4(inside, 1f), toClip);
                Vector3 point = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
                Assert.InRange(point.X, rectangle.Low.X, rectangle.High.X);
                Assert.InRange(point.Y, rectangle.Low.Y, rectangle.High.Y);
                // Depth grows away from the eye, so no point may lie below the rectangle's depth,
                // but for a rounding allowance of 1e-6.
                Assert.True(point.Z >= rectangle.Depth - 1e-6f, $"a point of {box} is nearer than the test");
                // Points may fall outside -1 to 1 only where the rectangle is marked AtEdge.
                Assert.True(rectangle.AtEdge || point.X is >= -1f and <= 1f && point.Y is >= -1f and <= 1f, $"{box} reaches off the screen");
            }

            // The unit square is put over the rectangle at its depth.
            Vector4 far = Vector4.Transform(new Vector4(1f, 1f, 0f, 1f), rectangle.Covering);
            Assert.True(Vector4.Distance(new Vector4(rectangle.High, rectangle.Depth, 1f), far) < 1e-5f, $"the square's far corner is at {far}");
        }

        // Without this the test would pass even if RectangleOf returned null for every box.
        Assert.True(tested > 100, $"only {tested} boxes were tested");
    }

    [Fact]
    public void ABoxReachingBehindTheEyeIsNotTested()
    {
        // The box is centred a metre below the eye and 8 m wide, so it reaches some 4 m behind as
        // well as ahead, where dividing by W gives no usable rectangle.
        var around = new Bounds(Eye.Position + new Vector3(0f, -1f, 0f), new Vector3(8f, 0.5f, 8f));

        Assert.Null(DepthTests.RectangleOf(around, Eye.ViewProjection, Eye.Aspect));
    }

    /// <summary>
    /// After the move, the turn in degrees and the age come the two expected answers: for boxes
    /// well inside the screen and for those at its edges. A turn of 20 degrees keeps the first but
    /// loses the second, as turning on the spot does not change what hides what, yet brings new
    /// things in at the edges. A move of 0.03 m at age 1 loses both, while 0.006 m at age 2 keeps
    /// them.
    /// </summary>
    public static TheoryData<string, Vector3, float, int, bool, bool> Moves => new()
    {
        { "still", Vector3.Zero, 0f, 1, true, true },
        { "swaying", new Vector3(0.006f, 0f, 0f), 0f, 2, true, true },
        { "a step's start", new Vector3(0.03f, 0f, 0f), 0f, 1, false, false },
        { "turned", Vector3.Zero, 20f, 1, true, false },
        { "turned a hair", Vector3.Zero, 0.1f, 1, true, true },
        { "walked", new Vector3(0f, 0f, 0.2f), 0f, 1, false, false },
        { "an old answer", Vector3.Zero, 0f, DepthTests.OldestAnswer + 1, false, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AnAnswerHoldsForAnEyeThatHasStoodAboutStill(string _, Vector3 moved, float turned, int age, bool inside, bool atEdges)
    {
        Viewpoint now = Eye with
        {
            Position = Eye.Position + moved,
            Rotation = Eye.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned * Maths.DegToRad),
        };

        Assert.Equal((inside, atEdges), DepthTests.Holds(now, Eye, age));
    }

    [Fact]
    public void ALensChangedSinceTheTestHoldsNothing()
    {
        Assert.Equal((false, false), DepthTests.Holds(Eye with { FieldOfView = 50f }, Eye, 1));
        // Both viewpoints are the same here, so an orthographic view holds no answer even when
        // nothing has changed.
        Assert.Equal((false, false), DepthTests.Holds(Eye with { OrthographicSize = 5f }, Eye with { OrthographicSize = 5f }, 1));
    }
}
