/*
 * Lays out a small winter scene with a camera, barrels, presents and crates, and a grid of buttons
 * that sets their widgets going. Build makes the sky and land, then the yard object, whose
 * constructor makes the grid that the Add methods fill through Offer, so it has to run before
 * them. The returned grid holds the buttons alone, so hiding that page leaves the things in the
 * world where they are.
 */
using Engine.Modelling;
using Engine.UI;
using Orvik;
using Torquin.Content.Developer.Playground;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer.Widgets;

/// <summary>The widgets that act on things in the world and on the camera, and the page of buttons that works them.</summary>
public sealed class WidgetYard
{
    private static readonly Vector3 Centre = new(0, 0, 5);

    private readonly GridLayout buttons;

    private WidgetYard(Component screen) =>
        buttons = screen.Grid(columns: 5, 170, 38).Backed(Theme.Panel, 16, 16).Named("World").At(Align.Bottom, 0, Theme.Margin);

    /// <summary>Returns the page.</summary>
    public static Component Build(Component screen)
    {
        WinterSky.Create(hour: 13.5f);
        PlaygroundScene.PlaceLand();
        var yard = new WidgetYard(screen);
        yard.AddCamera();
        yard.AddBarrels(Centre + new Vector3(-3.4f, 0, 0));
        yard.AddPresents(Centre + new Vector3(0, 0, -1.5f));
        yard.AddCrates(Centre + new Vector3(3.4f, 0, 0));
        AddSpinners(Centre + new Vector3(0, 1.5f, 1.5f));
        return yard.buttons;
    }

    private static Transform Point(string name, Vector3 at, float pitch = 0, float yaw = 0)
    {
        Transform point = new SceneObject(name).Transform;
        point.SetPose(at, Quaternion.Euler(pitch, yaw, 0));
        return point;
    }

    /// <summary>
    /// T chooses how the sign faces the camera. The post is both the sign's parent and the facer's
    /// target, so turning it carries picture and lettering along.
    /// </summary>
    private static void Signpost<T>(string text, Vector3 at) where T : CameraFacer, new()
    {
        Transform post = Point(text, at);
        Canvas sign = Ui.Sign(post, Vector3.Zero, 1.5f, 0.3f);
        sign.Picture(Theme.Menu).Stretched();
        sign.Lettering(text, Theme.Text).Stretched(8);
        post.Object.Add(new T { _target = post });
    }

    private static void AddSpinners(Vector3 at)
    {
        Signpost<ToCameraRotator3D>("Spinners", at + Vector3.Up * 0.9f);
        Transform Present(float x) => Festive.Present(Palette.Teal).Place(at: at + Vector3.Right * x, scale: 1.5f).Transform;
        var (tumbling, turning, nodding) = (Present(-1.2f), Present(0), Present(1.2f));
        tumbling.Object.Add(new XSpinner { _target = tumbling, _speed = 90 });
        turning.Object.Add(new YSpinner { _target = turning, _speed = 90 });
        nodding.Object.Add(new YLimitedSpinner { _target = nodding, _speed = 70 });
    }

    private void Offer(string text, Action action) => buttons.Button(text).Clicked.Bind(action);

    private void AddCamera()
    {
        // From z -3 and height 2.4, a pitch of 13 degrees meets the middle, 8 away, at a height of
        // about 0.55, since 8 × tan 13° is 1.85.
        var front = Point("Front", Centre + new Vector3(0, 2.4f, -8), pitch: 13).Object.Add<CameraPoint>();
        // The mover works on the rig and the shaker on the eye below it, so a shake adds to the
        // rig's place and does not fight a move to another point.
        Transform rig = Point("Camera rig", front.Transform.Position, pitch: 13);
        var eye = new SceneObject("Camera", rig);
        eye.Add(new Camera { FieldOfView = 45 });
        var mover = rig.Object.Add(new CameraPointMover { _movable = rig });
        var shaker = rig.Object.Add(new CameraShaker
        {
            _movable = eye.Transform,
            _defaultArgs = new() { forceDefault = 0.15f, freqDefault = 30, durationDefault = 0.6f },
        });

        // The helicopter looks along its way, so the seat is turned to face the middle.
        var helicopter = new SceneObject("Helicopter");
        var seat = new SceneObject("Seat", helicopter.Transform).Add<CameraPoint>();
        // With the orbit's centre 3.5 up and its radius 9, a pitch of 22 aims at the ground near
        // the middle, as 9 × tan 22° is about 3.6.
        seat.Transform.LocalEulerAngles = new Vector3(22, -90, 0);
        helicopter.Add(new CircularHelicopterMover
        {
            _center = Point("Orbit", Centre + Vector3.Up * 3.5f, yaw: 180),
            _movable = helicopter.Transform,
            _radius = 9,
            _angularSpeed = 14,
            _heightDiffMax = 1.2f,
            _bouncePeriod = 5,
            _autoStart = true,
        });
        Offer("Shake", shaker.PlayDefault);
        Offer("Fly round", () => CameraPointMover.ParentToPoint(seat, center: true));
        Offer("From the front", () => mover.CamParentToPoint(front, center: true));
    }

