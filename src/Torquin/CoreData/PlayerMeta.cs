/*
 * Holds a profile's identity. Each call of SetCreatedNow draws a new GUID, and so changes the name
 * that GetFileName returns.
 */
namespace Torquin.CoreData;

/// <summary>Tells one player's profile from another.</summary>
public class PlayerMeta
{
    public bool isCreated;
    public DateTimeData creationTime = new();
    public string guid = "";

    public void SetCreatedNow()
    {
        isCreated = true;
        creationTime = DateTimeData.FromNow();
        guid = Guid.NewGuid().ToString();
    }

    public string GetFileName() => "Player " + guid;
}
