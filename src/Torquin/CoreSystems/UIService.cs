namespace Torquin.CoreSystems;

/// <summary>Makes screens from the templates in the resource folder "UI".</summary>
[Shared]
public sealed class UIService
{
    private const string Folder = "UI/";

    public Canvas? ParentCanvas { get; set; }

    public static string GetPath(string id) => Folder + id;

    /// <summary>The new screen is inactive. Null, and an error in the log, when it cannot be made.</summary>
    public async Task<T?> Spawn<T>(string? id) where T : class
    {
        if (string.IsNullOrEmpty(id))
            return Fail("Spawn() called with null or empty id");

        await Wait.NextFrame;
        if (Resources.Load<SceneObject>(GetPath(id)) is not { } template)
            return Fail($"There is no template '{id}' in the resource folder {Folder}");

        SceneObject screen = template.Clone(ParentCanvas.OrNull()?.Transform);
        screen.SetActive(false);
        if (screen.TryGet(out T? component))
            return component;

        screen.Destroy();
        return Fail($"The template '{id}' has no {typeof(T).Name}");

        static T? Fail(string reason)
        {
            Log.Error("[UIService] " + reason);
            return null;
        }
    }
}
