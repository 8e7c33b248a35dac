/// <summary>A component of which the loaded scenes need just one. It is made when first asked for, unless a scene has placed it.</summary>
public abstract class Vexo_Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock m_Lock = new();

    // Needs no fresh start: its object is destroyed when a run ends.
    private static T? m_Instance;

    public static T Instance
    {
        get
        {
            lock (m_Lock)
                return m_Instance = m_Instance.OrNull() ?? Scenes.FindFirst<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
        }
    }
}
