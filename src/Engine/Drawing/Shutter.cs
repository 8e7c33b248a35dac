namespace Engine;

/// <summary>
/// A door or a gate that fills one of a room's openings (see <see cref="IndoorVolume.Openings"/>): while its leaf stands in its shut pose,
/// the room is neither seen into nor out of through that opening. Its box is centred on its transform, in the transform's space.
/// </summary>
public sealed class Shutter : Listed<Shutter>
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>What moves when it opens; a child of the shutter's object or of one that does not move with it.</summary>
    public Transform? Leaf { get; set; }

    public Vector3 ShutPosition { get; set; }
    public Quaternion ShutRotation { get; set; } = Quaternion.Identity;

    public bool IsShut => Leaf.IsAlive() && Leaf.LocalPosition == ShutPosition && Quaternion.Angle(Leaf.LocalRotation, ShutRotation) == 0f;

    /// <summary>Whether a shut leaf fills the opening around a point.</summary>
    public static bool AnyFills(Vector3 point)
    {
        foreach (Shutter shutter in Active)
        {
            if (shutter.IsShut && Vector3.LessThanOrEqualAll(Vector3.Abs(shutter.Transform.InverseTransformPoint(point) - shutter.Center), shutter.Size / 2f))
                return true;
        }

        return false;
    }
}
