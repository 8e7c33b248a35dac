namespace Torquin.Gameplay.Props;

/// <summary>A vending machine or a stall.</summary>
public sealed class FoodVendor : Entity
{
    public bool canOpenClose;
}
