/// <summary>A component of which the loaded scenes need just one. It is made when first asked for, unless a scene has placed it.</summary>
public abstract class Vexo_Singleton<T> : Component where T : Component, new()
{
    private static readonly Lock m_Lock = new();

    private static T? m_Instance;

    // One made for a scene that never opened outlives its run, so each run is told apart by its persistent scene.
    private static Scene? run;

    public static T Instance
    {
        get
        {
            lock (m_Lock)
            {
                if (run != Scenes.Persistent)
                    (run, m_Instance) = (Scenes.Persistent, null);
                return m_Instance = m_Instance.OrNull() ?? Scenes.FindFirst<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
            }
        }
    }
}
