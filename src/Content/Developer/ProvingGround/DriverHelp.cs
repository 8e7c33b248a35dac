using Engine.UI;
using Torquin.Content.Screens;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>The vehicles' keys, named along the foot of the screen, and the switches of the assists, which have no key.</summary>
internal static class DriverHelp
{
    private const float Width = 860;

    private static readonly string[] Keys =
    [
        "W A S D drive  ·  Space handbrake  ·  Left Shift, Left Ctrl change gear  ·  N nitrous  ·  I, O start, stop  ·  R records",
        "C, V change the camera  ·  right button orbits  ·  B looks back  ·  Q, E, Z indicators  ·  L, K lamps  ·  hold H to hitch, T releases  ·  F3 read-out",
    ];

    public static void Build()
    {
        Canvas screen = Ui.Screen("Driver help");
        StackLayout plate = screen.Column(Width, gap: 0).Backed(Theme.Plate, 12, 7).At(Align.Bottom, 0, Theme.Margin);
        foreach (string line in Keys)
            plate.Label(line, Theme.SmallSize, Align.Centre);

        DashboardSwitches.Add(screen.Column(140, gap: 6).At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            ("ABS", ButtonType.ABS), ("ESP", ButtonType.ESP), ("TCS", ButtonType.TCS));
    }
}
