/*
 * Pins the exact text of the save files and how tolerant their reading is. The constants hold one
 * sample per record; RoundTrips loads a sample, saves it through a second store and compares the
 * result character by character, while Fuzz damages the same samples at random. Load, RoundTrips
 * and Fuzz go through real files in the host's data folder, named after the record's full type
 * name. A change to a field's name, order or number format shows up here as a failure.
 */
using System.Globalization;
using CsCheck;
using Newtonsoft.Json;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreSystems;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.SimpleAssemble;
using Torquin.RateUs;

namespace Game.Tests.Data;

/// <summary>Players' files depend on every character here. Single quotes stand for double ones.</summary>
public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// The lengths are derived from x, y and z, but they are written to the file and so belong to
    /// the format.
    /// </summary>
    private const string Zero = "{'x':0.0,'y':0.0,'z':0.0,'magnitude':0.0,'sqrMagnitude':0.0}";
    private const string Date = "{'year':2030,'month':1,'day':15,'hour':12,'minute':0,'second':0,'milliSecond':7}";

    /// <summary>
    /// Holds 1E-05 to pin the exponent form that small floats take.
    /// </summary>
    private const string Liquids =
        "'liquidFuel':{'type':1,'amount01':0.7,'isOld':false},'liquidOil':{'type':2,'amount01':1E-05,'isOld':false}," +
        "'liquidAntifreeze':{'type':3,'amount01':0.0,'isOld':false},'liquidWashingFluid':{'type':4,'amount01':1.0,'isOld':true}";

    /// <summary>
    /// Map keys are written as names (CarOne, Hood) but enum values as numbers (1, 7). The override
    /// position (0, 0, 2) carries its derived values: length 2, square 4 and a unit vector, which
    /// is itself written without a further normalized entry. The all-zero rotation normalises to w
    /// = 1. The vectors in customPositions have the plain form, with x, y and z alone.
    /// </summary>
    private const string Cars =
        "{'dataPerCar':{'CarOne':{'partsMap':{'hood':{'uid':'hood','carPart':28,'socket':7,'status':2,'screwsSet':0}}," +
        "'socketsMap':{'Hood':{'socket':7,'installedUid':'hood','hasOverridePosition':true,'overridePosition':{'x':0.0,'y':0.0,'z':2.0," +
        "'normalized':{'x':0.0,'y':0.0,'z':1.0,'magnitude':1.0,'sqrMagnitude':1.0},'magnitude':2.0,'sqrMagnitude':4.0}," +
        "'hasOverrideRotation':false,'overrideRotation':{'x':0.0,'y':0.0,'z':0.0,'w':0.0,'eulerAngles':" + Zero + "," +
        "'normalized':{'x':0.0,'y':0.0,'z':0.0,'w':1.0,'eulerAngles':" + Zero + "}},'hasOverrideScale':false,'overrideScale':0.0}}," +
        "'screws':{'s1':{'installedScrewUID':null,'isDown':false}},'customPositions':{'hood':{'position':{'x':0.5,'y':0.0,'z':0.0}," +
        "'rotation':{'x':0.0,'y':90.0,'z':0.0},'scale':1.0,'flags':1,'HasBeenSet':true}}," + Liquids + "," +
        "'progress':0.25,'highestProgress':0.5,'hasBeenAssembled':false,'carId':1,'isColorChanged':true,'color':'#FF8000FF'}}," +
        "'simpleCars':{}}";

    /// <summary>
    /// The Å in the name makes the text encoding matter, and the null entries show that nulls are
    /// written out, not left off. The two modifiers at the end repeat the multipliers near the
    /// start, 1.0 and 1.5.
    /// </summary>
    private const string Player =
        "{'carId':1,'moneyAmount':12.5,'playerEnergyPoints':0,'moveSpeedMultiplier':1.0,'rotationSpeedMultiplier':1.5,'AuthID':null," +
        "'authStatus':0,'playerName':'Åsa','gameVersion':1,'playerLevel':0,'playerExp':0.0,'language':13,'quality':1," +
        "'postProcessEnabled':true,'useGearbox':false,'realtimeLighting':false,'soundOn':true,'musicOn':false,'soundVolume':0.5," +
        "'musicVolume':1.0,'carSoundsVolume':1.0,'carMusicVolume':1.0,'lastMenuScreen':0,'firstLaunchHappened':true,'userCreated':true," +
        "'audioFormConsent':false,'lastTimeEntered':" + Date + ",'lastTimeCloudSaved':null,'lastTimeEnergyAdded':" + Date + "," +
        "'lastTimeSocialsClicked':null,'beginnerPlayTimeElapsed':0.0,'needFood':{'value':0.1},'needDrink':{'value':0.2}," +
        "'needTemperature':{'value':-3.5},'needSleep':{'value':0.4},'needToilet1':{'value':0.5},'needToilet2':{'value':0.6}," +
        "'inGameTime':{'dayOfWeek':6,'day':7,'hour':8,'minute':5},'questsSaves':{'index':2,'quests':{'MQ Lights':{'completedCount':1}}}," +
        "'foodSaves':{'foodSaves':{'jam':{'amount01':0.25}}}," +
        "'boughtFoods':[{'type':6,'uid':'jam','position':{'x':1.5,'y':0.0,'z':-2.0},'rotation':{'x':0.0,'y':90.0,'z':0.0}}]," +
        "'boughtCanisters':[{'uid':'can','position':{'x':-3.0,'y':0.5,'z':4.0},'rotation':{'x':0.0,'y':45.0,'z':0.0}," +
        "'liquid':{'type':1,'amount01':0.4,'isOld':false}}]," +
        "'dotColorIndex':3,'fuelData':{'type':1,'amount01':0.3,'isOld':false}," +
        "'GenericFlags':{'power':true},'MoveSpeedModifier':1.0,'RotationSpeedModifier':1.5}";

    /// <summary>
    /// Each counter has its own number, so two that were swapped in reading or writing could not
    /// pass unnoticed.
    /// </summary>
    private const string Stats =
        "{'wheelsAssembled':1,'doorsInstalled':2,'screwsInstalled':3,'racesWon':4,'racesLost':5,'nitroUsed':6,'carsPurchased':7," +
        "'carsAssembled':8,'carsPainted':9,'vinylsPurchased':10,'vinylsInstalledTotal':11,'bodyKitsPurchased':12,'bodyKitsInstalled':13," +
        "'carLiftUsed':14,'nitroKitsInstalledOnCars':15,'adsWatched':16,'racesWonInARow':17,'atLeastSecondInARow':18," +
        "'atLeastThirdInARow':19,'racesWonWithoutNitro':20,'maxCarRating':21}";

    private const string Bonuses =
        "{'bodykitDiscounts':1,'dailyRewardBonuses':2,'autoAssembleInfinite':3,'interAdsDisabled':true,'allAdsDisabled':false}";

    private const string Music =
        "{'saves':{'a':{'id':'a','playedTimes':0,'found':true}},'loop':true,'random':false,'minimized':true,'damageDisabled':false," +
        "'chosenUid':null,'IsPlaying':true,'MaxVolumePower':2.0,'MaxGainPower':1.0,'CurrentTotalPowerVolume':0.125}";

    private const string Tree =
        "{'simpleAssembleData':{'tree':{'allPlaces':{'top':{'uidInstalled':'star','placeId':'top'}}," +
        "'allParts':{'star':{'uid':'star','placeId':'top','installed':true,'available':true}},'progress':1.0}}}";

    /// <summary>
    /// Pieces that upset a JSON reader in different ways: stray brackets and commas, an unclosed
    /// string, a number beyond the range of a double, a NUL character and an unclosed comment. The
    /// empty piece makes a plain deletion.
    /// </summary>
    private static readonly string[] Junk = ["", "null", "{", "[", "]", "'", "1e999", "-", ",", "\0", "/*"];

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Taken before a test can change the culture, so that Dispose can put it back for the tests
    /// that follow.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    [Fact]
    public void EveryRecordRoundTripsByteForByteUnderADecimalComma()
    {
        // An invariant culture with a comma for its decimal mark. Code that formats by the current
        // culture would write 0,5 here and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        // File names are spelled out instead of derived from the type. Renaming a class or
        // namespace therefore fails here, where otherwise players' files would no longer be found.
        RoundTrips<CarsSaves>("Torquin.CoreData.Cars.CarsSaves.json", Cars);
        RoundTrips<GlobalPlayerData>("Torquin.CoreTypes.GlobalPlayerData.json", Player);
        RoundTrips<GlobalStats>("Torquin.CoreData.GlobalStats.json", Stats);
        RoundTrips<PlayerBonuses>("Torquin.CoreTypes.PlayerBonuses.json", Bonuses);
        RoundTrips<RateUsData>("Torquin.RateUs.RateUsData.json", "{'didShow':true,'didAccept':false,'nextShowTime':" + Date + "}");
        RoundTrips<CarMusicSaves>("Torquin.Gameplay.Car.Music.CarMusicSaves.json", Music);
        RoundTrips<SimpleAssembleSaves>("Torquin.Gameplay.SimpleAssemble.SimpleAssembleSaves.json", Tree);
    }

    [Fact]
    public void OlderAndNewerFilesLoad()
    {
        // Mixes an unknown entry, a car and a socket keyed by number, a null map, and records with
        // fields left out.
        CarData car = Load<CarsSaves>(
            "{'future':[{}],'dataPerCar':{'1':{'didMatchWithConfig':true,'liquidOil':{'amount01':0.5},'screws':null," +
            "'socketsMap':{'83':{'allowedPart':5,'overridePosition':{'y':3,'magnitude':9}}}}}}").dataPerCar[ECarID.CarOne];

        // didMatchWithConfig is true in the file but false after loading, so matching with the
        // config is not taken as done.
        Assert.Equal((false, false, Color.Clear), (car.didMatchWithConfig, car.isColorChanged, car.color));
        // The oil entry gives no type, and the car's own default, Oil, must survive a partial
        // record.
        Assert.Equal((ECarLiquidType.Oil, 0.5f), (car.liquidOil.type, car.liquidOil.amount01));
        Assert.Empty(car.screws);
        // The number 83 is kept as a key through a cast, so a socket the file knows only by number
        // is not lost.
        CarSocketData unnamed = car.socketsMap[(ECarSocket)83];
        // The stored magnitude of 9 is ignored; the vector is built from its coordinates, with 0
        // for the two left out.
        Assert.Equal((ECarPart.Wheel, new Vector3(0, 3, 0)), (unnamed.allowedPart, unnamed.overridePosition));
    }

    [Fact]
    public void NeedsThatAFileLacksAreCopiedFromTheTemplate()
    {
        GlobalPlayerData template = Load<GlobalPlayerData>(Player);
        GlobalPlayerData loaded = Load<GlobalPlayerData>("{'needFood':{'value':0.9},'needDrink':null}");

        loaded.FillMissingNeeds(template);

        // Food keeps the file's 0.9. Drink is null in the file and the toilet need is absent, and
        // both take the template's values, 0.2 and 0.6.
        Assert.Equal((0.9f, 0.2f, 0.6f), (loaded.needFood.value, loaded.needDrink.value, loaded.needToilet2.value));
        Assert.NotSame(template.needDrink, loaded.needDrink);
    }

    [Fact]
    public void ANewSaveDropsTheTemplatesSwitchesAndSharesNoProgressWithIt()
    {
        GlobalPlayerData template = Load<GlobalPlayerData>(Player);
        var fresh = new GlobalPlayerData(template);
        // The template has both switches on, and the new save starts with them off while the money
        // carries over.
        Assert.Equal((false, false, 12.5f), (fresh.postProcessEnabled, fresh.userCreated, fresh.moneyAmount));
        Assert.True(fresh.IsFlagTrue("power"));

        // Changes something in each kind of nested record: needs, fuel, food, clock, quests and
        // flags. If the new save shared one of them, the template would no longer serialise to its
        // original text below.
        fresh.needFood.value = fresh.fuelData.amount01 = fresh.foodSaves.GetOrMake("jam", 1f).amount01 = 0f;
        fresh.inGameTime.day = fresh.questsSaves.GetOrMakeSave("MQ Lights").completedCount = 99;
        fresh.SetFlag("power", false);

        Assert.Equal(Json(Player), JsonConvert.SerializeObject(template));
    }

    // A colour that does not read is lost alone: the car keeps the rest, and the log says why.
    [Theory]
    [InlineData("'FF0000'", "#FF0000FF")]
    [InlineData("'#f80'", "#FF8800FF")]
    [InlineData("'#1234'", "#11223344")]
    [InlineData("'#12345'", "Not a colour: #12345")]
    [InlineData("'#GG0000'", "Not a colour: #GG0000")]
    [InlineData("{}", "Expected string, got StartObject")]
    public void ColoursAreReadInEveryHtmlFormOrRefusedByName(string written, string outcome)
    {
        // progress comes after the colour, so it also shows that the reader stepped over the bad
        // value correctly, even over an object.
        CarData car = Load<CarData>($"{{'color':{written},'progress':0.5}}");

        Assert.Equal(0.5f, car.progress);
        // An outcome that begins with # is the colour expected when written back; otherwise it is
        // the message expected in the log.
        if (outcome[0] == '#')
            Assert.Equal(outcome, JsonConvert.SerializeObject(car.color).Trim('"'));
        else
        {
            Assert.Equal(Color.Clear, car.color);
            Assert.Contains(host.Lines, line => line.Contains($"color: {outcome}"));
        }
    }

    [Fact]
    public void AnyVectorAndRotationComesBackExactly()
    {
        Load<CarsSaves>("{}");
        Gen.Float[-1e6f, 1e6f].Array[4].Sample(n =>
        {
            // Four arbitrary numbers rarely make a unit rotation, so a reader that normalised them
            // would be caught.
            var socket = new CarSocketData { overridePosition = new(n[0], n[1], n[2]), overrideRotation = new(n[0], n[1], n[2], n[3]) };
            CarSocketData read = JsonConvert.DeserializeObject<CarSocketData>(JsonConvert.SerializeObject(socket, DataService.Settings))!;
            return read.overridePosition == socket.overridePosition && read.overrideRotation == socket.overrideRotation;
        }, iter: 500, threads: 1);
    }

    [Fact]
    public void ADamagedFileGivesARecordOrAJsonError()
    {
        Fuzz<CarsSaves>(Cars);
        Fuzz<GlobalPlayerData>(Player);
        Fuzz<LocalizationPreset>("{'langName':'English','translations':{'a':'One <>','b':'Two {0}'}}");
        // 100,000 nested arrays must end in a JsonException. Unlimited recursion would overflow
        // the stack, which cannot be caught and would take the whole test run down.
        Assert.ThrowsAny<JsonException>(() => Load<CarsSaves>("{'deep':" + new string('[', 100_000)));
    }

    private static string Json(string text) => text.Replace('\'', '"');

    /// <summary>
    /// Replaces up to 40 characters at a random place with a piece of junk. With a text of 10, at =
    /// 8 and cut = 5, the first 8 characters stay, the junk follows and Math.Min stops the slice at
    /// the end. The samples share one file, so they run on a single thread.
    /// </summary>
    private void Fuzz<T>(string text) where T : class, new() =>
        Gen.Select(Gen.Int[0, text.Length - 1], Gen.Int[0, 40], Gen.Int[0, Junk.Length - 1])
            .Sample((at, cut, junk) =>
            {
                File.WriteAllText(PathOf<T>(), Json(text[..at] + Junk[junk] + text[Math.Min(at + cut, text.Length)..]));
                Exception? failure = Record.Exception(() => new DataService().TryLoad<T>());
                // Loading may succeed or throw a JsonException. Another type, such as a null
                // reference or a failed cast, fails the test and prints its trace.
                Assert.True(failure is null or JsonException, failure?.ToString());
            }, iter: 1000, threads: 1);

    private void RoundTrips<T>(string fileName, string text) where T : class, new()
    {
        var store = new DataService();
        store.PushData(Load<T>(text));
        // The input is deleted so that the comparison cannot read it back if SaveAll writes
        // nothing.
        File.Delete(PathOf<T>());
        store.SaveAll();

        // Decoding the raw bytes keeps a byte order mark as a character, so one would fail the
        // comparison; File.ReadAllText would drop it silently.
        Assert.Equal(Json(text), System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(host.DataFolder, fileName))));
    }

    /// <summary>
    /// Gives TryLoad no template, so whatever the text lacks comes from the record's own defaults.
    /// </summary>
    private T Load<T>(string text) where T : class, new()
    {
        File.WriteAllText(PathOf<T>(), Json(text));
        var store = new DataService();
        Assert.True(store.TryLoad<T>());
        return store.GetData<T>()!;
    }

    private string PathOf<T>() => Path.Combine(host.DataFolder, typeof(T).FullName + ".json");
}
