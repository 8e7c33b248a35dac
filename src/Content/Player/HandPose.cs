using Engine.Modelling;

namespace Torquin.Content.Player;

/// <summary>
/// A right hand at one moment, in the space of the eye. <c>Curl</c> goes from a flat hand at 0 to a fist at 1; <c>Straight</c> lists the digits
/// that stay out of it, "T" for the thumb and "0" to "3" from the forefinger down.
/// </summary>
public readonly record struct HandPose(Xyz At, Xyz Turn = default, float Curl = 0.7f, string Straight = "")
{
    public static readonly HandPose Holding = new(Arms.Grip), Lowered = new((0.26, -0.62, 0.3), (40, 0, 0), 0.3f);

    public HandPose Moved(double x, double y, double z) => this with { At = At + (x, y, z) };

    public HandPose Turned(double x, double y, double z) => this with { Turn = Turn + (x, y, z) };

    /// <summary>Keys one hand through poses that are spread evenly over the clip.</summary>
    public static AnimationClip Key(AnimationClip clip, int side, params HandPose[] poses)
    {
        (float, float, float, float)[] Keys(Func<HandPose, Xyz> value) =>
        [
            .. poses.Select(value).Select((key, index) => (clip.Length * index / Math.Max(1, poses.Length - 1), key.X, key.Y, key.Z)),
        ];
        Xyz Place(Xyz at) => at with { X = at.X * side };
        Xyz Angles(Xyz turn) => (turn.X, turn.Y * side, turn.Z * side);

        string hand = Arms.HandPath(side);
        clip.Position(hand, Keys(pose => Place(pose.At - Arms.Elbow))).Rotation(hand, Keys(pose => Angles(pose.Turn)));
        clip.Rotation($"{hand}/Thumb", Keys(pose => Angles(new Xyz(25f, -10f, 0f) + new Xyz(55f, -55f, 0f) * pose.CurlOf('T'))));
        for (int finger = 0; finger < Arms.Fingers; finger++)
        {
            var bent = Keys(pose => Angles((0, -85 * pose.CurlOf((char)('0' + finger)), 0)));
            clip.Rotation($"{hand}/Finger {finger}", bent).Rotation($"{hand}/Finger {finger}/Tip", bent);
        }

        return clip;
    }

    private float CurlOf(char digit) => Straight.Contains(digit) ? 0f : Curl;
}
