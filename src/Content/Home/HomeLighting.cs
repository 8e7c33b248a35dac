using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;

namespace Torquin.Content.Home;

/// <summary>The two lightings of home, of which the power lever keeps one loaded.</summary>
public static class HomeLighting
{
    public const string On = "home-lights-on", Off = "home-lights-off";

    private static readonly Material WindowGlow = new() { Name = nameof(WindowGlow), Unlit = true, Transparent = true, Additive = true };

    public static void BuildOn()
    {
        foreach (Room room in HomeScene.Rooms)
        {
            foreach (Fitting fitting in room.Fittings)
                fitting.Shine(room.Origin);
        }

        LitPanes(House.Plan).Stand(HomeLayout.House);
        LitPanes(Garage.Plan).Stand(HomeLayout.Garage);
        LitPanes(BathHouse.Plan).Stand(HomeLayout.Sauna);
        House.PorchLantern.Shine(HomeLayout.House);
        Garage.GateLantern.Shine(HomeLayout.Garage);
        Yard.Lamp.Shine(default);
    }

    /// <summary>The cold glow of the snow through the windows: dim, dimmer by night, but enough to find the lever or work on the car.</summary>
    public static void BuildOff()
    {
        foreach (Room room in HomeScene.Rooms)
        {
            SceneObject glow = room.Middle.Offset(Xyz.Up * room.Height * 0.7f).Create(room.Name);
            glow.Add(new Light { Color = Color.Lerp(Palette.SnowShade, Palette.White, 0.45f), Range = room.Size.Length() + 2 });
            glow.Add(new SkyGlow { Intensity = room.Gloom });
        }
    }

    /// <summary>A warm haze just behind each pane, seen only from outside.</summary>
    private static Model LitPanes(Building building) => Model.Once(building, static (m, plan) =>
    {
        m.Paint(Color.Lerp(Palette.Lamp, Palette.Flame, 0.45f).Shade(0.5f), WindowGlow);
        foreach (var (place, window) in Gap.In(plan).Where(gap => gap.Opening.IsWindow))
            m.Picture(place.Offset((0, window.Sill + window.Height / 2, -0.1)).At, window.Width, window.Height, (0, place.Yaw, 0));
    });
}
