/*
 * Checks pouring between a canister and a car's tank, with the funnel, the cap and the parts that
 * have to be in place. The constructor sets up an empty-handed tank for oil and a full canister of
 * four litres, and the tests give the tank its contents or parts as they need them. Pouring goes
 * on frame by frame, so Pour steps the host and updates the canister in turn. Tests about tight or
 * loose parts add a ToyCar.
 */
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;

namespace Game.Tests.Cars;

public sealed class LiquidTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CarLiquidTank tank;
    private readonly LiquidCanister canister = ToyCar.Loose(new LiquidCanister { amountMax = 4f, pourSpeed = 1f });

    public LiquidTests()
    {
        var filler = new SceneObject("Tank");
        filler.Transform.Position = Vector3.Forward;
        tank = filler.Add(new CarLiquidTank { liquidType = ECarLiquidType.Oil, canisterPoint = filler.Transform, funnelPoint = filler.Transform });
        canister.rotatable = canister.capPoint = new SceneObject("Can", canister.Transform).Transform;
        canister.streamLiquid = new SceneObject("Stream", canister.rotatable).Add<LiquidVolume>();
        // The amount is a share and not litres: 1 means full, which is 4 litres with the maximum
        // set above.
        canister.InitData(new CarLiquidData(ECarLiquidType.Oil, 1f));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(3f, 3f, 1f)]
    [InlineData(10f, 4f, 0f)]
    public void LiquidFlowsOnlyOnceTiltedAndUntilTheTankIsFullOrTheCanisterEmpty(float capacity, float inTank, float inCanister)
    {
        tank.InitData(new CarLiquidData(), capacity);
        canister.StartPouring();
        Pour(0.9f);
        // The canister is still tilting after 0.9 seconds, so nothing has flowed yet.
        Assert.Equal(0f, tank.GetCurrentAmountLiters());

        Pour(6f);
        Assert.Equal(-60f, canister.currentAngle, 1f);
        // Nothing is lost on the way: a tank for 3 leaves 1 of the 4 litres in the canister, and a
        // tank for 10 takes all 4.
        Assert.Equal(inTank, tank.GetCurrentAmountLiters(), 0.001f);
        Assert.Equal(inCanister, canister.GetLeftLiters(), 0.001f);
        // The stream depends on what is left in the canister, not on whether the tank is full.
        Assert.Equal(inCanister > 0f, canister.streamLiquid.Level > 0f);

        canister.StopPouring();
        host.Run(0.3f);
        Assert.Equal((0f, false), (canister.currentAngle, canister.streamLiquid.Object.ActiveSelf));
    }

    [Fact]
    public void ATankTakesTheFunnelAndItsOwnLiquidOnlyWhileItsPartsAreTight()
    {
        var car = new ToyCar();
        MainCarPart block = car[ECarSocket.EngineBlock];
        FuelFunnel funnel = ToyCar.Loose(new FuelFunnel());
        tank.requiredCarParts = [block];
        Assert.False(tank.CanPlaceNewFunnel());

        car.Assemble(ECarSocket.EngineBlock);
        // A funnel may now be placed, but without one the tank cannot be poured into.
        Assert.Equal((true, false), (tank.CanPlaceNewFunnel(), tank.CanPour()));
        tank.SetFunnel(funnel);
        // The funnel goes by the liquid of the tank it stands in.
        Assert.Equal((true, false), (funnel.CanPour(ECarLiquidType.Oil), funnel.CanPour(ECarLiquidType.Fuel)));

        // One of two screws is out, so the block is still in its socket but not tight, and that
        // stops the pouring.
        block.screws[0].installedScrew!.UnscrewFromSlot();
        Assert.False(funnel.CanPour(ECarLiquidType.Oil));
        funnel.PickUp(canister.Transform);
        Assert.False(tank.HasFunnel());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void HalfATurnEitherWayOpensACapWhichCanBePutBack(float way)
    {
        CanisterCap cap = ToyCar.Loose(new CanisterCap());
        cap.model = new SceneObject("Model", cap.Transform).Transform;
        canister.cap = cap;
        // The constructor's call came before there was a cap, so the data is set again and the cap
        // counts as installed.
        canister.InitData(canister.Data!);

        cap.Turn(179f * way);
        Assert.Equal((false, true, false), (cap.isOpen, cap.isInstalled, cap.prop.canBePlacedInCargoHold));
        // The last degree makes 180 in all, in either direction, so turns add up across calls.
        cap.Turn(way);
        Assert.True(cap.isOpen);
        cap.DropOpen();
        Assert.Equal((false, true), (canister.HasCap(), cap.prop.canBePlacedInCargoHold));

        cap.PutOnCanister(canister);
        // Putting the cap back does not close it: it is installed and still open.
        Assert.True(canister.HasCap() && cap.isInstalled && cap.isOpen);
    }

    [Fact]
    public void ACanisterSetToPourStandsUprightAtItsOwnPlaceOverTheTankAndCanBeEmptiedOrFilled()
    {
        tank.canisterPoint = new SceneObject("Over the filler", tank.Transform).Transform;
        canister.autoPlacementOffset = new Vector3(0.1f, 0.3f, 0f);
        canister.SetPositionInTank(tank);
        // The point has no offset of its own and the tank is not turned, so the canister's offset
        // adds directly to the tank's position.
        Assert.Equal((tank.canisterPoint, tank.Transform.Position + canister.autoPlacementOffset, 0f),
            (canister.Transform.Parent, canister.Transform.Position, canister.currentAngle));

        canister.Data!.isOld = true;
        // Emptying also clears the mark for old liquid.
        canister.SetDataEmpty();
        Assert.Equal((0f, false), (canister.LeftAmount01(), canister.Data.isOld));
        canister.SetDataFull();
        Assert.Equal(4f, canister.GetLeftLiters());
    }

    [Fact]
    public void ShownOnItsOwnATankHidesWhatIsInTheWayAndGivesBackWhatIsOnTheCar()
    {
        var car = new ToyCar();
        car.Fit(ECarSocket.EngineBlock);
        // The oil pan can go on although the block has no screws, since a parent needs to be
        // fitted but not tight.
        car.Assemble(ECarSocket.OilPan);
        MainCarPart fitted = car[ECarSocket.EngineBlock], tight = car[ECarSocket.OilPan], loose = car[ECarSocket.Transmission];
        var bonnet = new SceneObject("Bonnet");
        (tank.disabledObjects, tank.disabledParts) = ([bonnet], [fitted, tight, loose]);

        tank.ShowAndReset();
        Assert.DoesNotContain(true, new[] { bonnet.ActiveSelf, fitted.Object.ActiveSelf, tight.Object.ActiveSelf, loose.Object.ActiveSelf });
        tank.Hide();
        // Parts on the car come back whether tight or not, but the loose one stays hidden.
        Assert.Equal((true, true, true, false), (bonnet.ActiveSelf, fitted.Object.ActiveSelf, tight.Object.ActiveSelf, loose.Object.ActiveSelf));
        Assert.False(tank.Object.ActiveSelf);
    }

    /// <summary>
    /// Calls UpdatePouring once after each frame, as the tests have no player to do it. The time is
    /// rounded up to whole frames, so checks should leave some margin.
    /// </summary>
    private void Pour(float seconds)
    {
        for (float time = 0f; time < seconds; time += host.FrameSeconds)
        {
            host.Step();
            canister.UpdatePouring(tank);
        }
    }
}
