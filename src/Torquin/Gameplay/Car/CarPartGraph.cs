/*
 * Ties each part to its socket, in the saved records and in the scene, and counts from the records
 * how complete the car is. Parts and sockets join through AddPartsToGraph and AddSocketsToGraph,
 * which bind scene objects to records; after that, fitting writes the record first and then moves
 * the object. The installed uid on the socket and the status and socket on the part must agree, so
 * they are set and cleared together. Fitting and freeing one part leave the count stale until
 * UpdateProgress runs, which also sets whether the car can start and drive.
 */
namespace Torquin.Gameplay.Car;

/// <summary>
/// What is fitted where on one car. It joins the saved record, the car's definition and the objects in the scene, and is the only writer
/// of part and socket records, which it always writes in pairs.
/// </summary>
public sealed partial class CarPartGraph
{
    public readonly CarData data;
    public readonly CarConfig config;
    public readonly CarState carState = new();
    public readonly OrderedDictionary<ECarSocket, CarSocket> allSockets = new(128);
    public readonly OrderedDictionary<string, CarPartState> allStates = new(128);

    /// <summary>The order in which guidance offers the sockets.</summary>
    public readonly List<ECarSocket> WholeSequenceOfParts = [];

    /// <summary>What guidance points at. The socket is none when the part only lacks screws.</summary>
    public MainCarPart? nextPartToAssemble;

    public ECarSocket nextSocketToAssemble = ECarSocket.None;

    /// <summary>The parts by the category of the first socket that takes them, in the order in which they joined; music, lamps and the rest are other.</summary>
    public readonly List<CarPartState> shellParts = [], engineParts = [], wheelsParts = [], interiorParts = [], transmissionParts = [], other = [];

    /// <summary>
    /// Indexed by the category's number, so Other has to keep the highest value in the enum.
    /// </summary>
    private readonly CountToMax[] progressByCategory = new CountToMax[(int)CarPartCategory.Other + 1];

    public CarPartGraph(CarData data, CarConfig config)
    {
        (this.data, this.config) = (data, config);
        config.FitAndMatch(data);
    }

    public float Progress { get => data.progress; set => data.progress = value; }
    public CountToMax ProgressEngineParts => progressByCategory[(int)CarPartCategory.EngineSystem];
    public CountToMax ProgressWheels => progressByCategory[(int)CarPartCategory.Wheels];
    public CountToMax ProgressShell => progressByCategory[(int)CarPartCategory.Shell];
    public CountToMax ProgressInterior => progressByCategory[(int)CarPartCategory.Interior];
    public CountToMax ProgressLights => progressByCategory[(int)CarPartCategory.Lights];
    public CountToMax ProgressTransmission => progressByCategory[(int)CarPartCategory.TransmissionSystem];

    public void AddPartsToGraph(List<MainCarPart> parts)
    {
        foreach (MainCarPart part in parts)
        {
            // For a repeated uid the first part stays. A part without a record is left out of
            // allStates, and GetPartState will throw for it.
            if (HasPart(part.uid))
                Clog.Log($"Already added '{part.uid}' to graph");
            else if (data.partsMap.TryGetValue(part.uid, out CarPartData? record))
                Add(part, record);
            else
                Clog.LogYellow($"FAILED TO FIND DATA FOR {part.uid}. Count: {parts.Count}");
        }
    }

    public void AddSocketsToGraph(List<CarSocket> sockets)
    {
        foreach (CarSocket socket in sockets)
        {
            allSockets[socket.place] = socket;
            // The record must already exist in socketsMap, or the lookup throws.
            socket.Bind(data.socketsMap[socket.place]);
        }
    }

    /// <summary>The authored order, with the music sockets last.</summary>
    public void ConstructFullSequence()
    {
        ECarSocket[] stereo = [ECarSocket.MusicMain, ECarSocket.MusicAmp, ECarSocket.MusicControls];
        WholeSequenceOfParts.Clear();
        WholeSequenceOfParts.AddRange(config.sequence);
        // The stereo sockets are taken out of the authored order first, or they would appear
        // twice. The list is a copy, so config.sequence stays as it is.
        Array.ForEach(stereo, socket => WholeSequenceOfParts.Remove(socket));
        WholeSequenceOfParts.AddRange([.. stereo, .. CarAssembler.DoorDynamicsSockets]);
    }

    /// <summary>
    /// Writes both sides of the link but does not clear an earlier one: a former occupant, or the
    /// part's former socket, has to be freed beforehand.
    /// </summary>
    public void SetPartAtSocket(CarPartData partData, CarSocketData socket, CarPartStatus status) =>
        (socket.installedUid, partData.status, partData.socket) = (partData.uid, status, socket.socket);

