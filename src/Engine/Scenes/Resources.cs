namespace Engine;

/// <summary>Assets, texts and templates by path. Paths ignore case; each resource is made when it is first asked for.</summary>
public static class Resources
{
    [FreshStart] private static readonly SortedDictionary<string, Lazy<object>> Entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Objects that <paramref name="make"/> builds are a template: asleep, and there to be cloned.</summary>
    public static void Define(string path, Func<object> make) => Entries[path] = new Lazy<object>(() => Template.Build(make));

    public static bool Exists(string path) => Entries.ContainsKey(path);

    /// <summary>Null, and a line in the log, when there is none. A template may be asked for as its object or as a component of its root.</summary>
    public static T? Load<T>(string path) where T : class
    {
        T? resource = Entries.TryGetValue(path, out Lazy<object>? entry) ? As<T>(entry.Value) : null;
        if (resource is null)
            Log.Warning($"There is no {typeof(T).Name} resource at \"{path}\".");
        return resource;
    }

    private static T? As<T>(object resource) where T : class =>
        resource as T ?? (resource is SceneElement element ? element.Transform.Object as T ?? element.Get<T>() : null);
}
