namespace Torquin.Gameplay.UI;

/// <summary>The ring on the screen around one screw slot.</summary>
public sealed class ScrewAssistCell : Component
{
    /// <summary>The slot that is ringed, or none.</summary>
    public Transform? point;

    /// <summary>Where the ring sits in the slot's frame.</summary>
    public Vector3 localPoint;

    public void Hide()
    {
        point = null;
        Object.SetActive(false);
        Transform.LocalScale = Vector3.One;
    }
}