    public void SetPartAtSocket(CarPartState partState, CarSocket socket, CarPartStatus status, bool animated)
    {
        SetPartAtSocket(partState.data, socket.data, status);
        partState.view.SetInstalledAt(socket.Transform, animated);
        if (status == CarPartStatus.Assembled)
            partState.view.SetAssembledState();
        else
            partState.view.SetInstalledState();
        // An animated fitting skips this, since the custom pose would be set while the part is
        // still being moved to its anchor.
        if (!animated)
            ApplyCustomPosition(partState.view);
    }

    /// <summary>Puts a part's object where its record says it is.</summary>
    public void SetPartAtSocket(MainCarPart part)
    {
        // Only moves the object; the records are read and left unchanged.
        if (GetSocket(part.state.data.socket) is { } socket)
            part.SetInstalledAt(socket.Transform, animated: false);
    }

    /// <summary>
    /// The part must be the one in this socket, otherwise the two records would no longer agree.
    /// The scene is not touched.
    /// </summary>
    public void FreeSocketFromPart(CarPartState partState, CarSocket socket) =>
        (socket.data.installedUid, partState.data.status, partState.data.socket) = ("", CarPartStatus.NotInstalled, ECarSocket.None);

    public void FreeSocketFromPartAndHide(CarPartState partState, CarSocket socket)
    {
        FreeSocketFromPart(partState, socket);
        partState.view.SetUninstalledState();
        // Taken off the car before it is hidden, so the part no longer moves or is destroyed with
        // its old parent.
        partState.view.Transform.SetParent(null);
        partState.view.Object.SetActive(false);
    }

    public bool Uninstall(MainCarPart part, out CarSocket socket)
    {
        // The socket is found before the part's record is cleared, as that record is the way to
        // it. The part must be fitted.
        FreeSocketFromPart(part.state, socket = GetSocketForCarPart(part)!);
        return true;
    }

    /// <summary>Where the player slid the part to, if he did. It must come last, after the part has been put on its anchor.</summary>
    public void ApplyCustomPosition(MainCarPart part)
    {
        // A loose part keeps its pose even if a placement is saved for it, because the placement
        // is relative to the anchor.
        if (part.state.data.IsInstalled() && data.customPositions.TryGetValue(part.uid, out CustomPositionPartData? placement))
            ApplyCustomPosition(part, placement);
    }

    public void ApplyCustomPosition(MainCarPart part, CustomPositionPartData posData)
    {
        // A placement record can exist without ever having been filled in.
        if (!posData.HasBeenSet)
            return;

        // The rotation is saved as Euler angles, and one number scales all three axes.
        part.Transform.SetLocalPose(posData.position, Quaternion.Euler(posData.rotation));
        part.Transform.LocalScale = new Vector3(posData.scale);
    }

    public void ApplyPositionOverrides(string uid, Vector3 position, Vector3 rotation, float scale)
    {
        // Changes the record alone; the part moves when ApplyCustomPosition next runs for it.
        CustomPositionPartData placement = data.GetOrMakeCustomPositionData(uid);
        (placement.position, placement.rotation, placement.scale, placement.HasBeenSet) = (position, rotation, scale, true);
    }

    public void ApplySocketOverride(ECarSocket socket, Vector3 position, Quaternion rotation, float scale)
    {
        CarSocketData record = GetSocketData(socket);
        (record.overridePosition, record.overrideRotation, record.overrideScale) = (position, rotation, scale);
        // All three parts of the pose are marked as set together, since all three were just
        // written. The anchor itself is not moved here.
        record.hasOverridePosition = record.hasOverrideRotation = record.hasOverrideScale = true;
    }

    /// <summary>Fits every part that has a socket, in the scene too, with screws made for the purpose.</summary>
    public void SetAllAssembled()
    {
        foreach (CarPartState state in allStates.Values)
        {
            // Each fitting takes its socket before the next part looks for one. With two parts of
            // a kind and one place, the first gets it and the second is skipped. Parts already
            // fitted keep their socket.
            if (GetSocket(PlaceToAssemble(state.data)) is not { } socket)
                continue;

            state.view.Object.SetActive(true);
            SetPartAtSocket(state, socket, CarPartStatus.Assembled, animated: false);
            foreach (ScrewSlot slot in state.view.screws)
            {
                // The uid has to be there first, because SeatSavedScrew may ask the pool for a
                // screw by it.
                slot.data.SetNewScrewUIDIfNone();
                SeatSavedScrew(slot);
            }
        }

        UpdateProgressData();
    }

    /// <summary>The same, in the records alone.</summary>
    public void SetAllAssembledData()
    {
        Clog.LogGreen($"Set All Assembled Data. Map {data.partsMap.Count}");
        foreach (CarPartData part in data.partsMap.Values)
        {
            // Makes the socket's record if it is missing. Screw records are not written; Add marks
            // them as down when the part later joins the graph.
            if (PlaceToAssemble(part) is not ECarSocket.None and var socket)
                SetPartAtSocket(part, GetSocketData(socket), CarPartStatus.Assembled);
        }

        UpdateProgressData();
    }

    public void UpdateProgress() => UpdateProgressData();

