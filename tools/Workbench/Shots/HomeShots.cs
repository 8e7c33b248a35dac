/*
 * Views of the house, garage, sauna and yard, described mostly by attribute arguments. Indoors
 * turns floor points of a building into world positions, and Show starts the game at the hour,
 * switches the power on if asked and moves the view. ThroughTheGate does these steps itself,
 * because it also has to open the gate.
 */
using Torquin.Content.Home;
using Torquin.Gameplay.Props;

namespace Torquin.Workbench.Shots;

/// <summary>Home, from the yard and room by room.</summary>
internal static class HomeShots
{
    /// <summary>
    /// Eye is the height of a standing viewer's eyes; Day and Night are hours on the game's clock.
    /// </summary>
    private const float Eye = 1.62f, Day = 13.5f, Night = 22f;

    [Shot("home-day", Day)]
    [Shot("home-night", Night)]
    private static void FromTheDrive(Studio studio, float hour) => Show(studio, hour, true, new(0.5f, 2.2f, 14), new(-3.5f, 2, -6));

    [Shot("home-back-yard")]
    private static void BackYard(Studio studio) => Show(studio, Day, true, new(-1.5f, Eye, -9.5f), new(-5, 1.4f, -19));

    /// <summary>
    /// After the hour and the power come the viewpoint's x and z, then the target's x and z,
    /// measured in the house's own space.
    /// </summary>
    [Shot("kitchen", Day, true, 1.45f, 2.6f, 4.2f, 1.1f)]
    [Shot("living-room", Day, true, -1.95f, 0.1f, -3.6f, -3.6f)]
    [Shot("living-room-tree", Night, true, -2f, -1.2f, -3.6f, 3.6f)]
    [Shot("bedroom", Day, true, 1.7f, -0.7f, 4.2f, -3.2f)]
    [Shot("bathroom", Day, true, 0.1f, -1.55f, 0.05f, -3.2f)]
    [Shot("hall", Day, true, -0.3f, -1.1f, 0.2f, 4f)]
    [Shot("hall-unpowered", Night, false, -0.3f, -1.1f, 0.2f, 4f)]
    private static void InTheHouse(Studio studio, float hour, bool power, float x, float z, float toX, float toZ) =>
        Indoors(studio, HomeLayout.House, hour, power, new(x, z), new(toX, toZ));

    [Shot("garage", Day, true)]
    [Shot("garage-unpowered", Night, false)]
    private static void InTheGarage(Studio studio, float hour, bool power) =>
        Indoors(studio, HomeLayout.Garage, hour, power, new(-1.5f, 2.2f), new(0.6f, -5));

    /// <summary>The garage with its gate open: from the yard, and from inside out over the snow.</summary>
    [Shot("garage-open", false)]
    [Shot("garage-gate-out", true)]
    private static void ThroughTheGate(Studio studio, bool fromInside)
    {
        var world = studio.Play(Day);
        // The lever toggles, so this counts on a new game starting without power, as the unpowered
        // shots do. A second call would switch it off again.
        world.houseLighting!.lever.Toggle();
        Scenes.FindFirst<GarageDoors>()!.SetOpened();
        // From inside, the target lies 14 along the garage's z axis, well beyond the gate; from
        // the yard, the viewpoint is at 17 and looks back.
        if (fromInside)
            studio.Visit(HomeLayout.Garage.Offset((-1.2, Eye, -3.2)).Position, HomeLayout.Garage.Offset((0.5, 0.6, 14)).Position);
        else
            studio.Visit(HomeLayout.Garage.Offset((1.5, Eye, 17)).Position, HomeLayout.Garage.Offset((0, 1.3, 0)).Position);
    }

    [Shot("sauna")]
    private static void InTheSauna(Studio studio) => Indoors(studio, HomeLayout.Sauna, Day, true, new(0.4f, 1.6f), new(0, -1.2f));

    /// <summary>
    /// The vectors are floor points, so their Y is the building's z: the kitchen's (1.45, 2.6)
    /// becomes (1.45, 1.62, 2.6). The target is at 1.05, lower than the eye, so that the view tilts
    /// slightly down.
    /// </summary>
    private static void Indoors(Studio studio, Anchor building, float hour, bool power, Vector2 from, Vector2 to) =>
        Show(studio, hour, power, building.Offset((from.X, Eye, from.Y)).Position, building.Offset((to.X, 1.05, to.Y)).Position);

    private static void Show(Studio studio, float hour, bool power, Vector3 from, Vector3 at)
    {
        var world = studio.Play(hour);
        if (power)
            world.houseLighting!.lever.Toggle();
        studio.Visit(from, at);
    }
}
