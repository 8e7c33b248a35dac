using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Cars;

/// <summary>A player who knows nothing about cars, and does what the markers say.</summary>
internal sealed class Mechanic(TestGame game)
{
    private TestPlayer Player => game.Player;
    private AssemblingHelpSystem Guidance => game.World.helpSystem!;

    /// <summary>The stereo is left alone.</summary>
    public bool HasPartsLeft => Guidance.nextCarPartMarker.active && Guidance.CurrentTargetPart?.state.data.IsMusicPart() == false;

    private Vector3 creeperHome;

    /// <summary>How often the mechanic has lain on the creeper to work from below.</summary>
    public int TripsUnderTheCar { get; private set; }

    public AssemblingHelpMarker? LiquidMarker =>
        new[] { Guidance.liquidFuelMarker, Guidance.liquidOilMarker, Guidance.liquidWashingFluidMarker, Guidance.liquidAntifreezeMarker }
            .FirstOrDefault(marker => marker.active);

    public void FollowPartMarker()
    {
        AssemblingHelpMarker marker = Guidance.nextCarPartMarker;
        Transform target = marker.worldTransform!;
        if (marker.visualHint == EStepHint.Grab)
            Fetch(target.Get<Entity>()!);
        else if (marker.visualHint == EStepHint.Install)
            Use(ECommand.Install, Player.State.HeldPart!.Ghosts.First(ghost => ghost.socketAt?.Transform == target));
        else if (target.Get<ScrewSlot>() is { part.state.data.carPart: ECarPart.OilPan } underneath)
            FromTheCreeper(underneath);
        else if (target.Get<ScrewSlot>() is { installedScrew: { } screw })
            Use(ECommand.ScrewInstall, screw);
        else if (target.Get<ScrewSlot>() is { } slot)
            Use(ECommand.PutScrewToSlot, slot);
        else
            throw new InvalidOperationException($"The marker, hinting {marker.visualHint}, points at {target.Name} under {target.Parent?.Name}.");
    }

    /// <summary>
    /// The oil pan is screwed on from below: with the creeper at the front of the car, the mechanic lies on it, rolls in and
    /// points at the slot or the screw, then rolls out and gets up.
    /// </summary>
    private void FromTheCreeper(ScrewSlot slot)
    {
        TorquinRoller creeper = game.World.roller!;
        CarSlotPoint start = Player.Controller.car!.rollerSlots[0];
        if (Vector3.Distance(creeper.Transform.Position, start.Transform.Position) > 0.05f)
        {
            creeperHome = creeper.Transform.Position;
            // What is in the hands goes on the floor beside the track, where it is picked up again.
            Vector3 approach = start.Transform.TransformPoint(Vector3.Back * 0.7f);
            Player.WalkTo(approach);
            while (Player.State.HoldsSomething())
                Player.PutDown(start.Transform.TransformPoint(new Vector3(0.7f, 0f, -0.5f)));
            Player.Take(creeper);
            Player.WalkTo(approach);
            Player.Aim(start.Transform.Position);
            game.Run(0.5f);
            return;
        }

        Entity target = slot.installedScrew is { } screw ? screw : slot;
        Player.Do(ECommand.LayOntoRoller, creeper);
        game.Run(0.5f);
        Assert.True(Player.State.flags.isLayingOnRoller, "The mechanic did not lie down on the creeper.");
        TripsUnderTheCar++;
        for (int frames = 0; !WithinReachFromCreeper(target); frames++)
        {
            Assert.True(frames < 400, $"{target} cannot be reached from the creeper.");
            InputFeed.Press(Key.W);
            game.Host.Step();
        }

        InputFeed.Release(Key.W);
        game.Run(0.3f);
        InputFeed.PointAt(Camera.Main!.WorldToScreen(target.Transform.Position).XY);
        game.Host.Step();
        Player.Hold(0.1f, Key.MouseLeft);
        game.Run(0.6f);
        Player.Hold(6f, Key.S);
        Player.Press(Key.C);
        game.Run(0.6f);
        Assert.False(Player.State.flags.isLayingOnRoller, "The mechanic could not get up from the creeper.");
        if (slot.part.screws.TrueForAll(hole => hole.IsInstalled()))
            PutAway(creeper);
    }

    /// <summary>Dropped toward the car, a tool can slide under it, out of sight and reach.</summary>
    private void PutDownAwayFromTheCar()
    {
        Vector3 away = (Player.Position - game.World.player.car!.Transform.Position).WithY(0f).Normalized;
        Player.PutDown(Player.Position + away * 0.8f);
    }

    /// <summary>Out of the way, where it was found.</summary>
    private void PutAway(TorquinRoller creeper)
    {
        while (Player.State.HoldsSomething())
            PutDownAwayFromTheCar();
        Player.Take(creeper);
        Player.WalkTo(creeperHome, within: 1f);
        Player.PutDown(creeperHome);
    }

    private bool WithinReachFromCreeper(Entity target)
    {
        Camera view = Camera.Main!;
        Vector3 onScreen = view.WorldToScreen(target.Transform.Position);
        return onScreen.Z > 0f && Physics.Raycast(view.ScreenRay(onScreen.XY), out RayHit hit, 1f, Player.Controller.config.raycasterMask)
            && hit.Collider.GetInParent<Entity>() == target;
    }

    public void FollowLiquidMarker()
    {
        Entity thing = LiquidMarker!.worldTransform!.GetInParent<Entity>()!;
        if (thing is CarLiquidTank)
            Use(ECommand.PutFunnel, thing);
        else if (thing is CanisterCap)
            Use(ECommand.TurnOpen, EmptyHandedAt(thing), seconds: 0.7f);
        else if (thing is FuelFunnel { tank: { } tank } && LiquidMarker.hint == EStepHint.PourLiquid)
            Pour(thing, tank);
        else
            Fetch(thing);
    }

    private void Pour(Entity funnel, CarLiquidTank tank)
    {
        // A pour ends early if the aim slips off the funnel.
        for (int pours = 0; pours < 3 && tank.GetAmount01() <= 0.99f; pours++)
            Use(ECommand.PourLiquidToTank, funnel, seconds: 17f);
        Assert.True(tank.GetAmount01() > 0.99f, $"A full pour fills {tank} to {tank.GetAmount01()}.");
    }

    public void Fetch(Entity thing)
    {
        Use(thing is FuelFunnel { tank: not null } ? ECommand.RemoveFunnel : ECommand.Grab, EmptyHandedAt(thing));
        Assert.True(Player.State.IsHolding(thing), $"{thing} did not come to hand.");
    }

    private Entity EmptyHandedAt(Entity thing)
    {
        if (Player.State.HoldsSomething())
            PutDownAwayFromTheCar();

        return thing;
    }

    /// <summary>Standing if that will do, and else crouching.</summary>
    public void Use(ECommand command, Entity thing, float seconds = 0.05f)
    {
        // Screws show only from nearby.
        if (!thing.Object.ActiveInHierarchy)
            Player.WalkTo(thing.Transform.Position, within: 2f);

        bool crouches = !Player.CanApproach(thing);
        if (crouches)
        {
            ToggleCrouch();
            Assert.True(Player.CanApproach(thing), $"{thing} at {thing.Transform.Position} is out of reach.");
        }

        Player.Do(command, thing, seconds);
        game.Run(0.5f);
        if (crouches)
            ToggleCrouch();
    }

    private void ToggleCrouch()
    {
        Player.Press(Key.C);
        game.Run(0.6f);
    }
}