    public void UpdateProgressData()
    {
        // Tallies are rebuilt from zero, so a recount cannot add up twice.
        Array.Clear(progressByCategory);
        foreach ((ECarSocket socket, CarSocketData? record) in data.socketsMap)
        {
            if (record is null)
                continue;

            // Taken by reference, so that the increments land in the array and not in a copy of
            // the struct.
            ref CountToMax tally = ref progressByCategory[(int)CategoryOf(socket)];
            tally.total++;
            // Only an assembled part counts; one that is installed but not screwed down adds to
            // the total alone.
            tally.count += HoldsAssembledPart(record) ? 1 : 0;
            tally.CachePercent();
        }

        // Summed over sockets, not averaged over categories: 3 of 4 and 1 of 6 make 4 of 10.
        Progress = new CountToMax { count = progressByCategory.Sum(tally => tally.count), total = progressByCategory.Sum(tally => tally.total) }.Percent();
        // The highest progress only rises and hasBeenAssembled stays true, even after the car is
        // taken apart again.
        data.highestProgress = MathF.Max(data.highestProgress, Progress);
        data.hasBeenAssembled |= Progress >= 1f;

        // Each step needs the one before: a complete engine lets it start, a complete transmission
        // adds the gas pedal, and an assembled steering wheel adds steering and driving. Shell,
        // interior and wheels do not hold these back.
        carState.CanStartEngine = ProgressEngineParts.percent == 1f;
        carState.CanPushGasPedal = carState.CanStartEngine && ProgressTransmission.percent == 1f;
        carState.CanDrive = carState.CanControlSteeringWheel = carState.CanPushGasPedal && IsAssembled(ECarSocket.SteeringWheel);
    }

    public void PrintData() => data.Print();

    private static CarPartCategory CategoryOf(ECarSocket socket)
    {
        if (CarSocketToCategory.TryGetValue(socket, out CarPartCategory category))
            return category;

        // An unlisted socket still has to land in some tally; counted as engine, it must hold an
        // assembled part before the engine can start.
        Clog.LogError("Failed to get Category for " + socket);
        return CarPartCategory.EngineSystem;
    }

    /// <summary>
    /// Reuses a screw already in the slot. Otherwise the pool must exist and the slot's record must
    /// hold a screw uid.
    /// </summary>
    private static void SeatSavedScrew(ScrewSlot slot) =>
        slot.SetScrew(slot.installedScrew ?? ScrewsPool.Self!.GetOrMakeScrew(slot.data.installedScrewUID!, slot.sizeMM, slot.isNut), showScrew: false);

    private ECarSocket PlaceToAssemble(CarPartData part) => part.IsInstalled() ? part.socket : GetFirstPlaceToInstallPart(part);

    private bool HoldsAssembledPart(CarSocketData socket)
    {
        if (string.IsNullOrEmpty(socket.installedUid))
            return false;
        if (data.partsMap.TryGetValue(socket.installedUid, out CarPartData? part))
            return part.status == CarPartStatus.Assembled;

        // The socket has already been added to the total, so a uid without a record keeps progress
        // below full.
        Clog.LogError($"Failed to find part data in '{socket.installedUid}'");
        return false;
    }

    /// <summary>
    /// The record must be the one saved under the part's uid; state, screws and allowed places are
    /// all bound to it here.
    /// </summary>
    private void Add(MainCarPart part, CarPartData record)
    {
        (part.state.data, part.state.view) = (record, part);
        allStates[part.uid] = part.state;
        foreach (ScrewSlot slot in part.screws)
        {
            slot.Bind(part, data.GetOrMakeScrewData(slot.uid));
            // An assembled part has its screws down whatever their own records say; for other
            // parts the saved value stays.
            slot.data.isDown |= record.status == CarPartStatus.Assembled;
            if (!slot.data.IsEmpty())
                SeatSavedScrew(slot);
        }

        // Rebuilt from the config each time, so places left in the record do not pile up. The main
        // config goes first, which makes its sockets the preferred ones, and a missing definition
        // adds none.
        record.allowedPlaces.Clear();
        record.allowedPlaces.AddRange(config.kitsConfigs.Prepend(config.mainConfig)
            .SelectMany(definition => definition?.sockets ?? [])
            .Where(socket => socket.allowedPart == record.carPart)
            .Select(socket => socket.socket));
        // The first allowed place decides the list; a part that no socket takes goes to other.
        PartsOf(record.allowedPlaces.Count > 0 ? CategoryOf(record.allowedPlaces[0]) : CarPartCategory.Other).Add(part.state);
    }

    private List<CarPartState> PartsOf(CarPartCategory category) => category switch
    {
        CarPartCategory.EngineSystem => engineParts,
        CarPartCategory.Wheels => wheelsParts,
        CarPartCategory.Interior => interiorParts,
        CarPartCategory.Shell => shellParts,
        CarPartCategory.TransmissionSystem => transmissionParts,
        _ => other,
    };
}
