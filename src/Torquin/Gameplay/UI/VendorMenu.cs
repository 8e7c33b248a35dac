/*
 * Sells what the player's current vending machine offers, and records bought food in the save data
 * so that it can be laid out again. Show must come before any purchase, since it sets the machine
 * and the goods list that the cells and clicks read. A click stages the type and count, then
 * either hands the goods out for money at once or waits for an advert's reward callback; both ways
 * go through Reward, which spawns the items and works the machine. RestoreBoughtFoods rebuilds
 * food from the saved records and does not need Show.
 */
namespace Torquin.Gameplay.UI;

/// <summary>A vending machine's goods, to be had for money or for an advert.</summary>
public sealed class VendorMenu : Component
{
    public List<ShopCell> cellsPool = [];
    public Button btnExit = null!;
    public ShopItemsPrefabsRepo prefabsRepo = null!;
    public MoneyUI moneyUI = null!;

    private InGameShopDb db = null!;
    private FoodVendor machine = null!;
    private Action? closedCallback;
    /// <summary>
    /// Set by a click and read by the advert callback, which takes no arguments.
    /// </summary>
    private EGameShopItemType stagedType;
    private int stagedCount;

    private static GameWorld World => GameWorld.Self;

    public void Show(PlayerController player, Action closedCallback)
    {
        this.closedCallback = closedCallback;
        prefabsRepo.Cache();
        machine = player.state.vendingMachine!;
        db = machine.shopDb;
        // Cells are paired with goods from the front, so switching all of them off first keeps
        // those beyond the list from showing goods of an earlier machine.
        cellsPool.ForEach(static cell => cell.Off());
        UpdateCells();
        Object.SetActive(true);
        Enabled = true;
    }

    public void Hide()
    {
        Enabled = false;
        Object.SetActive(false);
    }

    public void OnExitButton()
    {
        Object.SetActive(false);
        closedCallback?.Invoke();
    }

    protected override void OnStart() => btnExit.Clicked.Add(OnExitButton);

    protected override void Update() => moneyUI.TryUpdate();

    /// <summary>
    /// A priced row falls back to an advert when the money is short, whatever forAds says: at a
    /// cost of 50, holding 49 needs one and holding 50 does not. Without a price, forAds decides.
    /// </summary>
    private static bool NeedsAdvert(InGameShopDb.ShopItemData row) =>
        row.moneyCost > 0 ? World.Data.gpd.moneyAmount < row.moneyCost : row.forAds;

    /// <summary>Lays out again the bought food that the save says is still about, as it was left, until it is taken.</summary>
    public void RestoreBoughtFoods()
    {
        prefabsRepo.Cache();
        foreach (BoughtFoodData record in World.Data.gpd.boughtFoods ??= [])
        {
            // A passing object lends the saved pose to the spawn; the food is detached from it
            // before it is destroyed.
            var spot = new SceneObject("Bought food") { Transform = { Position = record.position, Rotation = Quaternion.Euler(record.rotation) } };
            if (prefabsRepo.SpawnPrefab<ConsumableFood>(record.type, spot.Transform).Component is { } food)
            {
                // Its ground may not be streamed in yet: it waits where it lay until it is picked up.
                food.Transform.SetParent(null);
                food.prop.SetKinematic();
                Remember(food, record);
            }
            else
                Log.Warning($"A bought {record.type} could not be laid out again.");
            spot.Destroy();
        }
    }

    private static void MakeFresh(EGameShopItemType type, Entity item)
    {
        // The new uid must come first, because a food's save record and its saved state are both
        // filed under it.
        item.MakeNewUid();
        item.Object.Get<PlaceableProp>()?.TurnOnPhysics();
        if (item is LiquidCanister canister)
            BoughtCanisters.Keep(canister);
        else if (item is ConsumableFood food)
        {
            var record = new BoughtFoodData { type = type, uid = food.uid, position = food.Transform.Position, rotation = food.Transform.EulerAngles };
            (World.Data.gpd.boughtFoods ??= []).Add(record);
            Remember(food, record);
        }
    }

    private static void Remember(ConsumableFood food, BoughtFoodData record)
    {
        food.uid = record.uid;
        food.SetData(World.Data.gpd.foodSaves.GetOrMake(record.uid, 1f));
        // The callback writes a new pose into the record, from which the food is later laid out.
        food.Object.Add(new BoughtGoods { keep = (at, angles) => (record.position, record.rotation) = (at, angles) });
    }

    private void UpdateCells()
    {
        foreach ((InGameShopDb.ShopItemData row, ShopCell cell) in db.itemsList.Zip(cellsPool))
        {
            if (row.moneyCost > 0)
                cell.ShowCost(row.moneyCost);
            else
                cell.HideCost();
            cell.ShowFor(prefabsRepo.GetSprite(row.shopItemType), row.shopItemType, NeedsAdvert(row));
            cell.nameTxt?.Text = NameOf(row.shopItemType);
            cell.ClickCallback = OnCellClickCallback;
        }
    }

    private string NameOf(EGameShopItemType type) =>
        prefabsRepo.GetPrefab<Entity>(type) is { nameId.Length: > 0 } goods ? RLM.Translate(goods.nameId) : "";

    private void OnCellClickCallback(ShopCell cell)
    {
        if (db.itemsList.Find(row => row.shopItemType == cell.item) is not { } row)
        {
            Log.Error($"'{cell.item}' Failed to find data");
            return;
        }

        (stagedType, stagedCount) = (row.shopItemType, Math.Max(row.amount, 1));
        if (NeedsAdvert(row))
        {
            AdsManager.Instance.PlayRewardFor(AdsManager.PlacementItemFromVendingMachine, RewardStaged);
            return;
        }

        // The price is taken only for goods that came out.
        if (!Reward(stagedType, stagedCount))
            return;

        // The cells are refreshed after the money drops, as other rows may now need an advert:
        // with 60 held, paying 50 leaves 10. Max keeps a negative cost from adding money.
        World.Data.gpd.moneyAmount -= Math.Max(row.moneyCost, 0);
        UpdateCells();
        World.asmSounds.PlaySound(ESoundFX.MoneySpendCoins);
    }

    private void RewardStaged()
    {
        Reward(stagedType, stagedCount);
        UpdateCells();
    }

    /// <summary>False when nothing came out.</summary>
    private bool Reward(EGameShopItemType type, int count)
    {
        if (SpawnShopItems(machine.itemSpawnPoint.OrNull() ?? World.player.Transform, type, count) == 0)
            return false;

        machine.OpenToGiveItem();
        World.asmSounds.PlaySound(machine.soundFX);
        ANL.PurchasedFood(type);
        return true;
    }

    private int SpawnShopItems(Transform point, EGameShopItemType type, int count)
    {
        // Stops at the first failure and returns how many were made, so 2 out of 3 still counts as
        // a success in Reward.
        for (int made = 0; made < count; made++)
        {
            if (prefabsRepo.SpawnPrefab<Entity>(type, point).Component is not { } item)
            {
                Log.Error($"Failed to spawn entity for {type}");
                return made;
            }

            MakeFresh(type, item);
        }

        return count;
    }
}
