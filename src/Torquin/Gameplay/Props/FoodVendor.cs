/*
 * Opens the door or drawer, waits a second and shuts it again, in a coroutine of which only the
 * newest run survives. A vendor whose canOpenClose is false ignores OpenToGiveItem, but ToggleOpen
 * works regardless.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A vending machine or a stall, which hands its goods out through a door or a drawer.</summary>
public sealed class FoodVendor : Entity
{
    private const float OpenSeconds = 1f;

    public InGameShopDb shopDb = null!;
    public Transform itemSpawnPoint = null!;
    public bool canOpenClose;
    public GenericDoor? door;
    public GenericDrawer? drawer;
    public ESoundFX soundFX;

    private Routine? handingOut;

    public void ToggleOpen()
    {
        drawer?.Toggle();
        door?.Toggle();
    }

    public void OpenToGiveItem()
    {
        if (!canOpenClose)
            return;

        StopRoutine(handingOut);
        handingOut = StartRoutine(HandingOut());
    }

    private IEnumerator HandingOut()
    {
        // When already open it must not be toggled, which would shut it; it only waits a frame
        // before closing.
        if (drawer?.IsOpen == true || door?.IsOpen == true)
        {
            yield return null;
        }
        else
        {
            ToggleOpen();
            yield return Wait.Seconds(OpenSeconds);
        }

        drawer?.Close();
        door?.Close();
    }
}
