/*
 * Exercises the game's data records and the small world types around them, largely without files:
 * matching a car with its config, copying records, keyed lists, zones, pauses, the review prompt
 * and shop items. Each test builds its own objects under a headless host, which also collects
 * logged errors for TakeErrors and supplies the clock and time scale.
 */
using Orvik;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.RateUs;
using static Torquin.CoreData.Cars.ECarSocket;

namespace Game.Tests.Data;

public sealed class RecordTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void MatchingRefreshesDefinitionsAndKeepsThePlayersWork()
    {
        // The saved car knows a fitted hood but not its carPart, and has a Trunk socket that
        // neither config mentions.
        var car = new CarData();
        car.partsMap["hood"] = new CarPartData { uid = "hood", socket = Hood, status = CarPartStatus.Assembled };
        car.GetOrMakeSocketData(Hood).installedUid = "hood";
        car.GetOrMakeSocketData(Trunk);
        var main = new PartsConfig
        {
            sockets = [new() { socket = Hood, allowedPart = ECarPart.Hood }, new() { socket = Spoiler }],
            partsList = [new() { uid = "hood", carPart = ECarPart.Hood, socket = None }, new() { uid = "wing", socket = None }],
        };
        // The kit defines Spoiler again, with a part and a parent that the main config lacks, so
        // the result shows which definition wins.
        var kit = new PartsConfig { sockets = [new() { socket = Spoiler, allowedPart = ECarPart.Spoiler, parents = [Trunk] }] };

        new CarConfig { mainConfig = main, kitsConfigs = [kit] }.FitAndMatch(car);

        CarPartData hood = car.GetPartDataAtSocket(Hood)!;
        // carPart comes from the config, while socket and status stay as saved, although the
        // config's part says None for its socket.
        Assert.Equal((ECarPart.Hood, Hood, CarPartStatus.Assembled), (hood.carPart, hood.socket, hood.status));
        // Saved sockets keep their places and new ones follow. Trunk survives even though no
        // config lists it.
        Assert.Equal([Hood, Trunk, Spoiler], car.socketsMap.Values.Select(data => data.socket));
        Assert.Equal((ECarPart.Spoiler, Trunk), (car.socketsMap[Spoiler].allowedPart, car.socketsMap[Spoiler].parents.Single()));
        // The car gets its own copy of a new part, so play cannot alter the config.
        Assert.NotSame(main.partsList[1], car.partsMap["wing"]);
        // Laying the kit over the main config must not write the kit's parents into the main one.
        Assert.Empty(main.sockets[1].parents);
    }

    [Fact]
    public void ChildrenListedBeforeTheirParentAreKeptAndStaleOnesGo()
    {
        // Hood is a stale child, as no socket here names EngineBlock as parent under that name.
        // OilPan stands before the block in the list, so clearing the block's children only on
        // reaching it would lose OilPan.
        var block = new CarSocketData { socket = EngineBlock, children = [Hood] };
        var config = new PartsConfig
        {
            sockets = [new() { socket = OilPan, parents = [EngineBlock] }, block, new() { socket = Crankshaft, parents = [EngineBlock] }],
        };

        config.UpdateChildrenList();

        Assert.Equal([OilPan, Crankshaft], block.children);
    }

    [Fact]
    public void ASocketThatNamesAnUnknownPartIsReportedAndCountsAsEmpty()
    {
        var car = new CarData();
        car.GetOrMakeSocketData(Hood).installedUid = "gone";

        // A socket the car does not have is quietly null. The single error expected below belongs
        // to Hood, whose uid matches no part.
        Assert.Null(car.GetPartDataAtSocket(Trunk));
        Assert.Null(car.GetPartDataAtSocket(Hood));
        Assert.Contains("Failed to find data at uid: gone, place Hood", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void ACopyHoldsEveryValueAndSharesNoListOrRecordWithItsSource()
    {
        var part = new CarPartData
        {
            uid = "hood",
            carPart = ECarPart.Hood,
            socket = Hood,
            function = CarPartFunction.Coolant,
            status = CarPartStatus.Installed,
            screwsSet = 3,
            allowedPlaces = [Hood],
        };
        var socket = new CarSocketData { socket = Hood, parents = [Trunk], installedUid = "hood", overridePosition = Vector3.One, overrideScale = 2 };
        var stats = new GlobalStats { wheelsAssembled = 4, maxCarRating = 9 };
        var review = new RateUsData { didShow = true, nextShowTime = new DateTimeData(new DateTime(2030, 1, 2)) };

        (CarPartData partCopy, CarSocketData socketCopy) = (new CarPartData(part), new CarSocketData(socket));
        (GlobalStats statsCopy, RateUsData reviewCopy) = (new GlobalStats(stats), new RateUsData(review));
        // The sources are changed after copying; a list or date shared with a copy would show the
        // change below.
        socket.parents.Add(Spoiler);
        stats.maxCarRating = 1;
        review.nextShowTime.year = 2031;

        Assert.Equal(("hood", ECarPart.Hood, Hood, CarPartFunction.Coolant, CarPartStatus.Installed, 3),
            (partCopy.uid, partCopy.carPart, partCopy.socket, partCopy.function, partCopy.status, partCopy.screwsSet));
        // allowedPlaces is the exception: the source lists Hood, but the copy starts with an empty
        // list.
        Assert.Empty(partCopy.allowedPlaces);
        Assert.Equal((Hood, "hood", Vector3.One, 2f), (socketCopy.socket, socketCopy.installedUid, socketCopy.overridePosition, socketCopy.overrideScale));
        Assert.Equal([Trunk], socketCopy.parents);
        Assert.Equal((4, 9), (statsCopy.wheelsAssembled, statsCopy.maxCarRating));
        Assert.Equal((true, 2030), (reviewCopy.didShow, reviewCopy.nextShowTime.year));
    }

    [Fact]
    public void AKeyedListKeepsTheFirstValueAndRebuildsOneCache()
    {
        // The key a appears twice. Lookup gives its first value, 1, and a key that is absent gives
        // the default, 0, instead of throwing.
        var list = new DictList<string, int> { { "a", 1 }, { "b", 2 }, { "a", 9 }, { "c", 3 } };
        Dictionary<string, int> cache = list.CacheToInternalDictionary();
        Assert.Equal((1, 0), (list["a"], list["z"]));

        list.LeaveLastX(2);

        // The same dictionary object is refilled, so code that holds on to it sees the trimmed
        // list.
        Assert.Same(cache, list.CacheToInternalDictionary());
        // The distinct keys in order of first appearance are a, b, c. The last two remain, latest
        // first; the second a does not save that key.
        Assert.Equal(["c", "b"], cache.Keys);
    }

    /// <summary>
    /// The rows try the top of the height range and just above it, a point level with the inner
    /// corner, the notch of the L, and a point outside its left edge.
    /// </summary>
    [Theory]
    [InlineData(1f, 14f, 1f, true)]
    [InlineData(1f, 14.1f, 1f, false)]
    [InlineData(1f, 10f, 2f, true)]
    [InlineData(3f, 10f, 3f, false)]
    [InlineData(-1f, 10f, 1f, false)]
    public void AnLShapedZoneStaysWhereItsCornersAre(float x, float y, float z, bool inside)
    {
        PolygonArea area = new SceneObject("zone").Add<PolygonArea>();
        area.positions = [new(0, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4)];
        // Corners are world x and z, so moving the object by 100 does not shift them. Its height
        // does count: from y = 10, the point at 14 is inside and 14.1 is not.
        area.Transform.Position = new Vector3(100, 10, 100);

        Assert.Equal(inside, area.CheckInside(new Vector3(x, y, z)));
    }

    [Fact]
    public void APlaceIgnoresHeightAndExcludesItsRim()
    {
        PlaceMarker place = new SceneObject("place").Add<PlaceMarker>();
        place.centers.Add(new PlaceMarker.RadiusPoint { p = place.Transform });

        // Measured on the ground, (6, 7.9) is about 9.92 from the centre and (6, 8) is exactly 10,
        // which already counts as outside. The height of 500 plays no part.
        Assert.True(place.CheckInside(new Vector3(6, 500, 7.9f)));
        Assert.False(place.CheckInside(new Vector3(6, 0, 8)));
    }

    [Fact]
    public void PausesAreCountedAndNeverGoBelowZero()
    {
        // The opening release has nothing to undo. If it took the count to -1, the first pause
        // would only bring it back to 0 and time would run on. Two pauses then need two releases.
        bool[] requests = [false, true, true, false, false];

        Assert.Equal([1f, 0f, 0f, 0f, 1f], requests.Select(pause =>
        {
            WorldState.PauseGame(pause);
            return Time.Scale;
        }).ToArray());
    }

    [Fact]
    public void ARefusedReviewIsOfferedAgainAfterAQuarterOfAnHour()
    {
        var data = new RateUsData();
        data.SetAsRejected();

        // The clock is moved in two steps to pin the limit: 14 minutes is too soon, and exactly 15
        // is enough.
        Time.WallClock += TimeSpan.FromMinutes(14);
        Assert.False(data.ShallShow(0));
        Time.WallClock += TimeSpan.FromMinutes(1);
        Assert.True(data.ShallShow(0));
    }

    [Fact]
    public void AShopItemAppearsAtItsPointEvenWithoutTheComponent()
    {
        // The prefab is a bare object without a MetalSurface, and Oil has no prefab at all.
        var repo = new ShopItemsPrefabsRepo { prefabs = { { EGameShopItemType.Tea1, Template.Build(() => new SceneObject("tea")) } } };
        Transform point = new SceneObject("hatch").Transform;
        point.Position = Vector3.One;

        (MetalSurface? component, SceneObject? item) = repo.SpawnPrefab<MetalSurface>(EGameShopItemType.Tea1, point);

        // A missing component is reported, yet the item is still placed under the point. A missing
        // prefab yields neither.
        Assert.Equal((null, point, Vector3.One), (component, item!.Transform.Parent, item.Transform.Position));
        Assert.Equal((null, null), repo.SpawnPrefab<MetalSurface>(EGameShopItemType.Oil, point));
        Assert.Equal(["Failed to GetComponent on the prefab", "Failed to find  a prefab for Oil in repo"], host.TakeErrors());
    }
}
