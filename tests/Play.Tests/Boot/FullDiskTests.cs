/*
 * Saves through a RefusingDisk, put in place of the engine's own, whose Refuses function picks the
 * paths that fail. Minimise triggers each save by pausing the app. The test first refuses one
 * record, then all, then none, and after each stage compares the files, the logged errors and the
 * prompt with what is held in memory. The two cases differ in where the failure comes: as the file
 * is made, or as its content is written.
 */
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreSystems;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Boot;

/// <summary>A disk that refuses some files or all of them, as a full disk or a read-only folder does: play goes on.</summary>
public sealed class FullDiskTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryRecordThatCanBeWrittenIsAndThePlayerIsToldOnce(bool full)
    {
        using var game = TestGame.NewGame();
        // Refused saves log errors, which would otherwise fail the test; TakeErrors collects them
        // for the checks instead.
        game.Host.FailOnError = false;
        var disk = new RefusingDisk(full) { Refuses = path => path.Contains(nameof(CarMusicSaves)) };
        Engine.SafeFile.Disk = disk;
        CarData car = game.World.ds.GetData<CarsSaves>()!.GetOrMake(ECarID.CarOne);
        (game.Record.moneyAmount, car.highestProgress) = (77f, 0.5f);
        // With the old files gone, each one found below must come from the save that follows.
        Array.ForEach(Directory.GetFiles(game.DataFolder, "*.json"), File.Delete);

        Minimise();
        Assert.Contains(nameof(CarMusicSaves), Assert.Single(game.Host.TakeErrors()));

        Assert.Equal(game.World.ds.GetAllData.Count - 1, Directory.GetFiles(game.DataFolder, "*.json").Length);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, typeof(CarMusicSaves).FullName + ".json")));
        Assert.Contains("\"moneyAmount\":77.0", File.ReadAllText(game.World.ds.FindFile<GlobalPlayerData>()));
        Assert.Contains("\"highestProgress\":0.5", File.ReadAllText(game.World.ds.FindFile<CarsSaves>()));
        string told = RLM.TranslateFormat(full ? DataService.DiskFullNotice : DataService.NotSavedNotice, game.DataFolder);
        game.Host.RunUntil(() => Shown() == told);

        // Nothing can be written now: the game says no more of it, and plays on.
        disk.Refuses = _ => true;
        game.Record.moneyAmount = 12f;
        // The first notice has to leave the plate before the next save, or a repeat of it could
        // not be told from the old one.
        game.Host.RunUntil(() => Shown() != told, 30f);
        Minimise();
        // With every record refused there is still a single error, for the folder as a whole and
        // not one for each file.
        Assert.StartsWith($"The game could not be saved in {game.DataFolder}", Assert.Single(game.Host.TakeErrors()));
        Vector3 from = game.Player.WakeUp().Position;
        game.Player.Hold(1f, Key.W);
        Assert.True(Vector3.Distance(from, game.Player.Position) > 1f, "The player could not walk.");
        Assert.NotEqual(told, Shown());
        // The failed save must leave the last good file as it was: 77, although memory holds 12.
        Assert.Contains("\"moneyAmount\":77.0", File.ReadAllText(game.World.ds.FindFile<GlobalPlayerData>()));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));

        disk.Refuses = _ => false;
        game.Restart();
        // The 12 set while nothing could be written was kept in memory, and reached the file once
        // the disk took it again.
        Assert.Equal((12f, 0.5f), (game.Record.moneyAmount, game.World.ds.GetData<CarsSaves>()!.GetOrMake(ECarID.CarOne).highestProgress));
    }

    /// <summary>The text on the prompts' plate while it is up, or null.</summary>
    private static string? Shown() => MessagesUI.Self is { IsShown: true } prompts ? prompts.text.Text : null;

    private static void Minimise()
    {
        // The pause brings on the save; the second call lets play go on.
        App.SetPaused(true);
        App.SetPaused(false);
    }

    /// <summary>A full disk takes the file and fails as its content goes in; a read-only folder refuses to make it.</summary>
    private sealed class RefusingDisk(bool full) : SaveDisk
    {
        public Func<string, bool> Refuses { get; set; } = _ => false;

        public override Stream Create(string path)
        {
            if (!Refuses(path))
                return base.Create(path);
            if (!full)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            // The real file is made first, so a failed save leaves something behind that the game
            // has to clear away.
            return new FullStream(base.Create(path));
        }
    }

    private sealed class FullStream(Stream file) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => file.Position = value; }

        /// <summary>
        /// Stream's single-byte, span and asynchronous writes come down to this overload by
        /// default, so they fail as well.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device", 28);

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // The wrapper owns the real file. Left open, it could keep the game from deleting the
            // unfinished file on Windows.
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
