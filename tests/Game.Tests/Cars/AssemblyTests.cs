/*
 * Checks the rules for building and taking apart a car, using the six parts of ToyCar. Tests fit,
 * screw and remove parts through the car's assembler and then read the result codes, the car's
 * state and the progress kept in its graph. A part counts as assembled when it sits in a socket
 * and its screws are tight, and much of the rest follows from that. Some tests follow one part or
 * its preview through a set story. The last one does random work on fresh cars and compares the
 * records after each step.
 */
using CsCheck;
using Torquin.Constants;
using Torquin.CoreData.Cars;
using Torquin.Gameplay;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using static Torquin.CoreData.Cars.ECarSocket;
using static Torquin.Gameplay.Car.CarAssembler;

namespace Game.Tests.Cars;

public sealed class AssemblyTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written, so the host stands before the car makes its
    /// scene objects.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly ToyCar car = new();

    /// <summary>
    /// The random test draws from all of these, so a new member needs a branch in Do, or its steps
    /// will do nothing.
    /// </summary>
    private enum Work { Fit, Remove, PutScrew, Tighten, Unscrew, BreakOff }

    private CarState State => car.Graph.carState;

    public void Dispose() => host.Dispose();

    [Fact]
    public void APartNeedsItsParentsInPlaceAndLeavesOnlyWithNoScrewInItAndNothingOnIt()
    {
        Assert.Equal(CODE_FAILED, car.Fit(Transmission));
        Assert.Equal([EngineBlock, OilPan], car.Blocking);

        Assert.Equal(CODE_SUCCESS, car.Fit(EngineBlock));
        Assert.Equal(CODE_SUCCESS, car.Fit(OilPan));
        Assert.Equal(CODE_FAILED, car.Remove(EngineBlock));
        // The oil pan names the engine block as its parent, so it holds the block in place, and
        // the refusal lists it.
        Assert.Equal([OilPan], car.Blocking);

        Assert.Equal(CODE_SUCCESS, car.Remove(OilPan));
        // The screw is put in but not tightened, and that alone is enough to hold the part.
        ToyCar.PutScrew(car[EngineBlock].screws[0]);
        Assert.Equal(CODE_SCREWS, car.Remove(EngineBlock));
    }

    [Fact]
    public void TheCarStartsAndSteersOnlyWhileThePartsForItAreTight()
    {
        car.Assemble(EngineBlock, OilPan);
        Assert.Equal((true, false), (State.CanStartEngine, State.CanControlSteeringWheel));
        car.Assemble(Transmission, SteeringWheel);
        Assert.True(State.CanControlSteeringWheel);

        // The block has two screws, so it stays in its socket when one comes out but is no longer
        // tight.
        ScrewView screw = car[EngineBlock].screws[0].installedScrew!;
        screw.UnscrewFromSlot();
        Assert.Equal((false, false), (State.CanStartEngine, State.CanControlSteeringWheel));
        // Four of six parts were tight and now three are. The highest progress does not fall with
        // the current one.
        Assert.Equal((3 / 6f, 4 / 6f), (car.Graph.Progress, car.Graph.data.highestProgress));

        ToyCar.PutScrew(car[EngineBlock].screws[0]).ScrewDown();
        Assert.True(State.CanStartEngine);
        Assert.False(screw.isDown);
    }

    [Fact]
    public void APartFallsWithItsLastScrewAndABrokenOffOneTakesItsChildrenAlong()
    {
        car.Assemble(EngineBlock, OilPan, Transmission, WheelFL);
        // This is the wheel's one screw, so the wheel comes off without a call to remove it.
        car[WheelFL].screws[0].installedScrew!.UnscrewFromSlot();
        Assert.True(car.Assembler.BreakOffCarPart(car[EngineBlock], Vector3.Up));

        Assert.All([EngineBlock, OilPan, Transmission, WheelFL], name =>
        {
            Assert.False(car.Assembler.IsInstalled(name));
            Assert.Null(car[name].Transform.Parent);
            // A body that is not kinematic is moved by physics, so the part really falls.
            Assert.False(car[name].heldPart.rb!.IsKinematic);
        });
        Assert.Equal((0f, false), (car.Graph.Progress, State.CanStartEngine));
    }

    [Fact]
    public void ALoosePartShowsNoSlotsAndIsNotAssembledByItsScrews()
    {
        MainCarPart pan = car[OilPan];
        pan.InitState();
        car.Assembler.ShowAllScrews();
        // The call above shows the slots of parts on the car, and this part has never been fitted.
        Assert.False(pan.screws[0].Object.ActiveSelf);

        ToyCar.PutScrew(pan.screws[0]).ScrewDown();
        Assert.Equal(CarPartStatus.NotInstalled, pan.state.data.status);
    }

    [Fact]
    public void GuidanceStaysWithAPartUntilItIsTightAndSkipsSocketsThatTheCarLacks()
    {
        car.Fit(EngineBlock);
        // The block is already in its socket and lacks only tight screws, so it is named again
        // with None for the socket.
        Assert.Equal((car[EngineBlock], None), car.Assembler.FindNextPossibleToInstallPartPlayer(0, cantInstallMusic: true));
        car[EngineBlock].screws.ForEach(slot => ToyCar.PutScrew(slot).ScrewDown());
        Assert.Equal((car[OilPan], OilPan), car.Assembler.FindNextPossibleToInstallPartPlayer(0, cantInstallMusic: true));

        // Leaves out the engine block, which is tight by now. The rest is in an order that puts
        // parents first.
        car.Assemble(ToyCar.Sockets[1..]);
        Assert.Null(car.Assembler.FindNextPartInSequenceToAssemble());
        car.Graph.UpdateProgress();
        Assert.Equal(1f, car.Graph.Progress);
    }

    [Fact]
    public void EachPartIsSortedByTheFirstSocketThatTakesIt()
    {
        static string[] Uids(List<CarPartState> parts) => [.. parts.Select(part => part.data.uid)];
        Assert.Equal([$"{EngineBlock}", $"{OilPan}"], Uids(car.Graph.engineParts));
        Assert.Equal([$"{Transmission}"], Uids(car.Graph.transmissionParts));
        Assert.Equal([$"{SteeringWheel}"], Uids(car.Graph.interiorParts));
        // Either wheel can go into both wheel sockets, yet each is listed once.
        Assert.Equal([$"{WheelFL}", $"{WheelFR}"], Uids(car.Graph.wheelsParts));
        Assert.Empty(car.Graph.shellParts.Concat(car.Graph.other));
    }

    [Fact]
    public void APartReadiedForFittingLetsGoOfItsBodyAndParentAndOneWarpedFallsFromItsNewPlace()
    {
        MainCarPart pan = car[OilPan];
        pan.colliders.Add(pan.Object.Add(new MeshCollider()));
        pan.Transform.SetParent(car[EngineBlock].Transform);
        pan.heldPart.SwitchPhysicsDetached();
        // Kept in a variable, because rb is null after the next call and the body's end could not
        // be checked through it.
        Body body = pan.heldPart.rb!;

        pan.heldPart.PrepareForInstall();
        host.Step();
        Assert.Equal((null, false, null), (pan.Transform.Parent, body.IsAlive(), pan.heldPart.rb));
        Assert.All(pan.colliders, collider => Assert.True(collider.Enabled && !((MeshCollider)collider).Convex));

        var shelf = new SceneObject("Shelf").Transform;
        shelf.SetPose(new Vector3(1f, 2f, 3f), Quaternion.Euler(0f, 90f, 0f));
        pan.heldPart.WarpToWithPhysics(shelf);
        // The warp gives the part a body again, and one that is free to fall.
        Assert.Equal((shelf.Position, false), (pan.Transform.Position, pan.heldPart.rb!.IsKinematic));
    }

    [Fact]
    public void APreviewCopiedFromAPartKeepsOnlyItsLookAndShapeAndAFittedPartWarnsOnItself()
    {
        HighlightConfiguration highlights = GameWorld.Self.highlightConfig = new()
        {
            Possible = new(),
            Impossible = new(),
            Alarm = new(),
            PossibleMaterial = new(),
            HoverMaterial = new(),
        };
        MainCarPart block = car[EngineBlock];
        // Two materials with different names let the later checks tell a change to both from a
        // change to one.
        Material paint = new() { Name = "Paintwork" }, steel = new() { Name = "Steel" };
        var look = block.Object.Add(new MeshRenderer { Mesh = new Mesh { Positions = [default, Vector3.Up, Vector3.Right], Indices = [0, 1, 2] } });
        look.Materials = [paint, steel];
        block.colliders.Add(block.Object.Add(new MeshCollider { Mesh = look.Mesh! }));
        block.heldPart.SwitchPhysicsDetached();

        CarPartGhost ghost = CarPartGhost.BuildFromCarPart(block);
        ghost.Init();
        Assert.False(ghost.Object.ActiveSelf);
        Assert.Equal(GameConstants.Layer_InstallTarget, ghost.Object.Layer);
        // The preview is switched off by now, so the search has to include inactive objects to see
        // its parts.
        Assert.DoesNotContain(ghost.GetAllInChildren<Component>(includeInactive: true), thing => thing is MainCarPart or Body or ScrewSlot);
        Assert.All(ghost.colliders, collider => Assert.True(collider.IsTrigger && collider is not MeshCollider { Convex: false }));

        ghost.SetAtSocket(car.Graph.GetSocket(EngineBlock)!);
        ghost.ShowPossible(toggleOriginal: true);
        // The preview takes the place of the real part, which is hidden until TurnOff is called
        // with the same flag.
        Assert.Equal((true, false, highlights.Possible), (ghost.Object.ActiveSelf, block.Object.ActiveSelf, ghost.outline!.Profile));
        Assert.Equal([highlights.PossibleMaterial, highlights.PossibleMaterial], ghost.shape.Materials);
        ghost.TurnOff(toggleOriginal: true);
        ghost.materialsBuffer.ResetMaterials();
        Assert.True(block.Object.ActiveSelf);
        Assert.Equal([paint, steel], ghost.shape.Materials);

        car.Fit(EngineBlock);
        ghost.ShowAlarm();
        // For a part in its socket the preview stays off and the warning is drawn with the part's
        // own outline.
        Assert.Equal((false, highlights.Alarm, true), (ghost.Object.ActiveSelf, block.outline.Profile, block.outline.Enabled));
        ghost.materialsBuffer.SetMainMaterialsPaintable(highlights.HoverMaterial, "paint");
        // The word "paint" picks out "Paintwork" although the case differs, and leaves "Steel" as
        // it was.
        Assert.Equal([highlights.HoverMaterial, steel], ghost.shape.Materials);

        Transform bare = CarPartGhost.DuplicateRecursive(block.Transform, root: true);
        // The copy shares the mesh with the part but casts no shadow and carries no part logic.
        Assert.Equal((look.Mesh, false, null), (bare.Get<MeshRenderer>()!.Mesh, bare.Get<MeshRenderer>()!.CastsShadows, bare.Get<MainCarPart>()));
    }

    [Fact]
    public void AssemblingEverythingLeavesAFittedPartInItsSocket()
    {
        car.Fit(WheelFL, at: WheelFR);
        car.Graph.SetAllAssembledData();
        // The left wheel holds the right socket, so the right wheel must take the left one.
        // Filling sockets by name would push the fitted wheel out.
        Assert.Equal(($"{WheelFR}", $"{WheelFL}"), (car.Graph.data.GetUIDInPlace(WheelFL), car.Graph.data.GetUIDInPlace(WheelFR)));
        Assert.Equal(1f, car.Graph.Progress);
    }

    [Fact]
    public void APartThatWasSlidIntoPlaceReturnsThereWhenFittedAgain()
    {
        var slid = new Vector3(0.1f, 0.2f, 0f);
        car.Graph.ApplyPositionOverrides($"{SteeringWheel}", slid, Vector3.Zero, scale: 1.5f);
        car.Assembler.TryInstall(car[SteeringWheel], car.Graph.GetSocket(SteeringWheel)!, [], animated: true);
        // Long enough for the animated fitting to end, so the position read next is the final one.
        host.Run(0.5f);
        Assert.Equal((slid, 1.5f), (car[SteeringWheel].Transform.LocalPosition, car[SteeringWheel].Transform.LocalScale.X));
    }

    [Fact]
    public void AfterAnyWorkThePartsAndSocketsNameEachOtherAndProgressIsTheShareOfTightParts()
    {
        // Each run does up to 150 steps on its own car. One thread is used because ToyCar writes
        // to shared state such as Resources and GameWorld.
        Gen.Select(Gen.Enum<Work>(), Gen.Int[0, ToyCar.Sockets.Length - 1].Select(i => ToyCar.Sockets[i]), Gen.Int[0, 1]).Array[1, 150].Sample(steps =>
        {
            var toy = new ToyCar();
            foreach ((Work work, ECarSocket name, int choice) in steps)
            {
                Do(toy, work, name, choice);
                // Checked after each step, so a failure points to the work that caused it.
                AssertRecordsAgree(toy);
            }
        }, iter: 100, threads: 1);
    }

    /// <summary>
    /// Does one piece of random work. Refusals are fine and their codes are ignored, since the
    /// records must agree either way. A screw is put only into an empty slot of an installed part,
    /// because a loose part would accept it and then break the rule that it holds none.
    /// </summary>
    private static void Do(ToyCar toy, Work work, ECarSocket name, int choice)
    {
        MainCarPart part = toy[name];
        // The remainder keeps the index in range, and a part without screws asks for element 0 of
        // an empty list and gets null.
        ScrewSlot? slot = part.screws.ElementAtOrDefault(choice % Math.Max(1, part.screws.Count));
        if (work == Work.Fit)
            toy.Fit(name, part.state.data.allowedPlaces[choice % part.state.data.allowedPlaces.Count]);
        else if (work == Work.Remove)
            toy.Remove(name);
        else if (work == Work.BreakOff && choice == 0)
            toy.Assembler.BreakOffCarPart(part, Vector3.Up);
        else if (work == Work.PutScrew && slot is { installedScrew: null } && part.state.data.IsInstalled())
            ToyCar.PutScrew(slot);
        else if (work == Work.Tighten)
            slot?.installedScrew?.ScrewDown();
        else if (work == Work.Unscrew)
            slot?.installedScrew?.UnscrewFromSlot();
    }

    private static void AssertRecordsAgree(ToyCar toy)
    {
        CarData data = toy.Graph.data;
        // Both sides list "part in socket", one read from the sockets and one from the parts, so a
        // link known to one side alone fails. Order does not matter.
        Assert.Equivalent(
            data.socketsMap.Values.Where(socket => socket.IsNotEmpty()).Select(socket => $"{socket.installedUid} in {socket.socket}"),
            data.partsMap.Values.Where(part => part.socket != None).Select(part => $"{part.uid} in {part.socket}"),
            strict: true);
        foreach (CarPartState part in toy.Graph.allStates.Values)
        {
            Assert.Equal(part.data.socket != None, part.data.IsInstalled());
            // This holds both ways: a part with no screws, such as the transmission, is assembled
            // as soon as it is fitted.
            Assert.Equal(part.data.IsInstalled() && !part.view.HasAnyUnsetScrews(), part.data.status == CarPartStatus.Assembled);
            Assert.True(part.data.IsInstalled() || !toy.Graph.HasAnySetScrews(part.view), $"The loose {part.data.uid} holds a screw.");
        }

        // The divisor is the number of rows in ToyCar, so three tight parts give 0.5. It must
        // change if a row is added.
        Assert.Equal(data.partsMap.Values.Count(part => part.status == CarPartStatus.Assembled) / 6f, data.progress);
    }
}
