namespace Torquin.CoreData;

/// <summary>One bus stop.</summary>
public class TravelSpotData
{
    public ETravelStop stop;
    public string nameId = "";
    public Sprite icon = null!;
    public Sprite hintIcon = null!;
    public Vector3 worldPosition;
    public Quaternion worldRotation = Quaternion.Identity;

    /// <summary>Metres from the player, written by the bus-stop menu.</summary>
    public float distance;

    public Transform playerPoint = null!;
    public Transform stopPoint = null!;
}
