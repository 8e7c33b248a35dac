namespace Torquin.Gameplay.Car;

/// <summary>Where a fitted music part moves another socket to.</summary>
public sealed class CarSocketOverride
{
    /// <summary>The socket's new parent; without it, <see cref="reparentSocket"/>, if that is one.</summary>
    public Transform? reparentPoint;

    public ECarSocket targetSocket = ECarSocket.None;
    public ECarSocket reparentSocket = ECarSocket.None;
    public Vector3 localPos;
    public Quaternion localRot = Quaternion.Identity;
    public float localScale = 1f;
}
