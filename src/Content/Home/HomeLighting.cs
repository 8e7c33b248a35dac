using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Home;

/// <summary>The two lightings of home, of which the power lever keeps one loaded.</summary>
public static class HomeLighting
{
    public const string On = "home-lights-on", Off = "home-lights-off";

    public static void BuildOn()
    {
        foreach (Room room in HomeScene.Rooms)
        {
            foreach (Fitting fitting in room.Fittings)
                fitting.Shine(room.Origin);
        }

        House.PorchLantern.Shine(HomeLayout.House);
        Garage.GateLantern.Shine(HomeLayout.Garage);
        Yard.Lamp.Shine(default);
    }

    /// <summary>The cold glow of the snow through the windows: dim, but enough to find the lever or work on the car.</summary>
    public static void BuildOff()
    {
        foreach (Room room in HomeScene.Rooms)
        {
            room.Middle.Offset(Xyz.Up * room.Height * 0.7f).Create(room.Name).Add(new Light
            {
                Color = Color.Lerp(Palette.SnowShade, Palette.White, 0.45f),
                Intensity = room.Gloom,
                Range = room.Size.Length() + 2,
            });
        }
    }
}
