namespace Torquin.Gameplay.UI;

/// <summary>A vending machine's goods.</summary>
public sealed class VendorMenu : Component
{
    public void Show(PlayerController player, Action closedCallback) => closedCallback();

    public void Hide() => Object.SetActive(false);
}
