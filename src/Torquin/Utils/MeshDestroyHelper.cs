namespace Torquin.Utils;

/// <summary>Helps to find out what keeps a mesh in memory. Meshes are freed with their last user, so unloading has none to destroy.</summary>
public static class MeshDestroyHelper
{
    public static string GetPath(SceneObject go) => go.Transform.Path;

    public static void LogHolder(SceneObject go, string componentType) => Log.Info(
        $"{componentType} on {GetPath(go)}: scene {go.Scene}, loaded {go.Scene.IsLoaded}, active {go.ActiveSelf}, " +
        $"kept across scenes {go.Scene == Scenes.Persistent}");
}
