/*
 * Tries out what a player can buy or use away from the stove and bed: phone deliveries and tows,
 * vending machines, station equipment and the bus. Tests set the money, open a menu through the
 * phone, a machine or a bus stop, and then compare the money with what has appeared in the world,
 * some of them again after a restart. The helpers at the end keep the needed order: a place must
 * finish loading before its objects are looked up, and an open menu must be closed before the
 * player walks or picks things up.
 */
using Play.Tests.Surviving;
using Torquin.Content.Home;
using Torquin.Content.Places;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Places;

public sealed class ServiceTests : HouseTest
{
    private PhoneServiceMenu Phone => Game.World.phoneService;
    private TravelStopsMenu Bus => Game.World.travelStopsUI;

    [Fact]
    public void ThePhoneDeliversForMoneyAndThenOnlyForAWholeAdvert()
    {
        CallWith(30);
        // The count before the purchase is also the index at which the delivered canister will
        // stand. Oil costs 10, so 30 becomes 20.
        int canisters = Game.World.canisters.Count;
        Game.Click(Phone.oilItem.button);
        Assert.Equal((20f, ECarLiquidType.Oil), (Game.Record.moneyAmount, Game.World.canisters[canisters].liquidType));
        // The 20 left no longer pay for a tow, which costs 25, so that item now asks for an advert
        // while fuel can still be bought.
        Assert.True(Phone.towItem.adIcon.ActiveSelf && !Phone.fuelItem.adIcon.ActiveSelf);

        Game.Click(Phone.allCanistersDeliveryItem.button);
        // Closing the advert early must deliver nothing: the count stays at the one canister that
        // was paid for.
        Game.Click("Close");
        Game.Run(1f);
        Assert.Equal(canisters + 1, Game.World.canisters.Count);

        Game.Click(Phone.allCanistersDeliveryItem.button);
        WatchAdvert();
        // An advert watched to its end brings four canisters, which with the oil makes five more
        // than at the start, and leaves the money alone.
        Assert.Equal((20f, canisters + 5), (Game.Record.moneyAmount, Game.World.canisters.Count));
        CloseAndWalkOff();
    }

    [Fact]
    public void ATowSetsThePickupOnItsWheelsAtHome()
    {
        var pickup = Game.World.cars.Single(car => car.type == ECarType.Simple);
        // Dropped on its roof from two metres up, far from home, so the tow has to set it upright
        // as well as move it.
        pickup.WarpTo(Sites.Village.Clearing.Position + Vector3.Up * 2f, Quaternion.Euler(0f, 0f, 180f));
        CallWith(25);
        Game.Click(Phone.towItem.button);
        Game.Run(2f);
        Assert.Equal(0f, Game.Record.moneyAmount);
        Assert.InRange(Vector3.Distance(pickup.Transform.Position, Game.World.gameConfig.carTowPositions[0].position), 0f, 0.6f);
        Assert.InRange(pickup.Transform.Up.Y, 0.99f, 1.01f);
    }

    [Fact]
    public void ATowThatCannotBeMadeCostsNothing()
    {
        CallWith(25);
        // With no pickup in the list there is nothing to tow. The 25 would just have paid for it,
        // so an unchanged sum shows that nothing was charged.
        Game.World.cars.RemoveAll(car => car.type == ECarType.Simple);
        Game.Click(Phone.towItem.button);
        Assert.Equal(25f, Game.Record.moneyAmount);
    }

    [Fact]
    public void AMachineSellsADrinkAndACanisterWhichCanBeTakenFromItsTray()
    {
        Visit(Sites.WestStation.Vendor.Offset((0, 0, -2)));
        // Exactly the price of the drink, so that the emptied purse makes the same cell show its
        // advert icon afterwards.
        Game.Record.moneyAmount = 2;
        Buy(EGameShopItemType.Soda1);
        Assert.Equal(0f, Game.Record.moneyAmount);
        Assert.True(Cell(EGameShopItemType.Soda1).adsIcon.ActiveSelf);
        Assert.Equal(RLM.Translate("drink_soda"), Cell(EGameShopItemType.Soda1).nameTxt!.Text);
        CloseAndWalkOff();
        Player.Take(Machine().itemSpawnPoint.Object.GetAllInChildren<ConsumableFood>().Single());
        Consume();
        Player.PutDown();

        // With adverts disabled, goods that cannot be paid for are handed over without one: the
        // canister comes full and the money stays at 0.
        Game.World.Data.bonusData.allAdsDisabled = true;
        Buy(EGameShopItemType.Oil);
        CloseAndWalkOff();
        Assert.Equal(1f, Player.Take(Game.World.canisters[^1]).Data!.amount01);
        Assert.Equal(0f, Game.Record.moneyAmount);
    }

