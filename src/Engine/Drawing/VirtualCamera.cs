namespace Engine;

/// <summary>A view that a <see cref="CameraBrain"/> can take. The one switched on last takes over.</summary>
public sealed class VirtualCamera : Listed<VirtualCamera>
{
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 300f;

    /// <summary>Keeps this in the middle of the view instead of looking along its own z.</summary>
    public Transform? LookAt { get; set; }

    internal Quaternion Aim => LookAt.IsAlive() ? Quaternion.LookRotation(LookAt.Position - Transform.Position) : Transform.Rotation;
}
