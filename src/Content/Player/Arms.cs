using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Player;

/// <summary>
/// The player's arms, in the space of the eye. They are made at rest: fingers straight and forward, thumbs up, each palm facing what it holds.
/// Everything is given for the right arm; the left is its mirror image.
/// </summary>
public static class Arms
{
    public const int Fingers = 4;

    /// <summary><see cref="Grip"/> is the middle of what the hand closes round.</summary>
    public static readonly Xyz Shoulder = (0.2, -0.24, -0.08), Elbow = (0.33, -0.45, 0.08), Grip = (0.24, -0.2, 0.46);

    // From the grip.
    private static readonly Xyz Wrist = (0.04, -0.022, -0.085), ThumbRoot = (0.03, 0.022, -0.05);
    private const float KnuckleX = 0.04f, KnuckleZ = 0.006f, TopFinger = 0.018f, FingerPitch = 0.0205f, Phalanx = 0.038f;

    // The order of one arm's bones. Each finger has two.
    private const int ShoulderBone = 0, ElbowBone = 1, HandBone = 2, ThumbBone = 3, FirstFingerBone = 4, BonesPerArm = FirstFingerBone + 2 * Fingers;

    public static Model Bare => Model.Once(m => Draw(m, Jumper, Palette.Cream, Palette.Skin, 1f));
    public static Model Gloved => Model.Once(m => Draw(m, (_, _) => Palette.BarnRed, Palette.Cream, Palette.Spruce, 1.15f));

    /// <summary>The rest of the player, for when he is seen from outside.</summary>
    public static Model HeadAndChest => Model.Once(m => m
        .Paint(Palette.Navy).Capsule((0, -0.62, -0.1), (0, -0.34, -0.1), 0.17f)
        .Paint(Palette.Skin).Ellipsoid((0, -0.01, -0.07), (0.085, 0.11, 0.095)).Sphere((0, -0.025, 0.025), 0.018f, 6)
        .Paint(Palette.Soot).Mirror(() => m.Sphere((0.033, 0.005, 0.016), 0.009f, 6))
        .Paint(Palette.Red).Ellipsoid((0, 0.06, -0.075), (0.095, 0.08, 0.103))
        .Paint(Palette.Cream).Sphere((0, 0.15, -0.08), 0.028f, 8).Torus((0, -0.14, -0.08), Xyz.Up, 0.06f, 0.03f, 10));

    public static string HandPath(int side) => $"Shoulder {Letter(side)}/Elbow/Hand";

    /// <summary>Builds one arm's bones under the figure, in the order that <see cref="Skin"/> counts on.</summary>
    public static Transform[] Skeleton(Transform figure, int side)
    {
        Transform Bone(string name, Transform parent, Xyz at)
        {
            Transform bone = new SceneObject(name, parent).Transform;
            bone.SetLocalPose(at with { X = at.X * side }, Quaternion.Identity);
            return bone;
        }

        Transform shoulder = Bone($"Shoulder {Letter(side)}", figure, Shoulder);
        Transform elbow = Bone("Elbow", shoulder, Elbow - Shoulder), hand = Bone("Hand", elbow, Grip - Elbow);
        List<Transform> bones = [shoulder, elbow, hand, Bone("Thumb", hand, ThumbRoot)];
        for (int finger = 0; finger < Fingers; finger++)
        {
            bones.Add(Bone($"Finger {finger}", hand, Knuckle(finger)));
            bones.Add(Bone("Tip", bones[^1], (0, 0, Phalanx)));
        }

        return [.. bones];
    }

    /// <summary>A copy of the model's mesh that bends with the right arm's bones followed by the left's.</summary>
    public static Mesh Skin(Model arms)
    {
        Mesh mesh = arms.Mesh.Copy();
        mesh.BoneWeights = [.. mesh.Positions.Select(point =>
        {
            (int bone, int second, float share) = WeightOf(point with { X = MathF.Abs(point.X) });
            int first = point.X < 0f ? BonesPerArm : 0;
            return new Mesh.BoneWeight(first + bone, first + second, share);
        })];
        return mesh;
    }

    private static string Letter(int side) => side > 0 ? "R" : "L";

    private static Xyz Knuckle(int finger) => (KnuckleX, TopFinger - finger * FingerPitch, KnuckleZ);

    private static (int Bone, int Second, float Share) WeightOf(Vector3 point)
    {
        Vector3 inHand = point - Grip;
        if (point.Z < Elbow.Z)
            return (ShoulderBone, ElbowBone, Maths.InverseLerp(Shoulder.Z, Elbow.Z, point.Z));
        if (inHand.Z < Wrist.Z)
            return (ElbowBone, HandBone, Maths.InverseLerp(Elbow.Z, Grip.Z + Wrist.Z - 0.05f, point.Z));
        if (inHand.Z < KnuckleZ - 0.012f)
            return (HandBone, ThumbBone, Maths.InverseLerp(0.028f, 0.04f, inHand.Y));

        int knuckle = FirstFingerBone + 2 * Math.Clamp(Maths.RoundToInt((TopFinger - inHand.Y) / FingerPitch), 0, Fingers - 1);
        float along = inHand.Z - KnuckleZ;
        return along < Phalanx / 2f
            ? (HandBone, knuckle, Maths.InverseLerp(0f, 0.012f, along))
            : (knuckle, knuckle + 1, Maths.InverseLerp(Phalanx - 0.008f, Phalanx + 0.008f, along));
    }

    /// <summary>Dark blue, with a pale band knitted in above the cuff.</summary>
    private static Color Jumper(Vector3 point, Vector3 normal) => point.Z is > 0.25f and < 0.285f ? Palette.Cream : Palette.Navy;

    private static void Draw(ModelBuilder m, Func<Vector3, Vector3, Color> sleeve, Color cuff, Color hand, float thickness) => m.Mirror(() =>
    {
        Xyz wrist = Grip + Wrist;
        Xyz Forearm(float share) => Vector3.Lerp(Elbow, wrist, share);
        m.Paint(sleeve).Capsule(Shoulder, Elbow, 0.055f * thickness)
            .Tube([.. Enumerable.Range(0, 12).Select(ring => Forearm(ring * 0.08f))], 0.056f * thickness, 12, 0.039f * thickness);
        m.Paint(cuff).Cone(Forearm(0.86f), Forearm(0.97f), 0.037f * thickness, 0.032f * thickness, 12, 0.004f);
        m.Paint(hand).Capsule(Forearm(0.92f), wrist + (0, 0.003, 0.015), 0.024f * thickness);
        using (m.At(Grip))
        {
            m.Box((KnuckleX, -0.013, -0.037), (0.027 * thickness, 0.08, 0.086), 0.012f).Ellipsoid((0.03, 0.008, -0.055), (0.018, 0.024, 0.028), 8);
            Digit(m, ThumbRoot, (0, 0.062, 0), 0.0122f * thickness);
            for (int finger = 0; finger < Fingers; finger++)
                Digit(m, Knuckle(finger) - (0, 0, 0.012), (0, 0, finger == Fingers - 1 ? 0.074 : 0.086), 0.0097f);
        }
    });

    /// <summary>With enough rings to bend.</summary>
    private static void Digit(ModelBuilder m, Xyz root, Xyz length, float radius) => m
        .Tube([.. Enumerable.Range(0, 8).Select(ring => root + length * (ring / 7f))], radius, 8, radius * 0.85f)
        .Sphere(root + length, radius * 0.85f, 8);
}