    [Fact]
    public void BoughtBreadLiesWhereItWasLeftAfterARestartWithWhatIsLeftOfIt()
    {
        Visit(Sites.WestStation.Vendor.Offset((0, 0, -2)));
        Game.Record.moneyAmount = 9;
        Buy(EGameShopItemType.MainFood4);
        CloseAndWalkOff();
        var bread = Player.Take(Machine().itemSpawnPoint.Object.GetAllInChildren<ConsumableFood>().Single());
        // The bread must end up partly eaten, as an untouched or finished one would say little
        // about whether the remainder is saved.
        State.needFood.Value = 0.2f;
        Consume();
        Player.PutDown();
        // Gives the bread time to come to rest before its place is noted.
        Game.Run(2f);
        (string uid, Vector3 at, float left) = (bread.uid, bread.Transform.Position, bread.data.amount01);
        Assert.InRange(left, 0.01f, 0.99f);

        Game.Restart();
        // The restart builds new objects, so the bread is recognised by its uid and not by
        // reference.
        ConsumableFood kept = Scenes.FindAll<ConsumableFood>().Single(food => food.uid == uid);
        Assert.Equal(left, kept.data.amount01);
        Assert.Equal(0f, Vector3.Distance(at, kept.Transform.Position), 0.05f);
    }

    [Fact]
    public void ACanisterPaidForLiesWhereItWasLeftAfterARestartWithWhatIsLeftInIt()
    {
        CallWith(30);
        Game.Click(Phone.fuelItem.button);
        CloseAndWalkOff();
        LiquidCanister bought = Player.Take(Game.World.canisters[^1]);
        // Neither full nor empty, so a canister that came back with a default amount would be told
        // from the one that was saved.
        bought.Data!.amount01 = 0.4f;
        Player.PutDown();
        Game.Run(2f);
        (string uid, Vector3 at) = (bought.uid, bought.Transform.Position);

        Game.Restart();
        LiquidCanister kept = Assert.Single(Game.World.canisters, canister => canister.uid == uid);
        Assert.Equal((ECarLiquidType.Fuel, 0.4f), (kept.liquidType, kept.Data!.amount01));
        Assert.Equal(0f, Vector3.Distance(at, kept.Transform.Position), 0.05f);
    }

    [Fact]
    public void AMachineThatHandsNothingOutTakesNoMoney()
    {
        Visit(Sites.Village.Vendor.Offset((0, 0, -2)));
        // An empty repository leaves the machine nothing to spawn. The error this logs is
        // expected, so it must not fail the test, and the price must not be lost.
        Game.World.vendorMenu.prefabsRepo = new ShopItemsPrefabsRepo();
        (Game.Record.moneyAmount, Game.Host.FailOnError) = (10, false);
        Buy(EGameShopItemType.Soda1);
        Assert.Contains(Game.Host.TakeErrors(), error => error.Contains("Failed to spawn entity for Soda1"));
        Assert.Equal(10f, Game.Record.moneyAmount);
    }

    [Fact]
    public void AStationsDrainPlugComesOutOnceAndTheOilPoolsOnTheGround()
    {
        Visit(Sites.EastStation.Clearing);
        (DrainageCap plug, LiquidDrainFX flow) = (Scenes.FindAll<DrainageCap>()[0], Scenes.FindAll<LiquidDrainFX>()[0]);
        int opened = 0;
        plug.AnimateOpen(_ => opened++);
        // The flow is asked to last 2 seconds: it still runs at the check after 1 second and must
        // be gone after 2.5.
        flow.PlayDrain(2f);
        Game.Run(1f);
        Assert.Equal((1, false, true), (opened, plug.Object.ActiveSelf, flow.drainDropsFx.IsPlaying));
        Assert.InRange(flow.Transform.Position.Y - flow.drainPoolFx.Transform.Position.Y, 0.5f, 0.8f);

        Game.Run(1.5f);
        Assert.False(flow.Object.ActiveSelf);
    }

