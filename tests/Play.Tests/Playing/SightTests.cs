/*
 * Stands the player somewhere, aims at a point and reads State.entLookAt, the entity the crosshair
 * has landed on. Each test sets its scene first, with a tipped canister or an open hood, because
 * the aim is taken from where the player stands at that moment. Two tests name the entity that
 * must be hit, and the third names only the kind that must not be, so there any other result
 * passes.
 */
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Car.Fluids;

namespace Play.Tests.Playing;

/// <summary>What the crosshair is on is what the player is offered.</summary>
public sealed class SightTests : PlayTest
{
    [Fact]
    public void ACanisterLyingOnItsSideOffersItsCapWhereverTheCapIsSeen()
    {
        var canister = (LiquidCanister)Player.Find("canister_fuel");
        canister.prop.PlaceNow(Yard + new Vector3(0f, 0.075f, 2f), Quaternion.Euler(90f, 0f, 0f), parent: true);
        Game.Run(0.5f);
        CanisterCap cap = canister.cap!;
        // Dropping the height before normalising gives a level direction one metre long from the
        // canister out past its cap. Turned by 0 it puts the player beyond the cap, and by 90 or
        // -90 square to the side.
        Vector3 outward = (cap.Transform.Position - canister.Transform.Position).WithY(0f).Normalized;
        foreach (float side in (float[])[0f, 50f, -50f, 90f, -90f])
        {
            Player.StandAt(cap.Transform.Position.WithY(Yard.Y) + Quaternion.Euler(0f, side, 0f) * outward);
            Player.Aim(cap.Transform.Position);
            Assert.True(Player.State.entLookAt == cap, $"From {side} degrees the cap is hidden by {Player.State.entLookAt}.");
        }
    }

    [Fact]
    public void WhatTheHandsHoldNeverStopsTheLookEvenWhereItComesInTheWay()
    {
        var car = FilledUp(Player.Controller.car!);
        car.Assembler.OpenDoor(ECarSocket.Hood);
        CarLiquidTank washer = car.Tanks.First(tank => tank.liquidType == ECarLiquidType.WashingFluid);
        var canister = Player.Take((LiquidCanister)Player.Find("canister_fuel"));
        Player.StandAt((washer.Transform.Position + car.Transform.Forward).WithY(car.Transform.Position.Y));
        Player.Aim(washer.Transform.Position);
        Assert.True(Player.State.entLookAt == washer);

        // As a pose that brought it up in front of the eyes would: its cap right under the crosshair.
        Ray sight = Player.State.lastRay;
        // Shifting the whole canister by the gap between its cap and the target puts the cap, not
        // the canister's own origin, 0.45 along the sight line.
        canister.Transform.Position += sight.Origin + sight.Direction * 0.45f - canister.cap!.Transform.Position;
        Game.Host.Step(3);
        Assert.True(Player.State.entLookAt == washer, $"The look stops on {Player.State.entLookAt}.");
    }

    [Fact]
    public void TheTopOfTheEngineIsNotTakenForAWheelFromBesideTheCar()
    {
        var car = FilledUp(Player.Controller.car!);
        car.Assembler.OpenDoor(ECarSocket.Hood);
        Game.Run(1f);
        Bounds engine = car.Assembler.graph.GetPartAtSocket(ECarSocket.EngineBlock)!.view.GetAllInChildren<Collider>()
            .Select(collider => collider.Bounds).Aggregate((all, next) => all.Including(next));
        foreach (float side in (float[])[30f, 60f, 90f, -30f, -60f, -90f])
        {
            Player.StandAt((engine.Center + Quaternion.Euler(0f, side, 0f) * car.Transform.Forward * 1.3f).WithY(car.Transform.Position.Y));
            foreach (Vector3 across in from x in (float[])[-0.2f, -0.1f, 0f, 0.1f, 0.2f] from z in (float[])[-0.2f, -0.1f, 0f, 0.1f, 0.2f] select new Vector3(x, 0f, z))
            {
                // The extent is half the height, so the aim points lie 0.05 above the top of the
                // box around the engine's colliders.
                Player.Aim(engine.Center + across + Vector3.Up * (engine.Extents.Y + 0.05f));
                Assert.False(Player.State.entLookAt is WheelCarPart, $"From {side} degrees, {across} over the engine is a wheel.");
            }
        }
    }
}
