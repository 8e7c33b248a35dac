/*
 * Sets up a car from its saved data and brings the scene into line with it. The constructor makes
 * the graph over the records alone; BuildGraph then adds the scene's parts and sockets, either
 * called directly or as the first phase of InitState. The later phases prepare the car and its
 * anchors, find the places for loose parts, put fitted parts back and start the car, and each
 * relies on those before it.
 */
namespace Torquin.Gameplay.Car;

/// <summary>The one way to work on a car: it builds the car from its save, fits and removes parts, and tends its liquids.</summary>
[Shared]
public sealed partial class CarAssembler
{
    public readonly GameWorld world;
    public readonly CarPartGraph graph;
    public readonly CarView car;
    public readonly CarSceneContainer mainContainer;

    /// <summary>
    /// Keeps InitState from building the graph again when BuildGraph has already been called.
    /// </summary>
    private bool _graphBuilt;

    public CarAssembler(CarSceneContainer carContainer, CarData data, CarConfig config, GameWorld world)
    {
        (this.world, car, mainContainer) = (world, carContainer.carView, carContainer);
        graph = new CarPartGraph(data, config);
        // Progress is counted from the saved records, so this works before any scene part has
        // joined the graph.
        if (car.type == ECarType.Full)
            graph.UpdateProgress();
    }

    /// <summary>
    /// A live query over the graph: parts must not be added to it while this is being enumerated.
    /// </summary>
    private IEnumerable<MainCarPart> Parts => graph.allStates.Values.Select(state => state.view);

    public void BuildGraph()
    {
        _graphBuilt = true;
        mainContainer.Init();
        foreach (MainCarPart part in car.parts.Concat(mainContainer.bodyKits))
            part.state.assembler = this;
        graph.AddPartsToGraph(car.parts);
        graph.AddPartsToGraph(mainContainer.bodyKits);
        graph.AddSocketsToGraph(car.socketsList);
    }

    /// <summary>Restores the saved car into the scene, a phase to a frame. Cancelled, it stops where it is.</summary>
    public async Task InitState(CancellationToken token)
    {
        List<Action> phases = [InitCar, FindDetachedPoints, RestoreParts, StartCar];
        if (!_graphBuilt)
            phases.Insert(0, BuildGraph);

        // The first phase runs even if the token is already cancelled. Cancelling is noticed only
        // between phases and ends the task without an exception. Five phases take four waits, with
        // none after the last.
        for (int i = 0; i < phases.Count && (i == 0 || !token.IsCancellationRequested); i++)
        {
            phases[i]();
            if (i < phases.Count - 1)
                await Wait.NextFrame;
        }
    }

    public void PrintLog() => graph.PrintData();

    private void InitCar()
    {
        car.Init(this);
        foreach (CarSocket socket in graph.allSockets.Values)
            socket.ApplyPositionOverridesFromDataNoDefault();
    }

    private void FindDetachedPoints()
    {
        foreach (MainCarPart part in car.parts)
        {
            Transform? place = mainContainer.detachedPlaces.Find(candidate => candidate.Name == part.uid);
            if (place is null)
                Clog.LogError($"Failed to find detached point for '{part.uid}'");
            // A part without a place of its own falls back to the container's transform, so it
            // still gets a detached point.
            part.heldPart.SetDetachedPoint(place ?? mainContainer.Transform);
        }
    }

    private void RestoreParts()
    {
        // Each pass finishes for all parts before the next begins. Custom positions come after
        // PutBack, which would otherwise set the part back on its anchor.
        foreach (MainCarPart part in Parts)
            part.Init();
        foreach (MainCarPart part in Parts)
            PutBack(part);
        foreach (MainCarPart part in Parts)
        {
            part.InitState();
            graph.ApplyCustomPosition(part);
        }

        graph.ConstructFullSequence();
        TryUpdateMusicAmpSocket();
        CheckCanPlayMusic();
    }

    private void PutBack(MainCarPart part)
    {
        if (!part.state.data.IsInstalled())
        {
            part.HideScrews();
            return;
        }

        part.Object.SetActive(true);
        graph.SetPartAtSocket(part);
        // Only an installed part still has screws to do; an assembled one does not get them shown.
        if (part.state.data.status == CarPartStatus.Installed)
            part.ShowScrews();
    }

    private void StartCar()
    {
        car.interiorSound.OrNull()?.UpdateTotalPowerAndNotify();
        car.EnterAssemblingState();
    }

    /// <summary>After every change of a part's status.</summary>
    private void Recount()
    {
        // The graph's count does not touch canPlayMusic, hence the second call.
        graph.UpdateProgress();
        CheckCanPlayMusic();
    }
}