    [Fact]
    public void ANozzleMovedToAnotherPumpFreesItsHolsterButKeepsItAsHome()
    {
        Visit(Sites.EastStation.Clearing);
        List<FuelGun> nozzles = Scenes.FindAll<FuelGun>();
        (FuelGunSlot first, FuelGunSlot second) = (nozzles[0].homeSlot!, nozzles[1].homeSlot!);
        // The second holster has to be emptied before the other nozzle can go into it.
        nozzles[1].RemoveFromAnySlot();
        nozzles[0].PutIntoSlot(second);
        Game.Run(0.5f);
        Assert.True(first.IsEmpty() && nozzles[0].homeSlot == first && second.connectedEntity == nozzles[0]);
        Assert.InRange(Vector3.Distance(nozzles[0].Transform.Position, second.Seat.Position), 0f, 0.3f);
    }

    [Fact]
    public void TheBusGoesOnlyForAnAdvertAndThenServesEveryPlace()
    {
        TravelSpotData home = Game.World.travelStops.spotData[0];
        Visit(new Anchor(home.worldPosition));
        Choose(home, Sites.Village);
        // No advert follows a refusal, so the wait after it is short, and the player must still be
        // near the home stop and free to move.
        Game.Click("Refuse");
        WatchAdvert();
        Assert.True(Player.Controller.Enabled && Vector3.Distance(Player.Position, home.worldPosition) < 5f);

        TravelSpotData here = home;
        // Every leg starts from the stop that the one before it reached, so the tour also proves
        // that each place can be left again.
        foreach (Site site in Sites.All.Reverse())
        {
            TravelSpotData there = Choose(here, site);
            Game.Click("Watch");
            WatchAdvert();
            Assert.True(Bus.rootProgress.ActiveInHierarchy);
            // The controller is off during the ride. Its time limit grows with the distance: a
            // stop 1000 away must be reached within 10 seconds.
            Game.Host.RunUntil(() => Player.Controller.Enabled, there.distance / 100f);
            Game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
            Game.Run(1f);
            Assert.InRange(Vector3.Distance(Player.Position, site.Plot.Arrival), 0f, 5f);
            // Allows a little sinking but hardly any height, so a player left hanging in the air
            // or fallen through the ground fails.
            Assert.InRange(Player.Position.Y - there.worldPosition.Y, -0.3f, 0.1f);
            Assert.Contains(Game.World.scenes, scene => scene.id == site.Name);
            here = there;
        }

        Assert.DoesNotContain(Game.World.scenes, scene => scene.id == Sites.Village.Name);
    }

    [Fact]
    public void ThePlacesKeepTheirSpotsClearAndAShopIsWarm()
    {
        foreach (Site site in Sites.All.Skip(1))
        {
            Visit(site.Clearing);
            PlaceMarker marker = Game.World.placeMarkers.Single(marker => marker.sceneName == site.Name);
            // Distance to the centre of the bounds plus their half diagonal can only overstate the
            // reach. A centre 40 m out with extents of 3, 0 and 4 counts as 45 m, and the marker's
            // radius must exceed that by the farthest sight, so that the place is there before it
            // can be seen.
            float farthest = Renderer.Active.ToArray().Where(drawn => drawn.Object.Scene.Name == site.Name)
                .Max(drawn => Vector3.Distance(site.Origin.Position, drawn.Bounds.Center) + drawn.Bounds.Extents.Length());
            Assert.True(marker.centers[0].radius >= farthest + PlayerController.FarthestSight, $"{site.Name} reaches {farthest} m out");
            Assert.All([site.Goods, site.Clearing, .. site.Doorsteps, .. site.PartSpots], (Anchor spot) =>
            {
                // Looks straight down from 30 m above and reaches 1 m below the spot. A roof or
                // rock over it is struck first, and its height then differs by more than the 0.1 m
                // allowed.
                var down = new Ray(spot.Position + Vector3.Up * 30f, -Vector3.Up);
                Assert.True(Physics.Raycast(down, out RayHit hit, 31f, LayerMask.Of(Torquin.Content.Tuning.Layers.Environment)));
                Assert.True(MathF.Abs(hit.Point.Y - spot.Position.Y) < 0.1f, $"{site.Name}: {spot.Within(site.Origin)} is covered");
            });
        }

        Visit(Sites.EastStation.Doorsteps[0]);
        // The door is opened before walking in, since the warm area is reached on foot.
        Player.Do(ECommand.OpenClose, Game.World.scenes.Find(scene => scene.id == Sites.EastStation.Name)!.doors[0]);
        Game.Run(1.5f);
        Player.WalkTo(Sites.EastStation.At((0, -9)).Position);
        Game.Run(0.5f);
        Assert.Equal(20f, State.temperatureArea!.temperature);
    }

