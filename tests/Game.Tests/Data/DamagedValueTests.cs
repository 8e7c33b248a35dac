/*
 * Feeds DataService hand-made JSON that is wrong in one place or as a whole, and checks what is
 * saved from it. Load writes the text to the record's file, reads it through a new store and keeps
 * that store in a field, so that AssertToldAndKeptAside can ask it for the player's notice. Damage
 * inside a record is mended during TryLoad; a file with no usable record makes TryLoad throw, and
 * the caller then passes the exception to SetAside.
 */
using System.Text;
using Newtonsoft.Json;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreSystems;
using Torquin.CoreTypes;

namespace Game.Tests.Data;

/// <summary>A file that the game did not write as it stands: each entry that reads is kept, and what does not is put right or dropped.</summary>
public sealed class DamagedValueTests : IDisposable
{
    private const string Hood = "'Hood':{'socket':7,'installedUid':'hood'}";

    private readonly HeadlessHost host = new();
    private DataService? stored;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pairs a damaged entry with the path that the log must name. Some values have the wrong type,
    /// while others parse but are refused for their size or range, such as 1e30 or a volume of -2.
    /// </summary>
    public static TheoryData<string, string> BadPlayerValues => new()
    {
        { "'language':'Klingon'", "language" },
        { "'language':99", "language" },
        { "'moneyAmount':'lots'", "moneyAmount" },
        { "'moneyAmount':'NaN'", "moneyAmount" },
        { "'moneyAmount':'Infinity'", "moneyAmount" },
        { "'moneyAmount':1e30", "moneyAmount" },
        { "'moveSpeedMultiplier':'NaN'", "moveSpeedMultiplier" },
        { "'soundVolume':-2.0", "soundVolume" },
        { "'fuelData':{'type':1,'amount01':'-Infinity'}", "fuelData.amount01" },
        { "'needFood':{'value':'NaN'}", "needFood.value" },
        { "'inGameTime':{'hour':1000000}", "inGameTime.hour" },
        { "'boughtCanisters':[{'uid':'can','position':{'x':1e12,'y':0.0,'z':0.0}}]", "position.x" },
    };

    [Theory]
    [MemberData(nameof(BadPlayerValues))]
    public void ABadValueTakesTheTemplatesAndTheRestIsKept(string bad, string named)
    {
        GlobalPlayerData template = Template();
        // The damaged entry sits between two good ones, so reading has to carry on past it to
        // reach dotColorIndex.
        GlobalPlayerData player = Load(() => new GlobalPlayerData(template), $"{{'playerName':'Åsa',{bad},'dotColorIndex':3}}");

        Assert.Equal(("Åsa", 3), (player.playerName, player.dotColorIndex));
        string written = JsonConvert.SerializeObject(player, DataService.Settings);
        Assert.DoesNotContain("NaN", written);
        Assert.DoesNotContain("Infinity", written);
        // A float as large as 1e30 or 1e12 is written with an exponent, as in 1E+30, so this text
        // would betray one that slipped through.
        Assert.DoesNotContain("E+", written);
        // One tuple serves every row: whichever of these values is damaged, the others are simply
        // absent from the file and come from the same template. Money, food and hour are set in
        // Template; the rest are the record's defaults.
        Assert.Equal(
            (40f, ELanguage.English, 1f, 1f, 1f, 0.85f, 8),
            (player.moneyAmount, player.language, player.moveSpeedMultiplier, player.soundVolume, player.fuelData.amount01,
                player.needFood.value, player.inGameTime.hour));
        Assert.Contains(host.Lines, line => line.Contains(named) && line.Contains("could not be used"));
        AssertToldAndKeptAside();
    }

    /// <summary>
    /// The rows are a key that names no socket, a null value, and a numeric key whose record has a
    /// bad field. Each is placed ahead of the good Hood entry.
    /// </summary>
    [Theory]
    [InlineData("'Flux':{'socket':7,'installedUid':'flux'}")]
    [InlineData("'Trunk':null")]
    [InlineData("'42':{'socket':'lots'}")]
    public void AnEntryThatDoesNotReadIsDroppedAndTheOtherEntriesStay(string entry)
    {
        CarsSaves cars = Load(() => new CarsSaves(),
            $"{{'dataPerCar':{{'CarNine':{{'progress':0.9}},'CarOne':{{'socketsMap':{{{entry},{Hood}}},'progress':0.5," +
            "'color':'#12345','screws':{'s1':{'isDown':true}}}}}");

        // CarNine is dropped because its key names no car, which leaves CarOne. Its unreadable
        // colour becomes Clear without costing the car its progress or screws.
        CarData car = Assert.Single(cars.dataPerCar.Values);
        Assert.Equal((0.5f, true, Color.Clear), (car.progress, car.screws["s1"].isDown, car.color));
        Assert.Equal("hood", car.socketsMap[ECarSocket.Hood].installedUid);
        Assert.DoesNotContain(car.socketsMap.Values, socket => socket is null || socket.installedUid == "flux");
        AssertToldAndKeptAside();
    }

