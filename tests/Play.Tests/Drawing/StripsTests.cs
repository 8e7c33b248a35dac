/*
 * Tests the division of a target into upright strips that are drawn separately: where the edges
 * lie, how they shift with the time each strip took, how far across the view a ball reaches, and
 * how a view matrix is narrowed to one strip. Edges are counted in squares of 64 pixels, one more
 * edge than there are strips, and StripOf turns a neighbouring pair into pixels. A width of 1280
 * is therefore 20 squares.
 */
using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>The strips that a frame is drawn in side by side cover its target, and each shows its part of the view as the whole would.</summary>
public sealed class StripsTests
{
    /// <summary>
    /// The last two widths are not multiples of 64: 1000 is 15 squares and 40 pixels, 257 is 4
    /// squares and one pixel. The last strip must end at the width itself, not at the end of its
    /// square.
    /// </summary>
    [Theory]
    [InlineData(1280, 2)]
    [InlineData(1280, 4)]
    [InlineData(1000, 3)]
    [InlineData(257, 4)]
    public void StripsCoverTheTargetInWholeSquaresOfTheDriver(int width, int count)
    {
        int[] edges = new int[count + 1];
        Strips.Even(edges, width);
        SurfacePass.Pixels[] strips = [.. Enumerable.Range(0, count).Select(index => Strips.StripOf(index, edges, width, 720))];

        Assert.Equal(0, strips[0].X);
        Assert.Equal(width, strips[^1].X + strips[^1].Width);
        for (int i = 0; i < count; i++)
        {
            Assert.True(strips[i].Width > 0, $"strip {i} is empty");
            Assert.Equal((0, 720), (strips[i].Y, strips[i].Height));
            Assert.Equal(0, strips[i].X % 64);
            if (i > 0)
                Assert.Equal(strips[i - 1].X + strips[i - 1].Width, strips[i].X);
        }
    }

    /// <summary>
    /// In the first row the second strip took 30 against 10 on both sides, so edge 5 goes to 6 and
    /// edge 10 to 9, leaving it three squares instead of five. In the last row just the edge beside
    /// the slow first strip moves, from 5 to 4.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 10, 30, 10, 10 }, new[] { 0, 6, 9, 15, 20 })] // the slow one narrows from both sides
    [InlineData(new long[] { 10, 10, 10, 10 }, new[] { 0, 5, 10, 15, 20 })]
    [InlineData(new long[] { 100, 105, 100, 100 }, new[] { 0, 5, 10, 15, 20 })] // about as long: nothing moves
    [InlineData(new long[] { 90, 10, 10, 10 }, new[] { 0, 4, 10, 15, 20 })]
    public void AnEdgeMovesASquareTowardsTheStripThatTookLonger(long[] took, int[] after)
    {
        int[] edges = new int[5];
        Strips.Even(edges, 1280);

        Strips.Balance(edges, took);

        Assert.Equal(after, edges);
    }

    [Fact]
    public void AStripStaysASquareWideHoweverLongItTakes()
    {
        // The third strip took far longer than the fourth, which would pull edge 3 to 2 and leave
        // the third strip empty; the edge has to stay.
        int[] edges = [0, 1, 2, 3, 20];

        Strips.Balance(edges, [100, 100, 100, 1]);

        Assert.Equal([0, 1, 2, 3, 20], edges);
    }

    [Fact]
    public void ABallIsSeenNowhereOutsideWhereItIsSaidToBe()
    {
        Matrix4x4 view = Matrix4x4.CreateLookAt(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(1.2f, 16f / 9f, 0.1f, 500f);
        // A fixed seed gives the same balls and points on each run, so a failure can be repeated.
        var random = new Random(11);
        for (int i = 0; i < 300; i++)
        {
            var centre = new Vector3(random.NextSingle() * 80f - 40f, random.NextSingle() * 10f - 5f, random.NextSingle() * 60f + 1f);
            float radius = random.NextSingle() * 4f + 0.1f;
            Vector2 across = Strips.Across(centre, radius, view);
            for (int j = 0; j < 50; j++)
            {
                var onIt = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
                Vector4 clip = Vector4.Transform(new Vector4(centre + onIt * radius, 1f), view);
                float x = clip.X / clip.W;
                // Points nearer than the near plane or off the sides of the view are skipped, as
                // the range is checked just for what can be seen.
                if (clip.W > 0.1f && x is > -1f and < 1f)
                    Assert.InRange(x, across.X, across.Y);
            }
        }
    }

    [Fact]
    public void ANarrowedViewPutsEachPointOnThePixelTheWholeViewWould()
    {
        const int Width = 1280;
        Matrix4x4 view = Matrix4x4.CreateLookAt(new Vector3(2f, 1.7f, -6f), new Vector3(0f, 1f, 4f), Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(1.2f, 16f / 9f, 0.1f, 500f);
        var random = new Random(7);
        int[] edges = [0, 3, 9, 12, 20];
        for (int index = 0; index < 4; index++)
        {
            SurfacePass.Pixels strip = Strips.StripOf(index, edges, Width, 720);
            Matrix4x4 narrowed = Strips.Narrowed(view, strip, Width);
            for (int i = 0; i < 200; i++)
            {
                var point = new Vector4(random.NextSingle() * 40f - 20f, random.NextSingle() * 6f, random.NextSingle() * 60f, 1f);
                Vector4 whole = Vector4.Transform(point, view), part = Vector4.Transform(point, narrowed);
                float wholePixel = (whole.X / whole.W + 1f) / 2f * Width;
                // Both positions are in pixels of the whole target. For edges 3 and 9 the strip
                // starts at 192 and is 384 wide, so whole-view x of -0.4, pixel 384, must come out
                // as 0 in the strip: 192 + 0.5 * 384.
                float partPixel = strip.X + (part.X / part.W + 1f) / 2f * strip.Width;
                Assert.Equal(wholePixel, partPixel, 0.01f);
                // Exact equality: narrowing may change x alone, or depth and the perspective
                // divide would differ from strip to strip.
                Assert.Equal(whole.Y, part.Y);
                Assert.Equal(whole.Z, part.Z);
                Assert.Equal(whole.W, part.W);
            }
        }
    }
}
