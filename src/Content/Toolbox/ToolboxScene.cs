/*
 * Sets up the toolbox scene: trays of screws, wrenches, canisters, jack, creeper, window tools,
 * vice and the stands under the car. Install only registers the scene, the template for the part
 * ghost and the canister prefabs. The work is done by Build, which first waits for the models to
 * be made on workers, then creates the objects and at last hands the tools to a SceneContainer.
 * Places come from HomeLayout, mostly by index and count, so the order of the lists decides where
 * things lie.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Things;
using Torquin.Content.Models.Tools;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Toolbox;

/// <summary>All that the car is built with: wrenches, screws, liquids, jack, creeper and vice. It must be loaded before the car.</summary>
public static class ToolboxScene
{
    /// <summary>
    /// Both the name the scene is defined under and the id of its container.
    /// </summary>
    public const string Name = "toolbox";

    /// <summary>A little under the car's floor, so that on its wheels it rolls off them.</summary>
    private const float StandHeight = 0.22f;

    /// <summary>
    /// Three boxes on top of each other: the foot from 0 to 0.02, the post from 0.01 to 0.19 and
    /// the head from 0.19 to 0.22. Only the head follows StandHeight, so a new height needs a new
    /// post as well.
    /// </summary>
    private static Model AxleStand => Model.Once(m => m.Paint(Palette.Yellow, Finishes.Metal)
        .Box((0, 0.01, 0), (0.22, 0.02, 0.22)).Box((0, 0.1, 0), (0.07, 0.18, 0.07)).Box((0, StandHeight - 0.015, 0), (0.14, 0.03, 0.1)));

    /// <summary>
    /// Nothing is built yet: Build and Ghost are passed on as methods, to be called later.
    /// </summary>
    public static void Install()
    {
        Scenes.Define(Name, Build);
        Resources.Define(CarPartGhost.TemplatePath, Ghost);
        Liquids.Install();
    }

    /// <summary>The car's table, which says where the screws go, and the tools, made on workers.</summary>
    internal static void MakeModels() => Parallel.Invoke(
    [
        () => _ = CarOne.Rows, () => _ = Equipment.JackFrame, () => _ = Equipment.JackPad, () => _ = Equipment.JackHandle,
        () => _ = Equipment.Vice, () => _ = Equipment.ViceHandle, () => _ = Equipment.Creeper, () => _ = HandTools.SnowBrush,
        () => _ = Fasteners.Screwdriver, .. ScrewSpot.WrenchSizes.Select(size => (Action)(() => _ = Fasteners.Wrench(size))),
        .. ScrewSpot.WrenchSizes.Append(ScrewSpot.ScrewdriverSize).Select(size => (Action)(() => _ = Fasteners.Tray(size))),
    ]);

    private static IEnumerator Build()
    {
        // Build goes on only when the task is done, so the models are there before the first
        // object asks for one. The objects themselves are made afterwards, outside the workers.
        yield return Task.Run(MakeModels);
        var root = new SceneObject("Toolbox");
        // The screwdriver's size comes last, after the wrenches. The same list sets the order of
        // the trays and of the tools on the bench.
        int[] sizes = [.. ScrewSpot.WrenchSizes, ScrewSpot.ScrewdriverSize];
        Screws.LayOut(root, sizes);
        // The bench is divided into one place more than there are sizes. The tools take the
        // indices from 0 and the funnel takes the last: with six sizes there would be seven places
        // and the funnel at index 6.
        Liquids.Funnel(HomeLayout.BenchTop.Place(sizes.Length, sizes.Length + 1));
        Vice();
        foreach (Xyz corner in (Xyz[])[(-0.42, 0, 0.45), (0.42, 0, 0.45), (-0.42, 0, -0.85), (0.42, 0, -0.85)])
        {
            // The model brings no collider of its own. The plain box added below is as wide as the
            // head, 0.14, and not as the foot, and its top is at StandHeight, where the car rests.
            SceneObject stand = AxleStand.Place(root.Transform, HomeLayout.Car.Offset(corner).At, solid: false);
            // Rays pass through the stands, so they do not get in the way when one aims at the
            // car's underside.
            stand.Layer = Layers.IgnoreRaycast;
            stand.Add(new BoxCollider { Center = new(0f, StandHeight / 2f, 0f), Size = new(0.14f, StandHeight, 0.14f) });
        }

        root.Add(new SceneContainer
        {
            id = Name,
            wrenches = [.. sizes.Select((size, index) => Tool(size, HomeLayout.BenchTop.Place(index, sizes.Length + 1)))],
            canisters = [.. Liquids.All.Select((liquid, index) => Liquids.Canister(liquid, HomeLayout.CanisterRow.Place(index, Liquids.All.Length)))],
            props =
            [
                Jack(), Creeper(),
                WindowCleaner(HandTools.IceScraper, new IceScraper { entityType = EntityType.IceScrape, nameId = "ice_scraper" }, HomeLayout.Scraper),
                WindowCleaner(HandTools.SnowBrush, new SnowBrush { entityType = EntityType.SnowBrush, nameId = "snow_brush" }, HomeLayout.Brush),
            ],
        });
    }

    private static Wrench Tool(int size, Anchor place)
    {
        // The one size that means a screwdriver. It decides the model, name, type, bit and stroke
        // together, so they cannot disagree.
        bool driver = size == ScrewSpot.ScrewdriverSize;
        Model model = driver ? Fasteners.Screwdriver : Fasteners.Wrench(size);
        // The driver turns about its own length, the wrench about the axis through its ring. The
        // wrench gets 60 degrees, a sixth of a turn, and the driver 150.
        var tool = new Wrench
        {
            entityType = EntityType.Wrench,
            inventoryType = EntityInventoryType.Tools,
            nameId = driver ? "screwdriver" : "wrench",
            weight = 0.3f,
            type = driver ? EWrenchToolType.Screwdriver : EWrenchToolType.Wrench,
            sizeMM = size,
            bitPoint = driver ? Fasteners.DriverTip : Fasteners.WrenchRing(size),
            bitAxis = driver ? Vector3.Up : Vector3.Forward,
            turnDegrees = driver ? 150f : 60f,
        };
        model.Carried(tool, at: place.At + Xyz.Up * 0.02f).InLeftHand().HeldBy(default, (40, 15, 0));
        // Lays the tool flat, with the anchor's yaw, which was not given to Carried. The offsets
        // below repeat the same 90 degrees and 2 cm, so that it is put down again as it lay at
        // first.
        tool.Transform.Rotation = Quaternion.Euler(90f, place.Yaw, 0f);
        (tool.prop.placeOffset, tool.prop.placeAngleOffset) = (Vector3.Up * 0.02f, new Vector3(90f, 0f, 0f));
        return tool;
    }

    private static TorquinJack Jack()
    {
        TorquinJack jack = Equipment.JackFrame.Carried(
            new TorquinJack { nameId = "jack", angleLowHigh = Equipment.LeverAngles }, at: HomeLayout.Jack.At, yaw: HomeLayout.Jack.Yaw);
        jack.handle = Equipment.JackHandle.Place(jack.Transform, Equipment.HandlePivot, solid: false).Transform;
        jack.lever = Equipment.JackLever.Place(jack.Transform, Equipment.LeverPivot, solid: false).Transform;
        // A child of the lever, with its pivot in the lever's space, so the pad is carried along
        // when the lever swings.
        jack.pad = Equipment.JackPad.Place(jack.lever, Equipment.PadPivot, solid: false).Transform;
        // The pad was placed without a collider. Its own box is entered among the prop's
        // colliders, so that whatever is done to those reaches the pad too, and it moves with the
        // pad.
        jack.prop.colliders.Add(jack.pad.Object.Add(new BoxCollider { Center = Equipment.JackPad.Bounds.Center, Size = Equipment.JackPad.Bounds.Size }));
        jack.slotPlaceHelper = PlaceHelper(jack, Equipment.JackFrame);
        // Set on the body itself, once Carried has made it.
        jack.prop.rb.Mass = 12f;
        return jack;
    }

    private static TorquinRoller Creeper()
    {
        // The creeper takes its highlight from the shared configuration, as the previews in
        // PlaceHelper do.
        TorquinRoller creeper = Equipment.Creeper.Carried(
            new TorquinRoller { nameId = "creeper", profileHighlighted = Highlights.Configuration().Target },
            at: HomeLayout.Creeper.At, yaw: HomeLayout.Creeper.Yaw);
        creeper.slotPlaceHelper = PlaceHelper(creeper, Equipment.Creeper);

        // One lies on one's back with the top of the head towards the car, so up in the picture is the way in. The eyes are
        // over the board and clear of the head rest, which would otherwise fill the view.
        creeper.cvm = CarOneScene.Child("Eyes", creeper.Transform, (0, 0.12, 0.2), (-90, 180, 0)).Object.Add(new VirtualCamera { FieldOfView = 95f });

        // A work lamp clipped to the board, lit while one lies on it: enough to see the underside by, no more.
        CarOneScene.Child("Work lamp", creeper.cvm.Transform, (0, 0, 0.05)).Object
            .Add(new Light { Color = Palette.Lamp, Intensity = 0.8f, Range = 1.6f, Confined = false });
        // The lamp is a child of the eyes, so this one switch puts out both camera and lamp, and
        // switching the camera on lights the lamp.
        creeper.cvm.Object.SetActive(false);
        return creeper;
    }

    /// <summary>
    /// The caller makes the scraper or the brush with its own type and name; what they share is
    /// filled in here.
    /// </summary>
    private static WindowTool WindowCleaner(Model model, WindowTool tool, Anchor place)
    {
        (tool.weight, tool.inventoryType) = (0.3f, EntityInventoryType.Tools);
        model.Carried(tool, at: place.At).HeldBy((0, 0.05, 0), (35, 0, 0));
        tool.Transform.Rotation = Quaternion.Euler(90f, place.Yaw, 0f);
        // The flakes have a transform of their own, so they can be moved to another spot without
        // moving the tool.
        tool.particlesHandle = CarOneScene.Child("Flakes", tool.Transform, default);
        // With no steady rate, no loop and no start on enabling, it gives nothing until it is
        // played, and then one burst of 40 flakes that are gone after 0.7 s.
        tool.particles = tool.particlesHandle.Object.Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Looping = false,
            Rate = 0f,
            Burst = 40,
            Shape = EmitterShape.Sphere,
            Radius = 0.15f,
            Lifetime = 0.7f,
            Speed = 0.4f,
            Size = 0.015f,
            Gravity = 4f,
            Lit = true,
        });
        return tool;
    }

    private static SlotPlaceHelper PlaceHelper(Entity tool, Model model)
    {
        // Placed without a parent, so the preview can stand at a slot while the tool is still in
        // the hand.
        SceneObject preview = model.Place(solid: false);
        Material glow = Highlights.Configuration().PossibleMaterial;
        // As many entries as the model has materials, all the same glow, so that no part of the
        // mesh is left without one.
        preview.Get<MeshRenderer>()!.Materials = [.. model.Materials.Select(_ => glow)];
        preview.SetActive(false);
        return tool.Object.Add(new SlotPlaceHelper { visualization = preview, autoSnapDistance = 0.9f });
    }

    private static void Vice()
    {
        // The vice is placed as a fixed thing and not through Carried, so it has no prop and
        // cannot be picked up like the tools. One box round the whole model serves as its
        // collider.
        SceneObject vice = Equipment.Vice.Place(null, HomeLayout.Vice.At, HomeLayout.Vice.Yaw, solid: false);
        vice.Add(new BoxCollider { Center = Equipment.Vice.Bounds.Center, Size = Equipment.Vice.Bounds.Size });
        // The jaw starts at JawShut, which is also its inner limit below, so the vice begins
        // closed and within its range. The handle is the jaw's child and travels with it.
        Transform jaw = Equipment.ViceJaw.Place(vice.Transform, Equipment.JawShut, solid: false).Transform;
        vice.Add(new TorquinVice
        {
            nameId = "vice",
            movable = jaw,
            handle = Equipment.ViceHandle.Place(jaw, Equipment.ViceHandlePivot, solid: false).Transform,
            moveMaxIn = Equipment.JawShut,
            moveMaxOut = Equipment.JawOpen,
            moveLerpSpeed = 0.3f,
            handleRotationSpeed = 360f,
        });
    }

    private static CarPartGhost Ghost()
    {
        // On the InstallTarget layer and with a trigger for its box, so it can be aimed at as a
        // target but stops nothing. It begins with the mesh of a screw and casts no shadow, being
        // only a hint of where a part goes.
        var ghost = new SceneObject("Ghost") { Layer = Layers.InstallTarget };
        return ghost.Add(new CarPartGhost
        {
            shape = ghost.Add(new MeshRenderer
            {
                Mesh = Fasteners.Screw.Mesh,
                Materials = [Highlights.Configuration().PossibleMaterial],
                CastsShadows = false,
            }),
            target = ghost.Add(new BoxCollider { IsTrigger = true }),
        });
    }
}
