namespace Torquin.CoreTypes;

/// <summary>The save record of the player's perks, among them the two switches that turn adverts off.</summary>
public class PlayerBonuses
{
    public int bodykitDiscounts;
    public int dailyRewardBonuses;
    public int autoAssembleInfinite;
    public bool interAdsDisabled;
    public bool allAdsDisabled;

    public PlayerBonuses()
    {
    }

    public PlayerBonuses(PlayerBonuses other)
    {
        RecordFields.CopyValues(this, other);
    }
}
