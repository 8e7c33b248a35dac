/*
 * Runs DataService against files in the host's data folder. A test pushes records, saves, and then
 * reads back the text on disk or loads through a second DataService, so that the result comes from
 * the file and not from objects in memory. Pushed records stay live: a change made after PushData
 * is in the next save. Several tests block the ".tmp" neighbour of the file, where an unfinished
 * write lives, to make a save fail.
 */
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreSystems;

namespace Game.Tests.Data;

public sealed class SaveStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The name is the record's full type name plus ".json"; adding ".tmp" to it gives the
    /// unfinished file.
    /// </summary>
    private string StatsFile => Path.Combine(host.DataFolder, "Torquin.CoreData.GlobalStats.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARenamedFileIsFoundAndLeftInPlaceButAnUnfinishedOneIsNot()
    {
        var store = new DataService();
        // Half a JSON object under the unfinished name must count as no save, so the load answers
        // false.
        File.WriteAllText(StatsFile + ".tmp", "{\"racesW");
        Assert.False(store.TryLoad<GlobalStats>());

        // This name shares just the ending "GlobalStats.json" with the current one, so the load
        // has to match on the short type name.
        string old = Path.Combine(host.DataFolder, "Old.GlobalStats.json");
        File.WriteAllText(old, "{\"racesWon\":3}");
        Assert.True(store.TryLoad<GlobalStats>());
        store.SaveAll();

        Assert.Contains("\"racesWon\":3", File.ReadAllText(StatsFile));
        // The list also proves that the ".tmp" from the first step is gone. Sorting is needed
        // because GetFiles promises no order.
        Assert.Equal([old, StatsFile], Directory.GetFiles(host.DataFolder).Order());
    }

    [Fact]
    public void ABackgroundSaveNeverOverwritesALaterOne()
    {
        var store = new DataService();
        var stats = new GlobalStats();
        store.PushData(stats);
        // The race depends on timing, hence twenty rounds. A background write landing late would
        // leave -1 in the file instead of the round's number.
        for (int round = 1; round <= 20; round++)
        {
            stats.racesWon = -1;
            store.SaveAllInBackground();
            stats.racesWon = round;
            store.SaveAll();
            Assert.Equal(round, new DataService().LoadSave(new GlobalStats()).racesWon);
        }
    }

    // The frame takes the records' state and a worker makes the text from it: nothing done after the save may reach its files.
    [Fact]
    public void ABackgroundSaveWritesTheRecordsAsTheyWereWhenItWasAskedFor()
    {
        var store = new DataService();
        var cars = new CarsSaves();
        CarData car = cars.GetOrMake(ECarID.CarOne);
        CarSocketData hood = car.GetOrMakeSocketData(ECarSocket.Hood);
        (car.progress, hood.installedUid, hood.overridePosition) = (0.5f, "hood", new Vector3(1, 2, 3));
        car.GetOrMakeScrewData("s1").isDown = true;
        store.PushData(cars);

        store.SaveAllInBackground();
        (car.progress, hood.installedUid, hood.overridePosition) = (0.75f, "other", Vector3.Zero);
        // Emptying the live collection catches a snapshot that merely shares it: "s1" would then
        // be missing from the file.
        car.screws.Clear();
        // Waits for the worker, since the file may not be written before this returns.
        store.FinishWriting();

        CarData saved = new DataService().LoadSave(new CarsSaves()).dataPerCar[ECarID.CarOne];
        CarSocketData savedHood = saved.socketsMap[ECarSocket.Hood];
        Assert.Equal((0.5f, "hood", new Vector3(1, 2, 3)), (saved.progress, savedHood.installedUid, savedHood.overridePosition));
        Assert.True(saved.screws["s1"].isDown);
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFile()
    {
        var store = new DataService();
        store.PushData(new GlobalStats { racesWon = 1 });
        store.SaveAll();
        string before = File.ReadAllText(StatsFile);

        // A folder of that name cannot be opened as a file, so the second save fails before it can
        // touch the real one.
        Directory.CreateDirectory(StatsFile + ".tmp");
        store.PushData(new GlobalStats { racesWon = 2 });
        store.SaveAll();

        Assert.Contains("could not be saved", Assert.Single(host.TakeErrors()));
        Assert.Equal(before, File.ReadAllText(StatsFile));
    }

    // The system's own full disk, behind the name of the unfinished file: the write fails as a full disk's does.
    [Fact]
    public void AFullDiskKeepsTheOldFileAndIsToldAsSuch()
    {
        if (!File.Exists("/dev/full"))
            return;

        var store = new DataService();
        store.PushData(new GlobalStats { racesWon = 1 });
        store.SaveAll();
        // Linux lets /dev/full be opened but refuses each write with "no space left", which
        // reaches the save through the link.
        File.CreateSymbolicLink(StatsFile + ".tmp", "/dev/full");
        store.PushData(new GlobalStats { racesWon = 2 });
        store.SaveAll();

        Assert.Contains("No space left on device", Assert.Single(host.TakeErrors()));
        // Taking the notice clears it, so the second call gives null.
        Assert.Equal((DataService.DiskFullNotice, null), (store.TakeNotice(), store.TakeNotice()));
        Assert.Contains("\"racesWon\":1", File.ReadAllText(StatsFile));
        Assert.Equal([StatsFile], Directory.GetFiles(host.DataFolder));
    }

    // What a reader sees at some instant is what a kill at that instant would leave.
    [Fact]
    public void TheFileIsWholeAtEveryInstantOfASave()
    {
        if (OperatingSystem.IsWindows())
            return;

        var cars = new CarsSaves();
        foreach (ECarSocket socket in Enum.GetValues<ECarSocket>())
            cars.GetOrMakeSimple(ECarID.CarOne).GetOrMakeSocketData(socket);
        var store = new DataService();
        store.PushData(cars);
        store.SaveAll();
        var file = new FileInfo(store.FindFile<CarsSaves>());
        // The records do not change, so each save has the same length and a second length in the
        // set means a partial file. A moment without the file fails too, as Length then throws.
        HashSet<long> lengths = [file.Length];

        var saving = new Thread(() => Array.ForEach(new int[30], _ => store.SaveAll()));
        // FileInfo caches its facts; without Refresh the loop would compare the first length with
        // itself.
        for (saving.Start(); saving.IsAlive; file.Refresh())
            lengths.Add(file.Length);

        Assert.Single(lengths);
    }
}
