/*
 * Sells road services from a menu on the phone. Each item's button leads to TryDo, which charges
 * the player or, when the money falls short, hands the service to AdsManager as the reward for an
 * advert. The service itself then moves the car or spawns canisters, and Say reports it in the
 * message line. Prices and positions come from the game config.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The road service on the phone: a tow home, or canisters delivered, for money or for an advert.</summary>
public sealed class PhoneServiceMenu : Component
{
    private const float TalkPunch = 0.095f, TalkSeconds = 0.3f;
    private const int TalkRepeats = 3;

    /// <summary>In the order of the delivery positions.</summary>
    private static readonly ECarLiquidType[] Kit =
        [ECarLiquidType.Fuel, ECarLiquidType.Oil, ECarLiquidType.WashingFluid, ECarLiquidType.AntiFreeze];

    public Button closeButton = null!;
    public PhoneServiceMenuItem towItem = null!, allCanistersDeliveryItem = null!;
    public PhoneServiceMenuItem fuelItem = null!, oilItem = null!, antifreezeItem = null!, washingFluidItem = null!;
    public Label txtMessages = null!;
    public Image talkIcon = null!;

    private Tween? talking;

    private static GameWorld World => GameWorld.Self;
    private static GameConfig Config => World.gameConfig;

    public void Show()
    {
        // Prices are read from the config at each opening, so a changed cost shows up without
        // further calls.
        UpdateVisual();
        Object.SetActive(true);
        Enabled = true;
        Say("txt_phone_greetings");
    }

    public void Hide()
    {
        Object.SetActive(false);
        Enabled = false;
    }

    public void UpdateVisual()
    {
        towItem.SetText("txt_tow_truck_home", Config.towTruckCost);
        allCanistersDeliveryItem.SetText("txt_fluid_kit_delivery", Config.fuelDeliveryCost);
        fuelItem.SetText("txt_fuel_delivery", Config.canisterDeliveryCost);
        oilItem.SetText("txt_oil_delivery", Config.canisterDeliveryCost);
        antifreezeItem.SetText("txt_antifreeze_delivery", Config.canisterDeliveryCost);
        washingFluidItem.SetText("txt_washing_fluid_delivery", Config.canisterDeliveryCost);
    }

    /// <summary>
    /// Unlike Hide, this also ends the player's use of the phone: it clears the flag and resumes
    /// the player.
    /// </summary>
    public void CloseButton()
    {
        Object.SetActive(false);
        World.player.state.flags.isUsingServicePhone = false;
        World.player.FullResume();
    }

    protected override void OnStart()
    {
        closeButton.Clicked.Add(CloseButton);
        towItem.AddListener(TryTowTruck);
        allCanistersDeliveryItem.AddListener(TryDeliverGas);
        fuelItem.AddListener(() => TryDeliverCarLiquid(ECarLiquidType.Fuel));
        oilItem.AddListener(() => TryDeliverCarLiquid(ECarLiquidType.Oil));
        antifreezeItem.AddListener(() => TryDeliverCarLiquid(ECarLiquidType.AntiFreeze));
        washingFluidItem.AddListener(() => TryDeliverCarLiquid(ECarLiquidType.WashingFluid));
    }

    private static CarView? FindCarToTow()
    {
        // Takes the first living car of the simple type. The two log messages tell an empty list
        // from a list without such a car; the result is null either way.
        CarView? car = World.cars.Find(static car => car.IsAlive() && car.type == ECarType.Simple);
        if (World.cars.Count == 0)
            Log.Error("No cars found");
        else if (car is null)
            Clog.Log("DIDN FIND A SIMPLE CAR!");
        return car;
    }

    /// <summary>Where the list of delivery positions has no such entry, the canister goes to the revive point.</summary>
    private static void Deliver(ECarLiquidType liquid, int positionIndex)
    {
        // Both ends are checked because callers do pass indexes outside the list: -1 when it is
        // empty, or a kit index beyond a short list.
        PosRotData pose = positionIndex >= 0 && positionIndex < Config.fuelDeliveryPositions.Count
            ? Config.fuelDeliveryPositions[positionIndex]
            : new PosRotData(World.playerRevivePoint.Position, World.playerRevivePoint.Rotation);
        CarAssembler.SpawnCanister(liquid, pose.position, pose.rotation);
    }

    private void TryTowTruck()
    {
        // Nothing is charged for a tow that cannot be made.
        if (FindCarToTow() is { } car && Config.carTowPositions.Count > 0)
            TryDo(() => DoTowCar(car), AdsManager.PlacementTowTruck, Config.towTruckCost);
    }

    private void TryDeliverGas() => TryDo(DoDeliverFuel, AdsManager.PlacementFuelDelivery, Config.fuelDeliveryCost);

    /// <summary>
    /// Single canisters share the kit's advert placement but have their own price.
    /// </summary>
    private void TryDeliverCarLiquid(ECarLiquidType liquid) =>
        TryDo(() => DoDeliverCarLiquid(liquid), AdsManager.PlacementFuelDelivery, Config.canisterDeliveryCost);

    private void TryDo(Action service, string placement, float cost)
    {
        GlobalPlayerData player = World.Data.gpd;
        // Having exactly the cost is enough: 50 pays for a service of 50 and leaves 0.
        if (player.moneyAmount >= cost)
        {
            player.AddMoney(-cost);
            service();
        }
        else
        {
            int code = AdsManager.Instance.PlayRewardFor(placement, service);
            Clog.LogRed($"CODE {code}");
            // Only this code skips the refresh below; after any other code the item texts are set
            // again.
            if (code == AdsManager.CODE_FAILED)
                return;
        }

        UpdateVisual();
    }

    private void DoTowCar(CarView car)
    {
        // The first entry is home. TryTowTruck has checked that the list is not empty before it
        // offers the tow.
        PosRotData home = Config.carTowPositions[0];
        car.WarpTo(home.position, home.rotation);
        Say("txt_phone_tow");
    }

    private void DoDeliverFuel()
    {
        // Fuel goes to position 0, oil to 1, washing fluid to 2 and antifreeze to 3, so reordering
        // Kit moves the canisters.
        for (int i = 0; i < Kit.Length; i++)
            Deliver(Kit[i], i);
        Say("txt_phone_fuel");
    }

    private void DoDeliverCarLiquid(ECarLiquidType liquid)
    {
        // The enum's number, counted from 1, picks the position, and numbers past the end share
        // the last one. Number 3 gives index 2 with four positions and index 1 with two. An empty
        // list gives -1, which Deliver turns into the revive point.
        Deliver(liquid, Math.Min((int)liquid, Config.fuelDeliveryPositions.Count) - 1);
        Say("txt_phone_fuel");
    }

    private void Say(string key)
    {
        txtMessages.Text = RLM.Translate(key);
        // A punch cut off midway leaves the icon at an odd size, so the scale is reset before the
        // next one starts from it.
        talking?.Kill();
        talkIcon.Transform.LocalScale = Vector3.One;
        talking = talkIcon.Transform.PunchScale(new Vector3(TalkPunch), TalkSeconds).Repeat(TalkRepeats);
    }
}