    /// <summary>
    /// Rings the phone and leaves its menu open. The power goes on first, and the money is set
    /// before the call so that the menu opens with that sum.
    /// </summary>
    private void CallWith(float money)
    {
        SwitchOnThePower();
        Game.Record.moneyAmount = money;
        Use(ECommand.PhoneServiceCall, "phone");
    }

    /// <summary>
    /// Puts the player slightly above the spot, to settle onto the ground. The first half second
    /// lets loading begin, as the wait for the scenes would otherwise pass before it had started;
    /// the second lets the new place settle.
    /// </summary>
    private void Visit(Anchor spot)
    {
        Player.Controller.WarpTo(spot.Position + Vector3.Up * 0.1f, spot.Rotation);
        Player.Controller.Resume();
        Game.Run(0.5f);
        Game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        Game.Run(0.5f);
    }

    /// <summary>
    /// Takes the machine nearest to the player, so a test must have gone to the right one first.
    /// With no machine loaded the result is null.
    /// </summary>
    private FoodVendor Machine() =>
        Scenes.FindAll<FoodVendor>().MinBy(machine => Vector3.Distance(machine.Transform.Position, Player.Position))!;

    private ShopCell Cell(EGameShopItemType goods) => Game.World.vendorMenu.cellsPool.Single(cell => cell.item == goods);

    /// <summary>
    /// Opens the machine's menu, buys one item and leaves the menu open, which is why tests that go
    /// on to pick up the goods call CloseAndWalkOff.
    /// </summary>
    private void Buy(EGameShopItemType goods)
    {
        Player.Do(ECommand.UseVendingMachineOrShop, Machine());
        Game.Run(0.3f);
        Game.Click(Cell(goods).btn);
        Game.Run(1f);
    }

    /// <summary>
    /// Picks a destination at the given stop and returns its data. It stops at the question about
    /// the advert, so the caller still has to click Watch or Refuse.
    /// </summary>
    private TravelSpotData Choose(TravelSpotData from, Site to)
    {
        Player.Do(ECommand.ReadTravelStop, from.stopPoint.Require<TravelStop>());
        Game.Run(0.3f);
        Game.Click(Bus.cells.Single(cell => cell.stop == to.Stop).btn);
        Game.Run(0.5f);
        return Game.World.travelStops.spotData.Single(spot => spot.stop == to.Stop);
    }

    /// <summary>
    /// Waits at most 10 seconds for an advert to end, and passes at once if none is playing.
    /// </summary>
    private void WatchAdvert()
    {
        Game.Host.RunUntil(() => !WorldState.IsAdPlaying, 10f);
        Game.Run(0.5f);
    }

    /// <summary>
    /// The short walk backwards proves that closing the menu gave the controls back; the player
    /// must move more than 0.1 m.
    /// </summary>
    private void CloseAndWalkOff()
    {
        Player.Press(Key.Escape);
        Game.Run(0.3f);
        Vector3 before = Player.Position;
        Player.Hold(0.3f, Key.S);
        Assert.True(Vector3.Distance(before, Player.Position) > 0.1f);
    }
}