    private void AddBarrels(Vector3 at)
    {
        Signpost<ToCameraRotator>("Colours", at + Vector3.Up * 1.5f);
        // One barrel for each effect: the first cycles through colours, the second flickers and
        // the third fades to rust. No renderer is shared, so the effects can run at once without
        // overwriting one another.
        List<MeshRenderer> barrels =
            [.. Enumerable.Range(0, 3).Select(_ => Workshop.Barrel(Palette.White).Place(solid: false).Require<MeshRenderer>())];
        SceneObject row = Point("Barrels", at).Object;
        row.Add(new GridPlacer
        {
            columns = barrels.Count,
            cellSize = new Vector2(0.8f),
            localOffset = Vector3.Left * 0.8f,
            parts = barrels.ConvertAll(barrel => barrel.Transform),
        }).PLACE_ON_GRID();

        var cycle = row.Add(new ColorAnimator
        {
            colors = [Palette.Teal, Palette.Accent, Palette.Blue, Palette.Green],
            items = [row.Add(new ColorAnimItem { renderer = barrels[0] })],
        });
        Starter.Add(cycle, cycle.Animate);
        Offer("Flicker", row.Add(new MaterialFlicker { _renderers = [barrels[1]], _defaultFlickCount = 4 }).Flick);
        var colorer = row.Add(new RendererColorer { _renderer = barrels[2], _noColorMat = Finishes.Matte });
        Offer("Fade to rust", () => colorer.FadeToColor(Palette.Rust, 1));
    }

    private void AddPresents(Vector3 at)
    {
        const float Scale = 1.5f;
        Signpost<ToCameraRotatorInPlane>("Grids", at + new Vector3(0, 0.2f, -1.2f));
        Model present = Festive.Present(Palette.Red);
        // Bounds are those of the unscaled model, so they take the same factor as the template
        // below. A present 0.4 wide would need a cell of 0.6; without the factor, neighbours would
        // overlap.
        Vector3 size = present.Bounds.Size * Scale;
        var stack = new RectGridStack { center = Point("Stack", at), sizeX1 = size.X, sizeX2 = size.Z, layerHeight = size.Y };
        stack.SetCenter(3, 2, XZ: true);
        // The pitch of 90 lays the rectangle flat, so that sizeY runs along the ground and not
        // upwards.
        var ground = new RectArea { center = Point("Area", at, pitch: 90), sizeX = 3.5f, sizeY = 2 };
        SceneObject template = Template.Build(() => present.Place(scale: Scale, solid: false).Add<PooledPresent>()).Object;
        var pool = new PoolTyped<PooledPresent>("presents", template, startCount: 4);

        void Stack() => pool.GetOne().Transform.Position = stack.GetWorld(stack.GetPositionAndMoveNext());
        Starter.Add(stack.center, () =>
        {
            // Since the test lets the count equal Area, one more present is stacked at that count
            // and the loop ends just past it.
            while (stack.currentCount <= stack.Area)
                Stack();
        });
        Offer("Stack a present", Stack);
        Offer("Take one away", () =>
        {
            // The pattern matches only a list with at least one item, so there is a last present
            // whenever one is returned.
            if (pool.ActiveList is [.., var last])
                pool.Return(last);
            stack.MovePositionBack();
        });
        Offer("Strew them", () =>
        {
            foreach (PooledPresent strewn in pool.ActiveList)
                strewn.Transform.Position = ground.GetRandomInside();
        });
    }

    private void AddCrates(Vector3 at)
    {
        Signpost<ToCameraRotator>("Breakable", at + Vector3.Up * 2.2f);
        var pile = new SceneObject("Crates").Add(new ByPartsDestroyer { _useDelay = true });
        // Counting down puts the top crate first in _parts. The crates' yaws come out as 30, 15
        // and 0 and those of the pushes as 70, 0 and -70, so the crates are sent different ways.
        for (int level = 2; level >= 0; level--)
        {
            Body crate = Toys.Crate(at + Vector3.Up * (level * Workshop.Crate.Bounds.Size.Y), yaw: level * 15);
            // A kinematic body is not moved by gravity or contact, so the pile stands until it is
            // broken.
            crate.IsKinematic = true;
            Transform push = Point("Push", at, pitch: -55, yaw: level * 70 - 70);
            pile._parts.Add(new() { rb = crate, coll = crate.Require<BoxCollider>(), delay = 0.15f, forceDirection = push, force = 16 });
        }

        Offer("Break the pile", () => pile.BreakAll(() => Log.Info("The pile is broken")));
    }
}
