/*
 * Checks the conventions of vectors, rotations, transforms and curves: which way each angle turns,
 * what range angles read back in, and what comes of input that has no direction. Computed vectors
 * mostly go through Near, which allows for rounding, while exact results use Assert.Equal. One
 * test draws its angles at random; the others use fixed cases that can be worked out by hand.
 */
using CsCheck;

namespace Engine.Tests.Core;

public sealed class SpaceTests : JournalTest
{
    private static readonly Gen<Vector3> Angles = Gen.Select(Gen.Float[-720f, 720f], Gen.Float[-720f, 720f], Gen.Float[-720f, 720f])
        .Select((x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_roll_comes_first()
    {
        Near(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right. Any
        // other order ends elsewhere.
        Near(Vector3.Right, Quaternion.Euler(90f, 90f, 90f) * Vector3.Right);
        Near(new Vector3(330f, 40f, 0f), Quaternion.LookRotation(Quaternion.Euler(-30f, 40f, 0f) * Vector3.Forward).EulerAngles);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    /// <summary>
    /// At a pitch of 90 or -90, yaw and roll turn about one axis, so many triples give the same
    /// rotation. Random angles would hardly land there, hence the two fixed pitches, and hence
    /// rotations are compared rather than angles.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_in_range_as_the_same_rotation() =>
        Gen.OneOf(Angles, Angles.Select(angles => angles.WithX(90f)), Angles.Select(angles => angles.WithX(-90f))).Sample(angles =>
        {
            Vector3 read = Quaternion.Euler(angles).EulerAngles;
            return Vector3.Clamp(read, Vector3.Zero, new Vector3(359.99999f)) == read
                && Quaternion.Angle(Quaternion.Euler(angles), Quaternion.Euler(read)) == 0f;
        }, iter: 5000);

    [Fact]
    public void Reading_adding_and_writing_yaw_leaves_the_other_angles_alone()
    {
        Transform head = new SceneObject("head").Transform;
        head.LocalEulerAngles = new Vector3(-40f, 0f, 0f);
        // Each pass reads the angles out and writes them back, so errors could pile up. 500
        // degrees wrap to 140, and -40 reads as 320.
        for (int i = 0; i < 500; i++)
            head.LocalEulerAngles += new Vector3(0f, 1f, 0f);
        Near(new Vector3(320f, 140f, 0f), head.LocalEulerAngles, 0.02f);
    }

    [Fact]
    public void Nothing_degenerate_gives_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, default(Quaternion).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Near(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions leave the axis of the half turn open.
        Near(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        float velocity = 0f;
        Assert.Equal(5f, Maths.SmoothDamp(0f, 5f, ref velocity, 0f, delta: 0.02f), 3);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_a_NaN_pose_is_refused_by_name()
    {
        Transform parent = new SceneObject("parent").Transform, child = new SceneObject("child").Transform;
        parent.SetPose(new Vector3(1f, 2f, 3f), Quaternion.Euler(10f, 20f, 30f));
        parent.LocalScale = new Vector3(2f);
        child.SetPose(Vector3.One, Quaternion.Euler(0f, 45f, 0f));
        child.SetParent(parent);
        child.Position = new Vector3(float.NaN);

        Assert.Contains("parent/child", Assert.Single(Host.TakeErrors()));
        Near(Vector3.One, child.Position);
        Near(new Vector3(0f, 45f, 0f), child.EulerAngles);
        // A world scale of 1 under a parent scaled by 2.
        Near(new Vector3(0.5f), child.LocalScale);
        parent.Position += Vector3.Up;
        Near(new Vector3(1f, 2f, 1f), child.Position);
    }

    /// <summary>
    /// Time 0.25 gives 2 + 0.25 * 2 = 2.5, and time 2 lies halfway from 4 down to 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(2f, 2f)]
    [InlineData(9f, 0f)]
    public void A_curve_passes_its_points_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0f, 2f), (1f, 4f), (3f, 0f)).Evaluate(time), 4);

    /// <summary>
    /// A NaN distance is not less than the tolerance, so it fails too.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
