namespace Engine;

/// <summary>A live particle as it is drawn: in world space, its size a diameter in metres, its rotation in degrees.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Rotation, Color Color);
