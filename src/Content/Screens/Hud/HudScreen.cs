/*
 * Builds the HUD canvas and fills one FirstPersonUI with references to its controls, then attaches
 * that component once everything is in place. What is used only on foot goes under one group,
 * while the aim, the car's commands and the exit button lie directly on the canvas. The helpers
 * share state through the FirstPersonUI, so some must run in order: the joystick reads the touch
 * input made before it. Rectangles near the screen's edges are gathered in a list for the caller,
 * which uses it to keep the guidance markers clear of them.
 */
using Engine.UI;
using Torquin.Gameplay.UI;
using Orvik;

namespace Torquin.Content.Screens;

/// <summary>The HUD: the aim in the middle, commands below it, needs at the bottom left, clock and menus at the top right.</summary>
public static partial class HudScreen
{
    private const float CommandSize = 64, SmallButton = 42;

    /// <summary>Room under a button for the cap of its key.</summary>
    private const float CapRoom = 12;

    /// <summary>Above the pedals, and below the markers that wait at the middle of the edge.</summary>
    private const float CarDoorHeight = 180;

    private const float JoystickRadius = 60;

    /// <param name="edges">Gets what the HUD shows at the screen's edges.</param>
    public static FirstPersonUI Build(Transform parent, List<RectTransform>? edges = null)
    {
        // A caller that has no use for the edges may leave the list out; they are then gathered in
        // one that is dropped.
        edges ??= [];
        Canvas screen = Ui.Screen("HUD", ScreenOrder.Hud, parent).Hidden();
        // Kept off the canvas until the end of the method, so that the component is added with its
        // fields already filled.
        var hud = new FirstPersonUI
        {
            canvas = screen,
            raycaster = screen.Require<Raycaster>(),
            fadeElement = screen.Object.Add(new FadeElement { _canvasGroup = screen.Object.Add<CanvasGroup>(), _durationIn = 0.6f }),
        };
        // Comes first for two reasons: AddJoystick needs hud.inputUI, and the areas, which
        // together cover the screen, then precede the buttons among the canvas's children.
        AddTouchAreas(hud, screen);
        RectTransform onFoot = screen.Group("On foot");
        // Switching this one object takes the joystick, the walking commands, the moves and the
        // enter button with it. Anything that must also show in a car has to be put on the canvas
        // instead.
        hud.rootFpsUI = onFoot.Object;
        AddJoystick(hud, onFoot);
        AddAim(hud, screen);
        (hud.mainCommand, hud.altCommand, hud.genericCommand) = Commands(onFoot.Group("Commands").KeepingDirection());
        (hud.inCarMainCommand, hud.inCarAltCommand, hud.inCarGenericCommand) = Commands(screen.Group("In a car").KeepingDirection());
        // Both sets of commands are listed, though they occupy the same places, because they
        // belong to different groups.
        foreach (CommandActionUI command in (CommandActionUI[])[hud.mainCommand, hud.altCommand, hud.genericCommand,
                     hud.inCarMainCommand, hud.inCarAltCommand, hud.inCarGenericCommand])
            edges.Add(command.RectTransform);
        edges.AddRange(AddMoves(hud, onFoot, screen));
        edges.Add(AddStats(hud, screen));
        edges.Add(AddCorner(hud, screen));
        AddDamageWarning(hud, screen);
        return screen.Object.Add(hud);
    }

    private static void AddTouchAreas(FirstPersonUI hud, Canvas screen)
    {
        // The share of the width given to walking: the left area spans 0 to 0.4 and the right one
        // 0.4 to 1, so they meet without a gap or an overlap.
        const float Split = 0.4f;
        // The thumbs' places, and the buttons under them, are the same in every language.
        RectTransform areas = screen.Group("Touch areas").KeepingDirection();
        hud.inputUI = areas.Object.Add(new TwoSideTouchInputUI
        {
            touchHandler = areas.HitArea().Named("Walk").Spanning(Vector2.Zero, new(Split, 1)).Object.Add<TouchHandler>(),
            touchHandlerRight = areas.HitArea().Named("Look").Spanning(new(Split, 0), Vector2.One).Object.Add<TouchHandler>(),
        });
    }

    private static void AddJoystick(FirstPersonUI hud, RectTransform onFoot)
    {
        RectTransform joystick = onFoot.Group("Joystick").KeepingDirection();
        // 2 * 60 + 20 = 140 across, which leaves 10 units of the disc beyond the handle's greatest
        // travel on each side.
        Image stick = joystick.Icon(Theme.RoundControl, 2 * JoystickRadius + 20).Tinted(Color.White.WithAlpha(0.6f));
        // The group starts at alpha 0, so the stick can't be seen until something raises it. The
        // handle is a child of the stick and moves along with it.
        hud.joystickUI = joystick.Object.Add(new JoystickInputUI
        {
            _input = hud.inputUI,
            _maxRadius = JoystickRadius,
            _group = joystick.Object.Add(new CanvasGroup { Alpha = 0 }),
            _stickRoot = stick.RectTransform,
            _handleRect = stick.Icon(Theme.Disc, 48).RectTransform,
            _defaultAnchorPos = new Vector2(-400, -80),
        });
    }

