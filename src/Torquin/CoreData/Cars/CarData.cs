/*
 * Holds the saved state of one car and answers what sits in a given socket. A socket record names
 * the uid of its installed part, and that uid is the key into the parts map, so status queries go
 * from socket to uid to part. PartsConfig.MergeInto fills both maps with the authored definitions,
 * many of which are not written to JSON. The GetOrMake methods add a missing record, while the
 * plain getters leave the maps as they are.
 */
using Newtonsoft.Json;
using Orvik;

namespace Torquin.CoreData.Cars;

/// <summary>All that is saved about one car: its parts, sockets, screws, liquids, progress and paint.</summary>
[Shared]
public class CarData
{
    /// <summary>
    /// Keyed by the uid of the part, the same text that a socket keeps in installedUid.
    /// </summary>
    public readonly Dictionary<string, CarPartData> partsMap = new(128);
    public readonly Dictionary<ECarSocket, CarSocketData> socketsMap = new(128);

    /// <summary>By the uid of the slot.</summary>
    public readonly Dictionary<string, ScrewData> screws = new(128);

    /// <summary>By the uid of the part.</summary>
    public readonly Dictionary<string, CustomPositionPartData> customPositions = new(64);

    /// <summary>
    /// Only the reference is fixed: the amount inside still changes, as when CarsSaves gives a
    /// ready car its starting fuel.
    /// </summary>
    public readonly CarLiquidData liquidFuel = new(ECarLiquidType.Fuel, 0f);
    public readonly CarLiquidData liquidOil = new(ECarLiquidType.Oil, 0f);
    public readonly CarLiquidData liquidAntifreeze = new(ECarLiquidType.AntiFreeze, 0f);
    public readonly CarLiquidData liquidWashingFluid = new(ECarLiquidType.WashingFluid, 0f);

    /// <summary>The share of sockets that hold an assembled part.</summary>
    [Within(0, 1)] public float progress;

    [Within(0, 1)] public float highestProgress;
    public bool hasBeenAssembled;
    [JsonIgnore] public bool didMatchWithConfig;
    public ECarID carId;
    public bool isColorChanged;
    public Color color;

    public CarData()
    {
    }

    public CarData(ECarID carId)
    {
        this.carId = carId;
    }

    /// <summary>The copy shares the placement records, and is unpainted.</summary>
    public CarData(CarData other) : this(other.carId)
    {
        // Makes new part records, so a status changed in the copy leaves the source car alone.
        partsMap = other.partsMap.CopyEach(part => new CarPartData(part));
        socketsMap = other.socketsMap.CopyEach(socket => new CarSocketData(socket));
        screws = other.screws.CopyEach(screw => new ScrewData(screw));
        customPositions = new(other.customPositions);
        liquidFuel = new CarLiquidData(other.liquidFuel);
        liquidOil = new CarLiquidData(other.liquidOil);
        liquidAntifreeze = new CarLiquidData(other.liquidAntifreeze);
        liquidWashingFluid = new CarLiquidData(other.liquidWashingFluid);
        progress = other.progress;
        highestProgress = other.highestProgress;
        hasBeenAssembled = other.hasBeenAssembled;
    }

    /// <summary>
    /// Writes the key into the new record too, so that both name the same socket. Its allowed part
    /// and parents stay at their defaults until a config is merged.
    /// </summary>
    public CarSocketData GetOrMakeSocketData(ECarSocket socket) =>
        socketsMap.GetOrAdd(socket, static key => new CarSocketData { socket = key });

    public ScrewData GetOrMakeScrewData(string uid) => screws.GetOrAddNew(uid);

    /// <summary>
    /// A new record has scale 1 and HasBeenSet false, which tells an untouched pose from one the
    /// player chose.
    /// </summary>
    public CustomPositionPartData GetOrMakeCustomPositionData(string uid) =>
        customPositions.GetOrAdd(uid, static _ => CustomPositionPartData.GetDefault());

    /// <summary>
    /// Gives "" for a socket with no record, but may give null for a known socket with nothing
    /// installed, so test for both.
    /// </summary>
    public string? GetUIDInPlace(ECarSocket socket) => socketsMap.TryGetValue(socket, out CarSocketData? data) ? data.installedUid : "";

    public CarPartData? GetPartDataAtSocket(ECarSocket socket)
    {
        string? uid = GetUIDInPlace(socket);
        if (string.IsNullOrEmpty(uid))
            return null;

        // A socket can name a uid that has no part record. That is logged, and the caller gets
        // null just as for an empty socket.
        if (!partsMap.TryGetValue(uid, out CarPartData? part))
            Clog.LogError($"Failed to find data at uid: {uid}, place {socket}");
        return part;
    }

    /// <summary>
    /// No record, an empty socket and a uid without a part all come out as NotInstalled.
    /// </summary>
    public CarPartStatus GetInstalledStatusAtSocket(ECarSocket socket) => GetPartDataAtSocket(socket)?.status ?? CarPartStatus.NotInstalled;

    public void Print()
    {
        Clog.LogWhite("--- --- Parts Map\n" + string.Concat(partsMap.Select(entry => Describe(entry.Key, entry.Value))));
        Clog.LogYellow("--- --- Sockets Map\n" + string.Concat(socketsMap.Select(entry => Describe(entry.Key, entry.Value))));
    }

    private static string Describe(string key, CarPartData part) =>
        $"{key} | Uid: {part.uid} | Status: {part.status} | PartType: {part.carPart}, Screws: {part.screwsSet}\n";

    private static string Describe(ECarSocket key, CarSocketData data) =>
        $"{key} | Socket: {data.socket} | installedUId: {data.installedUid} | Allowed Part: {data.allowedPart}\n";
}
