namespace Orvik;

/// <summary>A rectangle in the x-y plane of a transform, centred on it. Its corners are given along the world's axes.</summary>
public sealed class RectArea
{
    public float sizeX;
    public float sizeY;
    public Transform center = null!;

    public Vector3 UpLeftCorner() => center.Position + Local(-1f, 1f);

    public Vector3 UpRightCorner() => center.Position + Local(1f, 1f);

    public Vector3 DownLeftCorner() => center.Position + Local(-1f, -1f);

    public Vector3 DownRightCorner() => center.Position + Local(1f, -1f);

    /// <summary>Brings a local point inside, leaving its z alone.</summary>
    public void Correct(ref Vector3 localPos) => localPos = Vector3.Clamp(localPos, Local(-1f, -1f), Local(1f, 1f)).WithZ(localPos.Z);

    public Vector3 GetWorld(Vector3 localPos) => center.TransformPoint(localPos);

    public Vector3 GetRandomInside() => GetWorld(Local(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));

    private Vector3 Local(float across, float up) => new(across * sizeX / 2f, up * sizeY / 2f, 0f);
}
