using Engine.UI;
using Orvik;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>A car's controls: pedals at the bottom right, switches in a menu, the start button on the ignition.</summary>
public static class DrivingScreen
{
    private const float Size = 42, RowPitch = 70, Bottom = Theme.Margin + 12, MenuWidth = 500;

    private static readonly ColorBlock SwitchColors = Theme.ControlColors with { Normal = Color.White, Pressed = Theme.Accent };

    /// <param name="edges">Gets the controls at the screen's edges.</param>
    public static CarInputsUI AddTo(FirstPersonUI hud, Canvas menus, List<RectTransform>? edges = null)
    {
        // Pedals and switches lie under the right thumb, and steering left is on the left, in every language.
        RectTransform root = hud.Group("Driving").Hidden().KeepingDirection();
        StackLayout pedals = root.Row(gap: 16).At(Align.BottomRight, Theme.Margin + 4, Bottom);
        StackLayout switches = root.Row(gap: 16).At(Align.BottomRight, Theme.Margin + 4, Bottom + RowPitch);
        edges?.AddRange([pedals.RectTransform, switches.RectTransform]);
        return root.Object.Add(new CarInputsUI
        {
            btnLeft = pedals.IconButton<ProperButton>(Icons.Left, Size).Named("Steer left"),
            btnRight = pedals.IconButton<ProperButton>(Icons.Right, Size).Named("Steer right"),
            btnEBrake = pedals.IconButton<ProperButton>(Icons.Handbrake, Size).Named("Handbrake"),
            btnStop = pedals.IconButton<ProperButton>(Icons.Brake, Size).Named("Brake"),
            btnGas = pedals.IconButton<ProperButton>(Icons.Gas, Size).Named("Gas"),
            btnStopEngine = switches.IconButton(Icons.Power, Size).Named("Stop the engine"),
            btnCamera = switches.IconButton(Icons.Camera, Size).Named("Change the view"),
            btnCarMenu = switches.IconButton(Icons.Menu, Size).Named("Open the car menu"),
            btnEngine = root.IconButton<ExtendedButton>(Icons.Power, 52).Named("Start the engine").At(Align.Centre, 120, -140),
            carMenu = Menu(menus),
        });
    }

    private static CarMenuUI Menu(Canvas menus)
    {
        Image screen = menus.Blocker().Named("Car menu").Tinted(Theme.Dimming.WithAlpha(0.2f)).Hidden();
        // Clear of the wheel and the road ahead, in every language, and low and wide enough to leave the keys of the corners
        // above it and below it in sight: the saloon has eight switches.
        StackLayout panel = screen.Panel(MenuWidth).At(Align.Right, 110, 30).KeepingPlace();
        panel.Heading("keys_car_menu").Translated();
        const float Cell = (MenuWidth - 2 * Theme.Padding - Theme.Gap) / 2;
        GridLayout switches = panel.Grid(2, Cell, 44);
        return screen.Object.Add(new CarMenuUI
        {
            activeColor = Theme.Accent,
            btnEngine = Switch(switches, "car_engine", Icons.Power),
            btnLights = Switch(switches, "car_lights", Icons.Lights),
            btnHeating = Switch(switches, "car_heating", Icons.Heating),
            btnWipers = Switch(switches, "car_wipers", Icons.Wipers),
            btnDoors = Switch(switches, "car_doors", Icons.CarDoor),
            btnTrunk = Switch(switches, "car_trunk", Icons.Trunk),
            btnCamera = CameraSwitch(switches),
            btnExit = switches.Button("advert_close", Icons.Close).Translated(),
        });
    }

    private static ExtendedButton Switch(GridLayout panel, string text, Sprite icon)
    {
        var button = panel.Button<ExtendedButton>(text, icon).Translated();
        (button.manualControl, button.Colors) = (true, SwitchColors);
        button.graphics = [button.IconImage, button.TextLabel];
        return button;
    }

    private static MyButton CameraSwitch(GridLayout panel)
    {
        Button button = panel.Button("keys_camera", Icons.Camera).Translated();
        button.TargetGraphic = button.IconImage;
        return button.Object.Add(new MyButton { _btn = button });
    }
}
