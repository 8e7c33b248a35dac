using Engine.Modelling;

namespace Torquin.Content.Home;

/// <summary>A place and a heading. Furniture put there shows its front towards the anchor's -z; people and cars face its +z.</summary>
public readonly record struct Anchor(Xyz At, float Yaw = 0)
{
    public Vector3 Position => At;
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>A place given in this one's own space.</summary>
    public Anchor Offset(Xyz by, float yaw = 0) => new(At + Rotation * by.Vector, Yaw + yaw);

    /// <summary>This place as seen from another: the reverse of <see cref="Offset"/>.</summary>
    public Anchor Within(Anchor origin) => new(origin.Rotation.Inverted * (Position - origin.Position), Yaw - origin.Yaw);

    public void Put(Transform moved) => moved.SetPose(Position, Rotation);

    public SceneObject Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name, parent);
        Put(created.Transform);
        return created;
    }
}
