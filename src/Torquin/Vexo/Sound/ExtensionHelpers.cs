/// <summary>Searches of the hierarchy.</summary>
public static class ExtensionHelpers
{
    /// <summary>The object itself does not count.</summary>
    public static SceneObject? GetFirstParentWithComponent<T>(this SceneObject start) where T : Component =>
        start.Transform.Parent?.GetInParent<T>()?.Object;
}
