/*
 * Builds a small car in code for the tests of assembly and liquids. One table, Rows, gives the
 * sockets, parts, parents and screws, and the constructor turns it into definitions, scene objects
 * and a graph run by a real CarAssembler. Fit, Remove and Assemble then work on parts by socket
 * name, and Blocking keeps what the assembler reported. Loose and PutScrew also serve tests that
 * need a single item.
 */
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.Systems;
using static Torquin.CoreData.Cars.ECarSocket;

namespace Game.Tests.Cars;

/// <summary>A car of six parts, all loose: an engine with an oil pan and a gearbox on it, a steering wheel and two wheels.</summary>
internal sealed class ToyCar
{
    /// <summary>
    /// Parents stand above their children, because this order is also the building sequence and
    /// tests assemble from it. The two wheels share a kind, so each fits both wheel sockets.
    /// </summary>
    private static readonly (ECarSocket Socket, ECarPart Kind, ECarSocket[] Parents, int Screws)[] Rows =
    [
        (EngineBlock, ECarPart.EngineBlock, [], 2),
        (OilPan, ECarPart.OilPan, [EngineBlock], 1),
        (Transmission, ECarPart.Transmission, [EngineBlock, OilPan], 0),
        (SteeringWheel, ECarPart.SteeringWheel, [], 0),
        (WheelFL, ECarPart.Wheel, [], 1),
        (WheelFR, ECarPart.Wheel, [], 1),
    ];

    public ToyCar()
    {
        // Registers a maker for the template under the path that previews use, so that they can be
        // built without an asset.
        Resources.Define(CarPartGhost.TemplatePath, () => new SceneObject("Preview").Add(new CarPartGhost()).Object);
        var definitions = new PartsConfig();
        CarView view = new SceneObject("Car").Add(new CarView { type = Torquin.CoreData.ECarType.Full });
        foreach ((ECarSocket socket, ECarPart kind, ECarSocket[] parents, int screws) in Rows)
        {
            definitions.sockets.Add(new CarSocketData { socket = socket, allowedPart = kind, parents = [.. parents] });
            // The uid is the socket's name, which the indexer relies on, and None means the part
            // starts off the car.
            definitions.partsList.Add(new CarPartData { uid = $"{socket}", carPart = kind, socket = None });
            view.socketsList.Add(new SceneObject($"{socket}", view.Transform).Add(new CarSocket { place = socket }));
            view.parts.Add(MakePart($"{socket}", screws));
        }

        // Called after the loop, when all sockets and their parents are known.
        definitions.UpdateChildrenList();
        var config = new CarConfig { mainConfig = definitions, sequence = [.. Sockets] };
        CarSceneContainer container = new SceneObject("Garage").Add(new CarSceneContainer { carView = view, carConfig = config });
        Assembler = new CarAssembler(container, new CarData(), config, GameWorld.GetOrMake());
        // The graph has to exist before the next lines, which use it for the sequence and for
        // setting up the parts.
        Assembler.BuildGraph();
        Graph.ConstructFullSequence();
        view.parts.ForEach(part => part.Init());
    }

    public static ECarSocket[] Sockets => [.. Rows.Select(row => row.Socket)];

    public CarAssembler Assembler { get; }
    public CarPartGraph Graph => Assembler.graph;

    /// <summary>The sockets that stood in the way of the last fitting or removal.</summary>
    public List<ECarSocket> Blocking { get; private set; } = [];

    /// <summary>The part that is named after the socket, wherever it is.</summary>
    public MainCarPart this[ECarSocket name] => Graph.GetPartState($"{name}").view;

    /// <summary>
    /// Gives the item an object with a kinematic body, so it stays where it is while the host runs.
    /// The item is added last, once its prop and uid are set.
    /// </summary>
    public static T Loose<T>(T item) where T : GenericHeldProp
    {
        var body = new SceneObject(typeof(T).Name);
        item.prop = body.Add(new PlaceableProp { rb = body.Add(new Body { IsKinematic = true }) });
        item.MakeNewUid();
        return body.Add(item);
    }

    /// <summary>
    /// The screw is in the slot but not tight: call ScrewDown on the result for that.
    /// </summary>
    public static ScrewView PutScrew(ScrewSlot slot)
    {
        ScrewView screw = Loose(new ScrewView());
        screw.movable = new SceneObject("Head", screw.Transform).Transform;
        slot.SetScrew(screw, showScrew: true);
        return screw;
    }

    /// <summary>
    /// Blocking gets a new list on each call, which the assembler fills, so it never mixes two
    /// attempts. The socket must be one from Rows. Without animation the part is in place at once.
    /// </summary>
    public int Fit(ECarSocket name, ECarSocket? at = null) =>
        Assembler.TryInstall(this[name], Graph.GetSocket(at ?? name)!, Blocking = [], animated: false);

    public int Remove(ECarSocket name) => Assembler.TryUninstall(this[name], Blocking = []);

    /// <summary>
    /// Fits each part and tightens a new screw in each slot. Names must come with parents first,
    /// and the parts must be loose, or the check on the code fails.
    /// </summary>
    public void Assemble(params ECarSocket[] names)
    {
        foreach (ECarSocket name in names)
        {
            Assert.Equal(CarAssembler.CODE_SUCCESS, Fit(name));
            this[name].screws.ForEach(slot => PutScrew(slot).ScrewDown());
        }
    }

    private static MainCarPart MakePart(string uid, int screws)
    {
        var root = new SceneObject(uid);
        var part = new MainCarPart { uid = uid, outline = root.Add<OutlineEffect>() };
        for (int i = 0; i < screws; i++)
        {
            var hole = new SceneObject("Slot", root.Transform);
            // Slots are numbered from 0 within the part, as in EngineBlock_0 and EngineBlock_1, so
            // their uids differ across the car.
            part.screws.Add(hole.Add(new ScrewSlot { uid = $"{uid}_{i}", sizeMM = 10f, view = new SceneObject("Marker", hole.Transform) }));
        }

        return root.Add(part);
    }
}
