namespace Engine;

/// <summary>Hears that a transform's world pose has changed, which spares polling thousands of them.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// Called in the midst of the change, and not again until somebody has read the world pose.
    /// So only make a note here, and read the pose later.
    /// </summary>
    void OnMoved();
}
