using Engine.UI;
using Torquin.Content.Screens;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>The vehicles' own dashboard buttons, one under the other, each with a lamp that is lit while its switch is on.</summary>
public static class DashboardSwitches
{
    public static void Add(StackLayout column, params (string Name, ButtonType Type)[] switches)
    {
        foreach (var (name, type) in switches)
        {
            Button button = column.Button(name);
            if (Key(type) is { } key)
                button.Saying(key);
            Image lamp = button.Icon(Theme.Solid, 8).Tinted(Theme.Good).At(Align.Right, 12, 0);
            button.Clicked.Bind(button.Object.Add(new Vexo_UI_DashboardButton { buttonType = type, imageOn = lamp.Object }).OnClick);
        }
    }

    /// <summary>The text of a switch's words; the assists keep their letters in every language.</summary>
    private static string? Key(ButtonType type) => type switch
    {
        ButtonType.Headlights => "dev_headlights",
        ButtonType.HazardLights => "dev_hazard_lights",
        ButtonType.ChangeCamera => "keys_camera",
        _ => null,
    };
}
