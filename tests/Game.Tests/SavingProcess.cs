using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreSystems;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.Music;
using Torquin.RateUs;

namespace Game.Tests;

/// <summary>
/// The test assembly as a program of its own: given a folder, it loads the six save records there and saves them again and
/// again, as fast as it can, for a test to kill. After each save it prints how many it has made, counting those of earlier runs.
/// </summary>
public static class SavingProcess
{
    public const string Command = "save-until-killed";

    public static int Main(string[] args)
    {
        if (args is not [Command, string folder])
            return 2;

        using var host = new HeadlessHost(folder) { FailOnError = false };
        var store = new DataService();
        Records records = Records.LoadFrom(store);
        for (int count = records.Count + 1; ; count++)
        {
            records.Count = count;
            if (count % 2 == 0)
                store.SaveAll();
            else
            {
                store.SaveAllInBackground();
                store.FinishWriting();
            }

            if (host.TakeErrors() is [string error, ..])
            {
                Console.Error.WriteLine(error);
                return 1;
            }

            Console.WriteLine(count);
        }
    }

    /// <summary>The six records, each of which carries the count of saves, so that one that went back to an older state shows.</summary>
    public sealed class Records(DataService store)
    {
        private readonly GlobalPlayerData player = store.GetData<GlobalPlayerData>()!;
        private readonly GlobalStats stats = store.GetData<GlobalStats>()!;
        private readonly PlayerBonuses bonuses = store.GetData<PlayerBonuses>()!;
        // A number without a range of its own: the car's progress goes no higher than 1.
        private readonly CarSocketData hood = store.GetData<CarsSaves>()!.GetOrMake(ECarID.CarOne).GetOrMakeSocketData(ECarSocket.Hood);

        public int Count
        {
            get => Math.Min(Math.Min(player.playerEnergyPoints, stats.screwsInstalled), Math.Min(bonuses.dailyRewardBonuses, (int)hood.overrideScale));
            set => (player.playerEnergyPoints, stats.screwsInstalled, bonuses.dailyRewardBonuses, hood.overrideScale) = (value, value, value, value);
        }

        /// <summary>Throws if a file cannot be read; a missing one starts afresh.</summary>
        public static Records LoadFrom(DataService store)
        {
            LoadOr(store, () => new GlobalPlayerData());
            LoadOr(store, () => new GlobalStats());
            LoadOr(store, () => new PlayerBonuses());
            LoadOr(store, () => new RateUsData());
            LoadOr(store, () => new CarMusicSaves());
            if (!store.TryLoad<CarsSaves>())
            {
                // As big as the file of a car that is half built.
                var cars = new CarsSaves();
                foreach (ECarSocket socket in Enum.GetValues<ECarSocket>())
                    cars.GetOrMake(ECarID.CarOne).GetOrMakeSocketData(socket);
                store.PushData(cars);
            }

            return new Records(store);
        }

        /// <summary>The types that have a file, by their names.</summary>
        public static IEnumerable<Type> Types => [typeof(GlobalPlayerData), typeof(GlobalStats), typeof(PlayerBonuses), typeof(RateUsData),
            typeof(CarMusicSaves), typeof(CarsSaves)];

        private static void LoadOr<T>(DataService store, Func<T> fresh) where T : class, new()
        {
            if (!store.TryLoad<T>())
                store.PushData(fresh());
        }
    }
}
