/*
 * Builds each Site once, when the class is first used, from a plot of Geography and, for all but
 * Home, spots written in that plot's own space, which Keeping turns into world anchors. Static
 * initialisers run from top to bottom, so All must stay below the properties it lists or it would
 * collect nulls.
 */
using Torquin.Content.Home;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
using Torquin.CoreData;

namespace Torquin.Content.Places;

/// <summary>The seven places. Their anchors are in world space, and hold whether the place is loaded or not.</summary>
public static class Sites
{
    /// <summary>
    /// Keeping is not called here, so the giver, goods, clearing and vendor stay at their defaults,
    /// and the doorsteps and part spots are empty.
    /// </summary>
    public static Site Home { get; } = new(Geography.Home, ETravelStop.House, Icons.Home);
    public static Site WestStation { get; } = Station(Geography.WestStation, ETravelStop.GasStation1);
    public static Site EastStation { get; } = Station(Geography.EastStation, ETravelStop.GasStation2);

    public static Site Village { get; } = new Site(Geography.Village, ETravelStop.Village, Icons.Shop).Keeping(
        giver: (4, 44), clearing: (0, -12), vendor: new((-7, 0, 44), -90), Street(8, [34, 20, 6]), parts: [(9, 27), (-9, 13), (7, -18)]);

    public static Site TrailerPark { get; } = new Site(Geography.TrailerPark, ETravelStop.TrailerPark, Icons.Truck).Keeping(
        giver: (3, 29), clearing: (0, -2), vendor: new((-6, 0, 29), -90), Street(7, [20, 9, -2]), parts: [(7, 14.5), (-7, 3.5), (7, -9)]);

    public static Site IndustrialPark { get; } = new Site(Geography.IndustrialPark, ETravelStop.IndustrialPark, Icons.Settings).Keeping(
        giver: (4, 36), clearing: (0, 18), vendor: new((-6, 0, 36), -90), [new((0, 0, 3)), new((-13, 0, 20), 90)],
        parts: [(7, 4), (9, 4), (-12, 12)]);

    public static Site ContainerYard { get; } = new Site(Geography.ContainerYard, ETravelStop.Containers, Icons.Parcel).Keeping(
        giver: (3, 28), clearing: (0, 14), vendor: new((-6.8, 0, 24.5), -90), [new((-6, 0, 28), 90)], parts: [(6, 6), (-6, 2), (5, -2)]);

    /// <summary>In the order of <see cref="ETravelStop"/>.</summary>
    public static IReadOnlyList<Site> All { get; } = [Home, WestStation, EastStation, Village, TrailerPark, ContainerYard, IndustrialPark];

    /// <summary>
    /// One layout serves both stations, so a spot moved here moves at each of them.
    /// </summary>
    private static Site Station(Place plot, ETravelStop stop) => new Site(plot, stop, Icons.Fuel).Keeping(
        giver: (3, -3), clearing: (-14, 12), vendor: new((-4.8, 0, -5.4), 180), [new((0, 0, -4.5))], parts: [(9, -4), (11, -4), (-9, -4)]);

    /// <summary>
    /// Gives two doorsteps a row, the one at positive X first. Street(7, [20, 9, -2]) makes six,
    /// beginning with (7, 0, 20) at yaw -90 and (-7, 0, 20) at yaw 90.
    /// </summary>
    private static Anchor[] Street(float halfWidth, float[] rows) =>
        [.. rows.SelectMany(z => new Anchor[] { new((halfWidth, 0, z), -90), new((-halfWidth, 0, z), 90) })];
}
