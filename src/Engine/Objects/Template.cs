namespace Engine;

/// <summary>Builds objects asleep, so that they can be wired in any order before a component wakes.</summary>
public static class Template
{
    /// <summary>What the function makes stays asleep and outside the world for good. Clone it to use it.</summary>
    public static T Build<T>(Func<T> build)
    {
        using (Scenes.AuthorInto(Scenes.Templates))
            return build();
    }

    /// <summary>Builds the object asleep, then puts that very object into the world, where it wakes whole.</summary>
    public static T Spawn<T>(Func<T> build, Transform? parent = null) where T : SceneElement
    {
        T built = Build(build);
        Release(built.Transform.Root.Object, parent, null);
        return built;
    }

    internal static void Release(SceneObject root, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        bool active = root.ActiveSelf;
        root.SetActive(false);
        if (parent.IsAlive())
            root.Transform.SetParent(parent, keepWorldPose: false);
        else
            root.MoveTo(Scenes.Receiving);

        if (pose is var (position, rotation))
            root.Transform.SetPose(position, rotation);
        root.SetActive(active);
    }
}
