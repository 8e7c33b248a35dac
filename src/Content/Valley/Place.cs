namespace Torquin.Content.Valley;

/// <summary>A square of level, cleared ground. In its own space the drive leaves along +z, at x = 0, for the ring road.</summary>
/// <param name="Half">Metres from the centre to each edge.</param>
/// <param name="Setback">Metres from the centre to the middle of the ring road.</param>
public sealed record Place(string Name, Vector3 Centre, float Yaw, float Half, float Setback)
{
    private const float StopBesideDrive = 13, StopFromRoad = 8;

    public Quaternion Rotation { get; } = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), 0, 0);

    /// <summary>Where the bus shelter stands. Turned by <see cref="Yaw"/>, +z looks at the road.</summary>
    public Vector3 BusStop => OnGround(StopBesideDrive, Setback - StopFromRoad);

    /// <summary>Where a passenger is set down, in front of the shelter.</summary>
    public Vector3 Arrival => OnGround(StopBesideDrive, Setback - StopFromRoad + 2.5f);

    public Vector3 ToWorld(Vector3 local) => Centre + Vector3.Transform(local, Rotation);

    /// <summary>Metres from the plot's edge; 0 within it.</summary>
    public float DistanceTo(Vector2 point)
    {
        Vector3 local = Vector3.Transform(new Vector3(point.X - Centre.X, 0, point.Y - Centre.Z), Quaternion.Conjugate(Rotation));
        return Vector2.Max(Vector2.Abs(local.XZ) - new Vector2(Half), Vector2.Zero).Length();
    }

    private Vector3 OnGround(float x, float z) => Geography.OnGround(ToWorld(new Vector3(x, 0, z)).XZ);
}