    private static void AddAim(FirstPersonUI hud, Canvas screen)
    {
        Image halo = screen.Icon(Theme.Disc, 9).Named("Aim").Tinted(Look.Palette.Night.WithAlpha(0.55f));
        // The dot is a child of the halo, so moving this rectangle moves the whole aim. The halo
        // shows (9 - 5) / 2 = 2 units around the dot.
        hud.lookAtPoint = halo.RectTransform;
        hud.centerDot = halo.Icon(Theme.Disc, 5);

        // The rules make the backing only a little wider than the name; the plate reaches beyond it.
        hud.imageBehind = screen.Group("Name backing").Sized(100, 30).At(Align.Centre, 0, -58);
        hud.imageBehind.Picture(Theme.Plate).Stretched(-8, 0, -8, 0);
        // Has the same centre as the backing, and must keep it when either is moved. The label is
        // 900 wide to hold long names, so its own width says nothing about the text's.
        hud.lookAtTxt = screen.Label(align: Align.Centre).Named("Name").Wide(900).At(Align.Centre, 0, -58);

        // Under the car, where the pointer aims, what a tap does is shown beside it, on a plate like a command button's.
        Image plate = screen.Icon(Theme.Disc, 44).Named("Offer at the pointer").Tinted(Look.Palette.Night.WithAlpha(0.7f)).At(Align.Centre, 44, 0);
        hud.pointerOfferPlate = plate.RectTransform;
        // Has no picture until an offer supplies one, and the plate behind it starts switched off.
        hud.pointerOffer = plate.Icon(null, 28);
        plate.Object.SetActive(false);

    }

    /// <summary>Each keeps its place, offered or not, and the mouse's two lie as its buttons do.</summary>
    private static (CommandActionUI Main, PoweredCommandActionUI Alt, CommandActionUI Generic) Commands(RectTransform parent)
    {
        // Pitch is 64 + 18 = 82, so the buttons stand at -82, 0 and 82 from the middle with 18
        // between them. Up leaves room below for the key caps.
        const float Pitch = CommandSize + 18, Up = Theme.Margin + CapRoom;
        var main = Command<CommandActionUI>(parent, "Main command", CommandSize).At(Align.Bottom, -Pitch, Up);
        var alt = Command<PoweredCommandActionUI>(parent, "Alternative command", CommandSize).At(Align.Bottom, 0, Up);
        var generic = Command<CommandActionUI>(parent, "Generic command", CommandSize).At(Align.Bottom, Pitch, Up);

        // The dial and the percentage share this hidden group, so both appear together through
        // powerBlock.
        RectTransform power = alt.Group("Power").Hidden();
        alt.powerBlock = power.Object;
        // Six units wider than the button, so a ring of 3 shows around its edge. It starts empty.
        alt.fillImg = power.Dial(Theme.Accent, CommandSize + 6, fill: 0);
        // The negative offset lifts the plate out over the top of the button, where it doesn't
        // cover the icon.
        Image plate = power.Picture(Theme.Plate).Sized(60, 28).At(Align.Top, 0, -38);
        alt.percentTxt = plate.Label("", align: Align.Centre, bold: true).Stretched();
        return (main, alt, generic);
    }

    /// <summary>
    /// The type parameter lets the alternative command have its own class with the power fields.
    /// Without an icon the button starts blank, as the three main commands do; crouch and jump pass
    /// one.
    /// </summary>
    private static T Command<T>(Component parent, string name, float size, Sprite? icon = null) where T : CommandActionUI, new()
    {
        T button = parent.IconButton<T>(icon, size).Named(name);
        // Points the command at the icon and not at the button's background, so a change of
        // picture leaves the button's shape alone.
        button.img = button.IconImage;
        return button;
    }

    private static RectTransform[] AddMoves(FirstPersonUI hud, RectTransform onFoot, Canvas screen)
    {
        // The buttons are added in the order they stand in. Only the row itself is returned as an
        // edge, since it encloses them all.
        StackLayout row = onFoot.Row(gap: 16).At(Align.BottomRight, Theme.Margin + 4, Theme.Margin + CapRoom)
            .KeepingPlace().KeepingDirection();
        hud.runningIcon = row.Icon(Icons.Run, 28).Tinted(Theme.Accent);
        hud.rollInBtn = row.IconButton<ProperButton>(Icons.Up, SmallButton).Named("Roll in");
        hud.rollOutBtn = row.IconButton<ProperButton>(Icons.Down, SmallButton).Named("Roll out");
        hud.btnEmotions = row.IconButton<ProperButton>(Icons.Smile, SmallButton).Named("Emotes");
        hud.crouchButton = Command<CommandActionUI>(row, "Crouch", SmallButton, Icons.Stand);
        hud.jumpButton = Command<CommandActionUI>(row, "Jump", SmallButton, Icons.Jump);
        // Entering and leaving use the same spot, but this button lies under the on-foot group and
        // the other on the canvas, so the exit remains when the group is switched off.
        hud.btnEnterCar = onFoot.IconButton(Icons.EnterCar, CommandSize).Named("Enter car").At(Align.BottomRight, Theme.Margin, CarDoorHeight)
            .KeepingPlace();
        hud.btnExitCar = screen.IconButton(Icons.ExitCar, CommandSize).Named("Exit car").At(Align.BottomRight, Theme.Margin, CarDoorHeight)
            .KeepingPlace();
        return [row.RectTransform, hud.btnEnterCar.RectTransform, hud.btnExitCar.RectTransform];
    }

    private static void AddDamageWarning(FirstPersonUI hud, Canvas screen)
    {
        StackLayout plate = screen.Row(gap: 8).Backed(Theme.Panel, 16, 9).Named("Damage").At(Align.Bottom, 0, 150);
        plate.Icon(Icons.Health).Tinted(Theme.Danger);
        // The label is fitted to the reason given, and the plate around it is what the HUD
        // switches.
        hud.dmgReasonText = plate.Label(bold: true).Fitted();
        hud.damagedWarning = plate.Object;
    }
}
