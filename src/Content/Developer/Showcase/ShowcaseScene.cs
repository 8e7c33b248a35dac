/*
 * Builds the showcase: sky, clearing, cabin, falling snow and a camera. The cabin's parts, effects
 * and lights are children of the outside model's transform, so they use the cabin's own
 * coordinates and rise with it by the plinth.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Developer.Showcase;

/// <summary>A cabin in the woods that shows the look of the game, and on which the light is tuned and the drawing measured.</summary>
public static class ShowcaseScene
{
    public const string Name = "showcase";

    /// <summary>
    /// World coordinates, unlike the points in Cabin; Build sets the camera to this view.
    /// </summary>
    public static readonly (Vector3 From, Vector3 At) OutsideView = (Glade.Viewpoint, new(-1, 2.7f, 0));
    public static readonly (Vector3 From, Vector3 At) InsideView = (new(1.7f, 1.85f, -0.75f), new(-0.9f, 1.4f, 2));

    public static void Build()
    {
        WinterSky.Create(hour: 14.4f);
        Glade.Place();
        PlaceCabin();
        Atmospherics.Snowfall(at: (4, 6, -7));

        var eye = new SceneObject("Camera");
        eye.Transform.SetPose(OutsideView.From, Quaternion.LookRotation(OutsideView.At - OutsideView.From));
        eye.Add(new Camera { FieldOfView = 45 });
        eye.Add<PostProcessVolume>();
    }

    private static void PlaceCabin()
    {
        var plan = Cabin.Plan;
        var cabin = Cabin.Outside.Place(at: (0, Building.Plinth, 0)).Transform;
        Cabin.Inside.Place(cabin);
        // The door is a separate object hung at its hinge, since the outside model has only the
        // opening.
        Doors.Boarded(Palette.BarnRed).Place(cabin, plan.Hinge(Side.Front, Cabin.Door), Building.Yaw(Side.Front));
        plan.AddRoom(cabin);

        // The hearth must get the same height as in Cabin's sitting corner, or flames and light
        // would part from the logs.
        var fire = Cabin.Fireplace + Hearths.Fireplace(plan.Height).Marks[Hearths.FireMark];
        Atmospherics.Flames(cabin, fire + (0, 0.08, 0));
        Atmospherics.ChimneySmoke(cabin, Cabin.Outside.Marks[Roofs.SmokeMark]);
        // Moved 0.35 into the room, so the light does not sit inside the hearth.
        AddLight(cabin, fire + (0, 0.3, -0.35), Palette.Flame, 1, 4.5f);
        AddLight(cabin, Cabin.StandingLamp + Lamps.Standing.Marks[Lamps.LightMark], Palette.Lamp, 0.9f, 6);
        AddLight(cabin, Cabin.Pendant + Lamps.Pendant.Marks[Lamps.LightMark], Palette.Lamp, 1.1f, 9);
        AddLight(cabin, Cabin.Lantern + (0, 0, -0.5), Palette.Lamp, 1, 9);
    }

    private static void AddLight(Transform cabin, Xyz at, Color colour, float intensity, float range)
    {
        var lamp = new SceneObject("Light", cabin);
        lamp.Transform.LocalPosition = at;
        lamp.Add(new Light { Color = colour, Intensity = intensity, Range = range });
    }
}
