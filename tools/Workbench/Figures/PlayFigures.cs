using System.Globalization;
using System.Runtime;
using Torquin.Content.Home;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
using Torquin.Gameplay.Systems;
using Torquin.Workbench.Shots;

namespace Torquin.Workbench.Figures;

/// <summary>Drawn frames of the game as it is played, each the worst of the garage, the kitchen, the yard and the road.</summary>
internal static class PlayFigures
{
    private const int WarmUpFrames = 30, MeasuredFrames = 90;

    /// <summary>
    /// Frames in a row that the runtime must compile nothing in, for a view's warming up to end: it compiles a method quickly at
    /// first, and again at full speed once the method has run for a while and nothing new has been compiled for a tenth of a second.
    /// A player meets those first frames once, in the first seconds of play.
    /// </summary>
    private const int QuietFrames = 30;

    /// <summary>However long compiling goes on.</summary>
    private const int MostWarmUpFrames = 900;

    /// <summary>Each enters the game and stands where it is measured; what it returns is done before each frame.</summary>
    internal static readonly (string Name, Func<Studio, Action?> Enter)[] Places =
    [
        ("garage", studio => Enter(() => GarageFigures.Enter(studio))),
        ("kitchen", studio => Stand(studio, HomeLayout.House.Offset((1.45, 0, 2.6)), HomeLayout.House.Offset((4.2, 1.05, 1.1)))),
        ("yard", studio => Stand(studio, new Vector3(0.5f, 0.6f, 14f), new Vector3(-3.5f, 2f, -6f))),
        ("driving", Drive),
    ];

    [Figure("low_frame_ms", 0)]
    [Figure("high_frame_ms", 2)]
    private static string Worst(Studio studio, int quality)
    {
        List<(string Place, double Milliseconds)> figures = [];
        foreach (var (name, enter) in Places)
        {
            Action? frame = EnterView(studio, enter, quality, renew: figures.Count > 0);
            figures.Add((name, Median(studio, frame)));
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{figures.Max(each => each.Milliseconds):0.##} ({string.Join(", ", figures.Select(each => $"{each.Place} {each.Milliseconds:0.#}"))})");
    }

    /// <summary>
    /// Enters a view at a level of quality as the game shows it there, with its post-processing at Medium and High and no frame
    /// waiting for the workers; the game is made new first for any view but the first. Returns what is done before each frame.
    /// </summary>
    internal static Action? EnterView(Studio studio, Func<Studio, Action?> enter, int quality, bool renew)
    {
        if (renew)
            studio.Renew();
        Quality.Level = quality;
        Action? frame = enter(studio);
        Scenes.WaitsForBackgroundWork = false;
        PostProcessVolume.Newest?.Enabled = quality > 0;
        return frame;
    }

    /// <summary>
    /// Bytes taken from the heap in a drawn frame of play by the thread that runs the frames: the worse of standing in the garage
    /// and driving. Streaming's workers build the land's meshes apart from this.
    /// </summary>
    [Figure("play_alloc_bytes")]
    private static string Allocation(Studio studio)
    {
        double garage = Allocated(studio, Enter(() => GarageFigures.Enter(studio)));
        studio.Renew();
        double driving = Allocated(studio, Drive(studio));
        return string.Create(CultureInfo.InvariantCulture, $"{Math.Max(garage, driving):0} (garage {garage:0}, driving {driving:0})");
    }

    private static double Allocated(Studio studio, Action? frame)
    {
        Scenes.WaitsForBackgroundWork = false;
        WarmUp(studio, frame, WarmUpFrames * 4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
            Run(studio, frame);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
    }

    private static double Median(Studio studio, Action? frame)
    {
        WarmUp(studio, frame);
        var times = new double[MeasuredFrames];
        for (int i = 0; i < MeasuredFrames; i++)
            times[i] = Run(studio, frame);
        return times.Order().ElementAt(MeasuredFrames / 2);
    }

    /// <summary>
    /// Draws frames of a view before anything is measured in it, so that what it shows is made, and what drawing it runs is compiled
    /// as it is for the rest of play: at least this many, then until <see cref="QuietFrames"/> in a row have compiled nothing.
    /// </summary>
    internal static void WarmUp(Studio studio, Action? frame, int frames = WarmUpFrames)
    {
        long compiled = JitInfo.GetCompiledMethodCount();
        for (int i = 0, quiet = 0; i < MostWarmUpFrames && (i < frames || quiet < QuietFrames); i++)
        {
            Run(studio, frame);
            long now = JitInfo.GetCompiledMethodCount();
            quiet = now == compiled ? quiet + 1 : 0;
            compiled = now;
        }
    }

    private static double Run(Studio studio, Action? frame)
    {
        frame?.Invoke();
        return studio.DrawnFrameMilliseconds(studio.Host.FrameSeconds);
    }

    private static Action? Enter(Action enter)
    {
        enter();
        return null;
    }

    private static Action? Stand(Studio studio, Anchor feet, Anchor at)
    {
        studio.Play();
        studio.Stand(feet.Position, at.Position);
        return null;
    }

    private static Action? Stand(Studio studio, Vector3 feet, Vector3 at)
    {
        studio.Play();
        studio.Stand(Geography.OnGround(feet.XZ), at);
        return null;
    }

    /// <summary>Behind the pickup on the ring road; each frame sets the keys that keep it on the road at speed.</summary>
    private static Action? Drive(Studio studio)
    {
        var chauffeur = DrivingShots.OnTheRingRoad(studio);
        studio.Host.Tap(Keys.CarCamera);
        chauffeur.Drive(Geography.RingRoad, 60f, 55f, () => studio.Host.Step());
        return () => chauffeur.Follow(Geography.RingRoad, 55f);
    }
}
