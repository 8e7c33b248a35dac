/*
 * Pictures the valley from chosen points and measures how long it takes to draw, load and stream.
 * Nearly all the pictures go through View, which takes points on the ground plan and heights above
 * the ground, loads the valley with the tiles round the eye, and sets the sky and camera. The map
 * is a flat picture and needs none of that. Two of the figures reuse a road shot as their stage.
 */
using System.Diagnostics;
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Valley;

namespace Torquin.Workbench.Shots;

/// <summary>The valley's landscape, without the places in it.</summary>
internal static class ValleyShots
{
    [Shot("valley", 13.5f)]
    [Shot("valley-dusk", 17.6f)]
    public static void Overlook(Studio studio, float hour) => View(studio, hour, new(235, 60), 38, new(-60, 260), 0);

    /// <summary>
    /// The number is a distance along the ring road; the camera aims at a point 50 further on.
    /// </summary>
    [Shot("ring-road", 150f)]
    [Shot("road-fields", 990f)]
    [Shot("road-cutting", 1610f)]
    public static void OnTheRoad(Studio studio, float along) =>
        View(studio, 13, Geography.RingRoad.At(along, 1.8f), 1.5f, Geography.RingRoad.At(along + 50), 2.5f);

    [Shot("lake")]
    public static void OnTheIce(Studio studio) => View(studio, 16.2f, new(12, 127), 2.6f, new(-140, 250), 12);

    [Shot("lake-camp")]
    public static void OnTheIceCamp(Studio studio) => View(studio, 15.2f, new(4, 138), 1.7f, new(-6, 152), 1);

    [Shot("lake-jetty")]
    public static void AtTheJetty(Studio studio)
    {
        // Outward points from the lake's centre to the jetty's foot, and sideways is that turned a
        // right angle: (1, 0) gives (0, 1). The eye is thus 4 behind the foot and 7 to one side,
        // looking 7 out over the lake.
        Vector2 outward = Vector2.Normalize(LakeShore.JettyFoot - Geography.LakeCentre), sideways = new(-outward.Y, outward.X);
        View(studio, 14.5f, LakeShore.JettyFoot + outward * 4 + sideways * 7, 1.7f, LakeShore.JettyFoot - outward * 7, 0.5f);
    }

    [Shot("forest")]
    public static void InTheWoods(Studio studio) => View(studio, 15.5f, new(70, 88), 1.7f, new(110, 95), 4);

    [Shot("bus-stop")]
    public static void AtTheStop(Studio studio) => View(studio, 13, new(5, 57), 1.7f, Geography.Home.BusStop.XZ, 1.5f);

    [Shot("valley-map")]
    public static void Map(Studio studio)
    {
        Model.Make(m => m.Paint(Color.White, new Material { Unlit = true, Texture = ValleyMap.Picture }).Picture(default, 1, 1)).Place();
        studio.Look(new(0, 0, -0.9f), Vector3.Zero);
    }

    [Figure("valley_low_ms")]
    public static double LowFrame(Studio studio)
    {
        // Set directly and not through AskQuality, so the figure is for level 0 even when a
        // quality was chosen for all; it comes before the valley is loaded.
        Quality.Level = 0;
        OnTheRoad(studio, 150);
        return studio.FrameMilliseconds();
    }

    /// <summary>In a process of its own: the valley is generated once.</summary>
    [Figure("valley_load_ms", Alone = true)]
    public static double Load(Studio studio)
    {
        // The time includes the two frames that Studio.Load steps after loading.
        var watch = Stopwatch.StartNew();
        studio.Load(ValleyScene.Name);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The longest frame, undrawn, while each tile in turn is loaded and unloaded.</summary>
    [Figure("valley_streaming_worst_ms")]
    public static double Streaming(Studio studio)
    {
        OnTheRoad(studio, 150);
        // Turned off only once the stage is loaded, so that the tiles below come and go while
        // frames run.
        Scenes.WaitsForBackgroundWork = false;
        double worst = 0;
        // Going through the tiles twice makes each change both ways, whichever state it starts in.
        foreach (Tile tile in Tile.All.Concat(Tile.All))
        {
            // Unload gives null for a tile that is not loaded, and then it is loaded instead.
            _ = Scenes.Unload(tile.SceneName) ?? Scenes.Load(tile.SceneName, additive: true);
            // At least 30 frames are timed for each tile, and more for as long as the scenes are
            // busy.
            for (int frame = 0; Scenes.IsBusy || frame < 30; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                studio.Host.Step();
                worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // Gives background work some time between frames; it lies outside the measured
                // span.
                Thread.Sleep(2);
            }
        }
        return worst;
    }

    private static void View(Studio studio, float hour, Vector2 from, float eyeHeight, Vector2 at, float targetHeight)
    {
        studio.Load(ValleyScene.Name);
        foreach (Tile tile in Tile.At(from).Surroundings)
            studio.Load(tile.SceneName, additive: true);
        WinterSky.Create(hour).NoonYaw = 0;
        Vector3 eye = Geography.OnGround(from) + Vector3.Up * eyeHeight;
        Camera camera = studio.Look(eye, Geography.OnGround(at) + Vector3.Up * targetHeight, 55);
        camera.Object.Add<PostProcessVolume>();
        studio.Host.Step();
    }
}
