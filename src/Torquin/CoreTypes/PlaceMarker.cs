namespace Torquin.CoreTypes;

/// <summary>A place made of circles on the ground, which may bring its own scene while the player is there.</summary>
public sealed class PlaceMarker : Component
{
    public List<RadiusPoint> centers = [];
    public int priority;
    [NotCloned] public bool playerInside;
    [NotCloned] public bool carInside;
    public bool doLoadScene;
    public string sceneName = "";

    /// <summary>Scenes that go first when the player leaves.</summary>
    public List<string> mandatoryRemoveScenes = [];

    public event Action<PlaceMarker, bool>? PlayerFlagUpdated;
    public event Action<PlaceMarker, bool>? CarFlagUpdated;

    public bool CheckInside(Vector3 pos)
    {
        foreach (RadiusPoint circle in centers)
        {
            Vector3 offset = circle.p.Position - pos;
            if (offset.X * offset.X + offset.Z * offset.Z < circle.radius * circle.radius)
                return true;
        }

        return false;
    }

    public void SetPlayerInside(bool inside)
    {
        playerInside = inside;
        PlayerFlagUpdated?.Invoke(this, inside);
    }

    public void SetCarInside(bool inside)
    {
        carInside = inside;
        CarFlagUpdated?.Invoke(this, inside);
    }

    /// <summary>One circle of the place.</summary>
    public sealed class RadiusPoint
    {
        public Transform p = null!;
        public float radius = 10f;
    }
}
