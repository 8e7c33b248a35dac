using System.Diagnostics;
using System.Globalization;
using System.Text;
using Torquin.Desktop.Graphics;
using Torquin.Gameplay.Systems;
using Pass = Torquin.Desktop.Graphics.FrameBreakdown.Pass;

namespace Torquin.Workbench.Figures;

/// <summary>
/// Where the drawn frames of play go, pass by pass, in the views of <see cref="PlayFigures"/>. Each view is measured twice. First as
/// the game runs: the drawing thread's processor time and the wall time of each pass, and the draws and triangles handed to the
/// driver. The driver fills pixels on threads of its own, from when a picture is finished until something reads it, so a pass's wall
/// time beyond its processor time is mostly a wait for the passes before it. Then waiting for the driver after each pass, so that a
/// pass's wall time and the processor time of all threads hold the filling of its own pixels; the driver also counts what it shaded.
/// The figure is the worst frame's median wall time as the game runs; the table follows it.
/// </summary>
internal static class PassFigures
{
    private const int WarmUpFrames = 30, MeasuredFrames = 60;

    /// <summary>Of what each frame costs beyond the passes: the engine's step before the drawing, and taking in the window's events.</summary>
    private const int Step = -1, Events = -2;

    private static readonly string[] Names = Enum.GetNames<Pass>();

    [Figure("low_passes", 0, "garage kitchen yard driving")]
    [Figure("high_passes", 2, "garage kitchen yard driving")]
    private static string Breakdown(Studio studio, int quality, string views)
    {
        var table = new StringBuilder();
        double worst = 0;
        foreach (string view in views.Split(' '))
        {
            Action? frame = PlayFigures.EnterView(studio, PlayFigures.Places.Single(each => each.Name == view).Enter, quality,
                renew: table.Length > 0);
            PlayFigures.WarmUp(studio, frame);
            Sample free = Measure(studio, frame, waits: false), waiting = Measure(studio, frame, waits: true);
            worst = Math.Max(worst, free.Median(free.Frames));
            Describe(table, view, free, waiting);
        }

        return string.Create(CultureInfo.InvariantCulture, $"{worst:0.##}{table}");
    }

    private static void Describe(StringBuilder table, string view, Sample free, Sample waiting)
    {
        var invariant = CultureInfo.InvariantCulture;
        table.Append(invariant, $"\n  {view}: {free.Median(free.Frames):0.00} ms a frame, of which the drawing thread's processor ");
        table.Append(invariant, $"{free.Median(free.FrameThread):0.00} (least {free.FrameThread.Min():0.00}); waiting at each pass ");
        table.Append(invariant, $"{waiting.Median(waiting.Frames):0.00}\n");
        table.Append("    pass            draws  shaders  triangles  thread ms  (least)  wall ms | waiting: wall ms  all threads ms");
        table.Append(" | vertices shaded  triangles kept  pixels shaded  pixels written\n");
        foreach (int pass in free.Order)
        {
            Sample.Times times = free.Of(pass), waited = waiting.Of(pass);
            FrameBreakdown.DriverCounts counts = waited.Counts;
            table.Append(invariant, $"    {NameOf(pass),-14} {times.Handed.Draws,6} {times.Handed.Switches,8} {times.Handed.Triangles,10} {free.Median(times.Thread),10:0.00}");
            table.Append(invariant, $" {times.Thread.Min(),8:0.00} {free.Median(times.Wall),8:0.00}");
            table.Append(invariant, $" | {waiting.Median(waited.Wall),16:0.00} {waiting.Median(waited.Process),15:0.00}");
            table.Append(invariant, $" | {counts.Vertices,15} {counts.Triangles,15} {counts.Pixels,14} {counts.Written,15}\n");
        }
    }

    private static string NameOf(int pass) => pass switch { Step => "(engine step)", Events => "(events)", _ => Names[pass] };

    private static Sample Measure(Studio studio, Action? frame, bool waits)
    {
        var sample = new Sample(waits);
        FrameBreakdown.WaitsForDriver = FrameBreakdown.AsksDriver = waits;
        FrameBreakdown.Listener = sample.Mark;
        try
        {
            for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
            {
                frame?.Invoke();
                sample.Begin(counted: i >= 0);
                studio.DrawnFrameMilliseconds(studio.Host.FrameSeconds);
                sample.Mark(Events, default, default);
            }
        }
        finally
        {
            FrameBreakdown.StopCounting();
            FrameBreakdown.Listener = null;
            FrameBreakdown.WaitsForDriver = FrameBreakdown.AsksDriver = false;
        }

        return sample;
    }

    /// <summary>
    /// The times of each pass in each frame measured; the first mark of a frame takes the engine's step before it. The processor time
    /// of all threads is read only while waiting at each pass, as reading it takes the drawing thread a while.
    /// </summary>
    private sealed class Sample(bool allThreads)
    {
        private readonly Dictionary<int, Times> passes = [];
        private double thread, process, threadAtStart;
        private long wall, wallAtStart;
        private bool counted, first;

        public List<int> Order { get; } = [];
        public List<double> Frames { get; } = [];
        public List<double> FrameThread { get; } = [];

        public Times Of(int pass) => passes.GetValueOrDefault(pass) ?? new Times();

        public void Begin(bool counted)
        {
            (this.counted, first) = (counted, true);
            (thread, process, wall) = (ProcessorClock.ThisThread, allThreads ? ProcessorClock.AllThreads : 0, Stopwatch.GetTimestamp());
            (threadAtStart, wallAtStart) = (thread, wall);
        }

        public void Mark(Pass pass, (int Draws, int Switches, long Triangles) handed, FrameBreakdown.DriverCounts counts) =>
            Mark((int)pass, handed, counts);

        public void Mark(int pass, (int Draws, int Switches, long Triangles) handed, FrameBreakdown.DriverCounts counts)
        {
            double threadNow = ProcessorClock.ThisThread, processNow = allThreads ? ProcessorClock.AllThreads : 0;
            long wallNow = Stopwatch.GetTimestamp();
            if (counted)
            {
                int key = first ? Step : pass;
                if (!passes.TryGetValue(key, out Times? times))
                {
                    passes[key] = times = new Times();
                    Order.Add(key);
                }

                times.Thread.Add(threadNow - thread);
                times.Wall.Add(Stopwatch.GetElapsedTime(wall, wallNow).TotalMilliseconds);
                times.Process.Add(processNow - process);
                (times.Handed, times.Counts) = (handed, counts);
                if (pass == Events)
                {
                    Frames.Add(Stopwatch.GetElapsedTime(wallAtStart, wallNow).TotalMilliseconds);
                    FrameThread.Add(threadNow - threadAtStart);
                }
            }

            first = false;
            (thread, process, wall) = (threadNow, processNow, wallNow);
        }

        public double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

        /// <summary>Milliseconds of each frame; the counts are the last frame's.</summary>
        public sealed class Times
        {
            public List<double> Thread { get; } = [];
            public List<double> Wall { get; } = [];
            public List<double> Process { get; } = [];
            public (int Draws, int Switches, long Triangles) Handed { get; set; }
            public FrameBreakdown.DriverCounts Counts { get; set; }
        }
    }
}
