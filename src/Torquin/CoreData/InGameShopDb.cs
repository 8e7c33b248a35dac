namespace Torquin.CoreData;

/// <summary>The price list of a vendor.</summary>
public sealed class InGameShopDb : Asset
{
    public List<ShopItemData> itemsList = [];

    /// <summary>One row of the price list.</summary>
    public class ShopItemData
    {
        public EGameShopItemType shopItemType;
        public int moneyCost;

        /// <summary>Units handed out for one purchase.</summary>
        public int amount;

        /// <summary>Can be paid for by watching adverts instead.</summary>
        public bool forAds;

        public int adsCount = 1;

        /// <summary>Counted during this run only.</summary>
        public int watchedAds;
    }
}
