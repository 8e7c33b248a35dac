/*
 * Prints the player's money when enabled, and afterwards only when a caller asks for it.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The player's money, in whole dollars.</summary>
public sealed class MoneyUI : Component
{
    public Label text = null!;

    private int value;

    private static int? Amount => (int?)GameWorld.Self?.Data.gpd?.moneyAmount;

    public void ForceUpdate()
    {
        if (Amount is int amount)
            UpdateValue(amount);
    }

    public void TryUpdate()
    {
        // A missing amount also counts as different, but ForceUpdate then leaves the label alone.
        if (Amount != value)
            ForceUpdate();
    }

    public void UpdateValue(int newValue)
    {
        value = newValue;
        text.Text = $"$ {newValue}";
    }

    protected override void OnEnable() => ForceUpdate();
}
