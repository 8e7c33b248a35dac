/*
 * Carries a collision box through a placement matrix, as ModelBuilder.Obstacle does before storing
 * it.
 */
namespace Engine.Modelling;

/// <summary>A collision box in a model's own space.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, Quaternion Rotation)
{
    internal SolidBox Moved(Matrix4x4 place)
    {
        var axes = Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation) * place;
        // Each row is one full edge of the placed box, so its length is the new size.
        Vector3 right = axes.X.AsVector3(), up = axes.Y.AsVector3(), forward = axes.Z.AsVector3();
        var size = new Vector3(right.Length(), up.Length(), forward.Length());
        return new SolidBox(Vector3.Transform(Centre, place), size, Quaternion.LookRotation(forward, up));
    }
}