    [Fact]
    public void WhatAFileLacksComesFromTheTemplate()
    {
        GlobalPlayerData template = Template();

        GlobalPlayerData player = Load(() => new GlobalPlayerData(template), "{}");

        Assert.Equal((40f, 0.85f, 8), (player.moneyAmount, player.needFood.value, player.inGameTime.hour));
        // The template's need must be copied, or eating in the game would change the template too.
        Assert.NotSame(template.needFood, player.needFood);
        Assert.Contains(host.Lines, line => line.Contains("lacks carId, moneyAmount"));
        // Missing entries are logged but do not count as damage: no notice is raised and no copy
        // of the file is kept.
        Assert.Null(stored!.TakeNotice());
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.damaged"));
    }

    /// <summary>
    /// Covers nothing, white space, null, the wrong kind of value, and a complete object followed
    /// by more text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}{")]
    public void AFileThatHoldsNoRecordIsDamaged(string text)
    {
        File.WriteAllText(PathOf<GlobalStats>(), text);
        var store = new DataService();

        Exception damage = Assert.ThrowsAny<JsonException>(() => store.TryLoad<GlobalStats>());
        store.SetAside<GlobalStats>(damage);

        Assert.False(File.Exists(PathOf<GlobalStats>()));
        // The file is moved with its text unchanged, so nothing the player had is lost.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*.damaged"))));
        Assert.Equal(DataService.SetAsideNotice, store.TakeNotice());
        // Taking the notice clears it, so the player is told once.
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void EntriesThatCannotExistAreDroppedAndARecordLargerThanTheGameMakesIsRefused()
    {
        var text = new StringBuilder("{'boughtFoods':[");
        // Each turn adds three impossible entries: an empty uid, an unknown type and a null. The
        // 30,000 of them must leave jam alone in the list and one line in the log, not thousands.
        for (int i = 0; i < 10_000; i++)
            text.Append("{'type':0,'uid':'','position':{'x':0.0,'y':0.0,'z':0.0}},{'type':999},null,");
        text.Append("{'type':6,'uid':'jam'}]}");

        GlobalPlayerData player = Load(() => new GlobalPlayerData(), text.ToString());

        Assert.Equal("jam", Assert.Single(player.boughtFoods).uid);
        Assert.Single(host.Lines, line => line.Contains("could not be used"));

        var huge = new StringBuilder("{'boughtFoods':[");
        // The loop stops just past the limit. The refusal is an InvalidDataException, unlike the
        // JsonException that unreadable text gives.
        while (huge.Length <= DataService.LargestFile)
            huge.Append("{'type':0,'uid':'','position':{'x':0.0,'y':0.0,'z':0.0}},");
        File.WriteAllText(PathOf<GlobalPlayerData>(), huge.Append("{}]}").ToString());
        Assert.Throws<InvalidDataException>(() => new DataService().TryLoad<GlobalPlayerData>());
    }

    private static GlobalPlayerData Template() => new()
    {
        moneyAmount = 40f,
        needFood = new PlayerNeedData { value = 0.85f },
        inGameTime = { hour = 8 },
    };

    /// <summary>
    /// Call it once after Load, because TakeNotice empties the notice it returns.
    /// </summary>
    private void AssertToldAndKeptAside()
    {
        Assert.Single(Directory.GetFiles(host.DataFolder, "*.damaged"));
        Assert.Equal(DataService.SetAsideNotice, stored!.TakeNotice());
    }

    /// <summary>
    /// The single quotes of the test texts become double ones, so a text cannot hold an apostrophe.
    /// The fresh function supplies the record whose values fill the gaps.
    /// </summary>
    private T Load<T>(Func<T> fresh, string text) where T : class, new()
    {
        File.WriteAllText(PathOf<T>(), text.Replace('\'', '"'));
        stored = new DataService();
        Assert.True(stored.TryLoad(fresh));
        return stored.GetData<T>()!;
    }

    private string PathOf<T>() => Path.Combine(host.DataFolder, typeof(T).FullName + ".json");
}
