namespace Engine;

/// <summary>The scenes that exist and those that are open. Loads and unloads take turns, at the ends of frames.</summary>
public static partial class Scenes
{
    private static readonly List<(string Name, Func<IEnumerator> Build)> Definitions = [];
    private static readonly List<Scene> OpenScenes = [];
    private static Scene? authored;

    [FreshStart] private static float loadedAt;

    static Scenes() => Reset();

    /// <summary>After the scene's create and enable calls, before its starts. The flag is true for an additive load.</summary>
    public static event Action<Scene, bool>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>The scene that new objects go to: the one last loaded alone.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>Holds the objects that are kept across loads.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>The scenes that are loading or loaded.</summary>

    /// <summary>Game time since the last scene that replaced the others.</summary>
    public static float TimeSinceLoad => Time.Now - loadedAt;

    public static IReadOnlyList<Scene> Open => OpenScenes;

    /// <summary>The defined scenes, by index.</summary>
    public static IEnumerable<string> Names => Definitions.Select(definition => definition.Name);

    /// <summary>Never wakes.</summary>
    internal static Scene Templates { get; private set; } = null!;

    internal static Scene Receiving => authored ?? Active;

    /// <summary>The objects that <paramref name="build"/> makes are the scene. They sleep until it is complete.</summary>
    public static void Define(string name, Action build)
    {
        Define(name, InOneStep);

        IEnumerator InOneStep()
        {
            build();
            yield break;
        }
    }

    /// <summary>
    /// A scene that is built over several frames. The builder yields null to rest until the next frame, a float to do so and report its
    /// progress, a task to wait for work on another thread, or another builder.
    /// </summary>
    public static void Define(string name, Func<IEnumerator> build)
    {
        if (IndexOf(name) >= 0)
            throw new ArgumentException($"The scene \"{name}\" is defined twice.");
        Definitions.Add((name, build));
    }

    public static int IndexOf(string name) => Definitions.FindIndex(definition => definition.Name == name);

    /// <summary>The open scene of that name, loading or loaded.</summary>
    public static Scene? Find(string name)
    {
        foreach (Scene scene in OpenScenes)
        {
            if (scene.Name == name)
                return scene;
        }

        return null;
    }

    /// <summary>Walks every loaded object: too slow for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (Transform root in OpenScenes.Append(Persistent).Where(scene => scene.IsLoaded).SelectMany(scene => scene.RootList))
        {
            if (includeInactive || root.Object.ActiveSelf)
                root.GetAllInChildren(found, includeInactive);
        }

        return found;
    }

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        FindAll<Transform>(includeInactive).Find(transform => transform.Name == name)?.Object;

    internal static AuthoringScope AuthorInto(Scene scene)
    {
        var scope = new AuthoringScope(authored);
        authored = scene;
        return scope;
    }

    /// <summary>Destroys every object, as the game closes.</summary>
    internal static void CloseAll()
    {
        Operations.Clear();
        foreach (Scene scene in OpenScenes.ToArray())
            Close(scene);
        Persistent.Close();
    }

    [FreshStart]
    private static void Reset()
    {
        Loaded = null;
        Unloaded = null;
        authored = null;
        WaitsForBackgroundWork = false;
        Definitions.Clear();
        Operations.Clear();
        OpenScenes.Clear();
        Templates = new Scene("Templates");
        Persistent = new Scene("Persistent") { IsLoaded = true };
        OpenScenes.Add(Active = new Scene("Empty") { IsLoaded = true });
    }

    internal readonly struct AuthoringScope(Scene? outer) : IDisposable
    {
        public void Dispose() => authored = outer;
    }
}
