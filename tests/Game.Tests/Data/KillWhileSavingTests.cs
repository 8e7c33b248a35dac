/*
 * Runs a separate process that saves without pause, kills it at a varying moment, and inspects the
 * files it left, a hundred times over in the same folder. The process prints the number of each
 * finished save, and that number is the least that the files must hold afterwards.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Torquin.CoreSystems;

namespace Game.Tests.Data;

/// <summary>The game is killed while it saves: every record must load afterwards, none older than the last save that finished.</summary>
public sealed class KillWhileSavingTests : IDisposable
{
    private const int Kills = 100;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHundredKillsWhileSavingLoseNoRecord()
    {
        if (OperatingSystem.IsWindows())
            return;

        // The fixed seed repeats the same delays of 1 to 59 ms on each run, though not the exact
        // point at which a kill lands.
        var random = new Random(7);
        int finished = 0, midWrite = 0;
        for (int kill = 1; kill <= Kills; kill++)
        {
            finished = Math.Max(finished, RunAndKill(TimeSpan.FromMilliseconds(random.Next(1, 60))));
            // A .tmp file left behind is the sign that the kill came during a write.
            midWrite += Directory.GetFiles(host.DataFolder, "*.tmp").Length > 0 ? 1 : 0;
            Assert.All(SavingProcess.Records.Types, type => Assert.True(Holds(type), $"Kill {kill} lost {type.Name}."));
            int loaded = SavingProcess.Records.LoadFrom(new DataService()).Count;
            // The files may be ahead of the printed number, since a kill can fall between a save
            // and its report; they may not be behind it.
            Assert.True(loaded >= finished, $"Kill {kill}: the files hold save {loaded}, though save {finished} had finished.");
        }

        // About a third do here; the rest fall between two saves.
        Assert.True(midWrite >= Kills / 10, $"Only {midWrite} kills came while a file was being written.");
    }

    /// <summary>
    /// Reads the file directly instead of through DataService, whose repairs could hide a broken
    /// record.
    /// </summary>
    private bool Holds(Type record)
    {
        string path = Path.Combine(host.DataFolder, record.FullName + ".json");
        return File.Exists(path) && JsonConvert.DeserializeObject(File.ReadAllText(path), record, DataService.Settings) is not null;
    }

    /// <summary>Starts a process that saves over and over, kills it a while after its first save, and answers the last save it finished.</summary>
    private int RunAndKill(TimeSpan after)
    {
        var start = new ProcessStartInfo("dotnet", ["exec", typeof(SavingProcess).Assembly.Location, SavingProcess.Command, host.DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process saver = Process.Start(start)!;
        try
        {
            return SavesUntilKilled(saver, after);
        }
        finally
        {
            // Still running here means that waiting threw, and the process would otherwise go on
            // saving after the test.
            if (!saver.HasExited)
                saver.Kill();
        }
    }

    private static int SavesUntilKilled(Process saver, TimeSpan after)
    {
        int last = 0;
        var firstSave = new TaskCompletionSource();
        saver.OutputDataReceived += (_, line) =>
        {
            // Data is null when the stream ends, and TryParse turns that away too.
            if (int.TryParse(line.Data, out int count))
            {
                // Output arrives on another thread, hence the volatile write and read.
                // TrySetResult allows the later lines, where SetResult would throw.
                Volatile.Write(ref last, count);
                firstSave.TrySetResult();
            }
        };
        saver.BeginOutputReadLine();
        Task ended = saver.WaitForExitAsync();
        // Index 0 is the first save, 1 an early exit, and -1 the 30 seconds running out.
        if (Task.WaitAny([firstSave.Task, ended], TimeSpan.FromSeconds(30)) != 0)
        {
            saver.Kill();
            Assert.Fail($"The saver made no save: {saver.StandardError.ReadToEnd()}");
        }

        // The delay counts from the first save, so the time the runtime takes to start does not
        // eat it up.
        Thread.Sleep(after);
        saver.Kill();
        // Waiting without a time limit also drains the redirected output, so lines printed just
        // before the kill are counted.
        saver.WaitForExit();
        return Volatile.Read(ref last);
    }
}
