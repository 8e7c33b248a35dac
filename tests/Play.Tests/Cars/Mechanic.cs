using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;

namespace Play.Tests.Cars;

/// <summary>
/// A player who knows nothing about cars, and does what the markers say. Given a hand, the mechanic stands at the free spot
/// nearest to what is to be worked on and aims by eye, as a person does; else walks to where it is in plain sight and aims
/// exactly.
/// </summary>
internal sealed class Mechanic(TestGame game, Random? roughHand = null)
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
    /// The oil pan is screwed on from below: with the creeper on the track that the marker leads it to, the mechanic lies on it,
    /// rolls in and points at the slot or the screw, then rolls out and gets up.
    /// </summary>
    private void FromTheCreeper(ScrewSlot slot)
    {
        TorquinRoller creeper = game.World.roller!;
        if (creeper.Track is null)
        {
            MoveTheCreeper(creeper);
            return;
        }

        Entity target = slot.installedScrew is { } screw ? screw : slot;
        Act(ECommand.LayOntoRoller, creeper);
        game.Run(0.5f);
        Assert.True(Player.State.flags.isLayingOnRoller, "The mechanic did not lie down on the creeper.");

        // Rolled in as far as the board goes without the work coming into reach, it is the wrong track: out, up, and the board
        // goes where the marker leads.
        for (int still = 0; !WithinReachFromCreeper(target);)
        {
            Vector3 before = creeper.Transform.Position;
            InputFeed.Press(Key.W);
            game.Host.Step();
            still = Vector3.Distance(before, creeper.Transform.Position) < 1e-4f ? still + 1 : 0;
            if (still < 10)
                continue;

            InputFeed.Release(Key.W);
            Player.Hold(6f, Key.S);
            Player.Press(Key.C);
            game.Run(0.6f);
            Assert.False(Player.State.flags.isLayingOnRoller, "The mechanic could not get up from the creeper.");
            MoveTheCreeper(creeper);
            return;
        }

        TripsUnderTheCar++;
        InputFeed.Release(Key.W);
        game.Run(0.3f);
        InputFeed.PointAt(Camera.Main!.WorldToScreen(target.Transform.Position).XY + RoughPointing());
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

    /// <summary>What is in the hands goes on the floor in front of the car, where it is picked up again; the creeper goes onto the track that the marker leads to.</summary>
    private void MoveTheCreeper(TorquinRoller creeper)
    {
        List<TorquinRollerSlot> tracks = Player.Controller.car!.rollerSlots;
        if (creeper.Track is null)
            creeperHome = creeper.Transform.Position;
        CarSlotPoint front = tracks[0];
        Player.WalkTo(front.Transform.TransformPoint(Vector3.Back * 0.7f));
        while (Player.State.HoldsSomething())
            Player.PutDown(front.Transform.TransformPoint(new Vector3(0.7f, 0f, -0.5f)));
        Act(ECommand.Grab, creeper);
        game.Run(0.5f);
        Assert.True(Player.State.IsHolding(creeper), "The creeper did not come to hand.");
        TorquinRollerSlot? start = tracks.Find(track => Guidance.nextCarPartMarker.PointsAt(track.pointOut));
        Assert.True(start is not null, "With the creeper in hand, the marker leads to no track.");
        Player.CarryCreeperOnto(start);
    }

    private void Act(ECommand command, Entity thing)
    {
        if (roughHand is null)
            Player.Do(command, thing);
        else
            Player.DoRoughly(command, thing, roughHand);
    }

    /// <summary>Pixels off the mark, up to the rough aim, in a random direction; none for an exact hand.</summary>
    private Vector2 RoughPointing()
    {
        if (roughHand is null)
            return Vector2.Zero;

        float perDegree = Screen.Size.Y / 2f / MathF.Tan(Camera.Main!.FieldOfView * Maths.DegToRad / 2f) * Maths.DegToRad;
        float off = MathF.Sqrt(roughHand.NextSingle()) * TestPlayer.RoughAim * perDegree, turn = roughHand.NextSingle() * MathF.Tau;
        return new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * off;
    }

    /// <summary>
    /// Dropped toward the car, a tool can slide under it, out of sight and reach. Standing close to the car, a person looks
    /// for a bare patch of floor first, off to one side if need be.
    /// </summary>
    private void PutDownAwayFromTheCar()
    {
        Vector3 away = (Player.Position - game.World.player.car!.Transform.Position).WithY(0f).Normalized;
        Vector3 spot = Player.Position + away * 0.8f;
        if (roughHand is not null)
        {
            spot = (from reach in (float[])[0.8f, 1.2f]
                    from turn in (float[])[0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f]
                    select Player.Position + Vector3.Transform(away, Quaternion.Euler(0f, turn, 0f)) * reach)
                .FirstOrDefault(IsBareFloor, spot);
        }

        Player.PutDown(spot);
    }

    private readonly List<Collider> onTheFloor = [];

    /// <summary>Nothing lies there, nor stands or hangs over it, so that what is put down stays in sight.</summary>
    private bool IsBareFloor(Vector3 spot)
    {
        // Down to a centimetre over the floor, where a wrench lies flat: one put down on another is half hidden by it.
        Physics.OverlapCapsule(spot + Vector3.Up * 0.41f, spot + Vector3.Up * 1.6f, 0.4f, onTheFloor, triggers: false);
        return onTheFloor.TrueForAll(thing => thing.GetInParent<Entity>() is null or PlayerController);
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

    /// <summary>In place of three trips with the pickup.</summary>
    public void BringFarPartsHome()
    {
        CarPartGraph graph = Player.Controller.assembler!.graph;
        foreach ((int index, ECarSocket socket) in PartStore.FarAway.Keys.Index())
        {
            MainCarPart part = graph.allStates[CarParts.UidOf(CarOne.Row(socket))].view;
            Assert.True(Vector3.Distance(part.Transform.Position, Player.Controller.car!.Transform.Position) > 70f);
            part.heldPart.PlaceAsDetached(HomeLayout.LeanTo.Place(index, PartStore.FarAway.Count).Position + Vector3.Up * 0.6f, Quaternion.Identity);
        }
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
        bool held = Player.State.IsHolding(thing) || (roughHand is not null && new[] { Player.State.HeldInLeft, Player.State.HeldInRight }
            .Any(hand => hand is not null && TestPlayer.AsGoodAs(hand, thing)));
        Assert.True(held, $"{thing} did not come to hand, which hold {Player.State.HeldInLeft} and {Player.State.HeldInRight}, looking at {Player.State.entLookAt}.");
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

        if (roughHand is not null)
        {
            Player.DoRoughly(command, thing, roughHand, seconds);
            game.Run(0.5f);
            return;
        }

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
