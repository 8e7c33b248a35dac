namespace Torquin.Gameplay.UI;

/// <summary>A vending machine's goods.</summary>
public sealed class VendorMenu : Component;
