using Engine.UI;
using Torquin.Content.Screens;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>The vehicles' keys, named along the foot of the screen, and the switches of the assists, which have no key.</summary>
internal static class DriverHelp
{
    private const float Width = 940;

    private static readonly string[] Keys = ["dev_drive_help_1", "dev_drive_help_2"];

    public static void Build()
    {
        Canvas screen = Ui.Screen("Driver help");
        StackLayout plate = screen.Column(Width, gap: 0).Backed(Theme.Plate, 12, 7).At(Align.Bottom, 0, Theme.Margin);
        foreach (string line in Keys)
            plate.Label(line, Theme.SmallSize, Align.Centre).Translated();

        DashboardSwitches.Add(screen.Column(140, gap: 6).At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            ("ABS", ButtonType.ABS), ("ESP", ButtonType.ESP), ("TCS", ButtonType.TCS));
    }
}
