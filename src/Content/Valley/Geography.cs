namespace Torquin.Content.Valley;

/// <summary>Where everything in the valley lies. South is +z, so west is +x. Plan points are (x, z).</summary>
public static class Geography
{
    /// <summary>Half the side of the square in which one can move about.</summary>
    public const float Reach = 620;

    public const float LakeLevel = -4;

    private const float DriveHalfWidth = 3;

    public static Vector2 Centre { get; } = new(0, 300);
    public static Vector2 LakeCentre { get; } = new(-10, 235);
    public static Vector2 LakeRadii { get; } = new(165, 105);

    /// <summary>Starts at the home drive and runs west first, with the lake on its left.</summary>
    public static Road RingRoad { get; } = Road.Ring(
    [
        (0, 0, 55), (110, 0, 55), (225, 0, 85), (330, 0, 150), (385, 0, 255), (360, 0, 365), (345, 0, 470), (270, 0, 560), (155, 0, 585),
        (50, 0, 545), (-60, 0, 530), (-165, 0, 575), (-280, 0, 560), (-365, 0, 470), (-375, 0, 355), (-315, 0, 260), (-275, 0, 160),
        (-210, 0, 82), (-110, 0, 55),
    ], halfWidth: 4);

    public static Place Home { get; } = new("home", Vector3.Zero, Yaw: 0, Half: 40, Setback: 55);
    public static Place WestStation { get; } = Beside("west-station", near: new(290, 120), half: 26, setback: 40);
    public static Place Village { get; } = Beside("village", near: new(360, 365), half: 55, setback: -80);
    public static Place TrailerPark { get; } = Beside("trailer-park", near: new(190, 585), half: 40, setback: 75);
    public static Place IndustrialPark { get; } = Beside("industrial-park", near: new(-110, 548), half: 50, setback: -95);
    public static Place ContainerYard { get; } = Beside("container-yard", near: new(-335, 515), half: 40, setback: 70);
    public static Place EastStation { get; } = Beside("east-station", near: new(-295, 210), half: 26, setback: 40);

    /// <summary>In the order of the ring road; each has a bus stop.</summary>
    public static IReadOnlyList<Place> Places { get; } =
        [Home, WestStation, Village, TrailerPark, IndustrialPark, ContainerYard, EastStation];

    /// <summary>Leads from the ring road down to the ice.</summary>
    public static Road LakeRoad { get; } = new([RingRoad.At(70), new(66, 85), new(58, 115), new(46, 152)], DriveHalfWidth);

    /// <summary>The ring road, the lake road and each place's drive, which ends a little way into its plot.</summary>
    public static IReadOnlyList<Road> Roads { get; } = [RingRoad, LakeRoad, .. Places.Select(DriveOf)];

    /// <summary>The height of the ground that is collided with. Any thread may ask.</summary>
    public static float HeightAt(float x, float z) => Landform.Data.HeightAt(x - Landform.Corner.X, z - Landform.Corner.Y);

    public static Vector3 OnGround(Vector2 point) => new(point.X, HeightAt(point.X, point.Y), point.Y);

    /// <summary>Roughly the metres from the lake's shore; negative on the ice.</summary>
    public static float FromShore(Vector2 point)
    {
        float share = ((point - LakeCentre) / LakeRadii).Length();
        return (share - 1) * LakeRadii.Y + (share < 3 ? 20 * Noise.Rolling(point.X / 75, point.Y / 75, 5) : 0);
    }

    /// <param name="setback">Positive outside the ring, negative inside it.</param>
    private static Place Beside(string name, Vector2 near, float half, float setback)
    {
        float along = RingRoad.Along(near);
        Vector2 centre = RingRoad.At(along, setback);
        float yaw = RingRoad.YawAt(along) - 90 * MathF.Sign(setback);
        return new Place(name, new Vector3(centre.X, MathF.Round(Lie(centre), 1), centre.Y), yaw, half, MathF.Abs(setback));
    }

    /// <summary>The long, gentle swell of the valley's floor, before anything was levelled.</summary>
    internal static float Lie(Vector2 point) =>
        5 * (1 - MathF.Cos(point.X / 150)) / 2 + 7 * Maths.InverseLerp(280, 640, point.Y);

    private static Road DriveOf(Place place) => new(
        [place.ToWorld(new Vector3(0, 0, place.Setback)).XZ, place.ToWorld(new Vector3(0, 0, place.Half - 6)).XZ], DriveHalfWidth);
}
