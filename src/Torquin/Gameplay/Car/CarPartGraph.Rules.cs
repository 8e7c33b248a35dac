/*
 * Answers what may be fitted or removed and what sits where, by reading the graph's records and
 * scene objects. Fitting is held up by empty parent sockets, removal by filled child sockets, and
 * both checks report the sockets in the way through the caller's list. Lookups go from a part to
 * its socket through the part's record, and from a socket to its part through the installed uid.
 * None of these checks fits or removes anything.
 */
namespace Torquin.Gameplay.Car;

// What may be fitted or removed, and every question about what is where.
public sealed partial class CarPartGraph
{
    /// <summary>It does not ask whether the socket is of the part's kind: only such sockets get a preview.</summary>
    public bool CanInstall(MainCarPart carPart, CarSocket socket, List<ECarSocket> blockingSockets)
    {
        // These two refusals add nothing to the list, so false does not always come with a
        // blocking socket.
        if (carPart.state.data.IsInstalled() || !IsSocketEmpty(socket))
        {
            Clog.Log(carPart.state.data.IsInstalled() ? "Already installed" : "NOT Empty");
            return false;
        }

        // The caller's list may already hold entries, so only growth counts: 2 before and 3 after
        // means one new obstacle.
        int before = blockingSockets.Count;
        AddNotInstalledParentsRecursive(socket.data, blockingSockets);
        return blockingSockets.Count == before;
    }

    public bool CanUninstall(MainCarPart carPart, List<ECarSocket> blockingSockets)
    {
        if (GetSocketForCarPart(carPart) is not { } socket)
            return false;

        int before = blockingSockets.Count;
        AddInstalledChildrenRecursive(socket.data, blockingSockets);
        return blockingSockets.Count == before;
    }

    /// <summary>A parent counts once it holds a part, screwed down or not.</summary>
    public void AddNotInstalledParentsRecursive(CarSocketData socketData, List<ECarSocket> blockingSockets)
    {
        // The flag excuses an empty parent only where there is a single one; with two or more,
        // each empty parent blocks. Only direct parents are looked at, not theirs.
        if (socketData.parents.Count > 1 || !socketData.ignoreIfParentNotInstalled)
            blockingSockets.AddRange(socketData.parents.Where(parent => IsSocketEmpty(allSockets[parent])));
    }

    /// <summary>
    /// Lists each child before its own children and goes no deeper than an empty socket. A socket
    /// with two filled parents can appear twice, and the children must not form a loop or the walk
    /// would not end.
    /// </summary>
    public void AddInstalledChildrenRecursive(CarSocketData socketData, List<ECarSocket> blockingSockets)
    {
        foreach (ECarSocket child in socketData.children.Where(child => !IsSocketEmpty(allSockets[child])))
        {
            blockingSockets.Add(child);
            AddInstalledChildrenRecursive(allSockets[child].data, blockingSockets);
        }
    }

    /// <summary>
    /// An empty socket also answers true, as there is no part whose screws could all be set.
    /// </summary>
    public bool CanAssemble(ECarSocket socket) => GetPartAtSocket(socket)?.view.HasAnyUnsetScrews() ?? true;

    public bool HasPart(string uid) => allStates.ContainsKey(uid);

    public CarPartState GetPartState(string uid) =>
        allStates.GetValueOrDefault(uid) ?? throw new KeyNotFoundException("State for given uid doesn't exist!");

    /// <summary>
    /// An installed uid without a state gives null here, but an exception in the overload that
    /// takes an ECarSocket.
    /// </summary>
    public MainCarPart? GetPartAtSocket(CarSocket socket) => socket.data.IsEmpty() ? null : allStates.GetValueOrDefault(socket.data.installedUid!)?.view;

    public CarPartState? GetPartAtSocket(ECarSocket socket) =>
        GetSocket(socket)?.data is { } record && record.IsNotEmpty() ? GetPartState(record.installedUid!) : null;

    public CarSocket? GetSocket(ECarSocket socket) => allSockets.GetValueOrDefault(socket);

    /// <summary>Adds a record for a socket that has none.</summary>
    public CarSocketData GetSocketData(ECarSocket socket) => data.GetOrMakeSocketData(socket);

    /// <summary>
    /// Null for a loose part, and also when the recorded socket has no object in the scene.
    /// </summary>
    public CarSocket? GetSocketForCarPart(MainCarPart part) => part.state.data.IsInstalled() ? GetSocket(part.state.data.socket) : null;

    public CarSocket? GetSocketIfInstalledDoor(MainCarPart part) => part.state.flags.isDoor ? GetSocketForCarPart(part) : null;

    public CarSocket? GetSocketIfInstalledDoor(ECarSocket socket) => GetSocket(socket);

    public bool IsSocketEmpty(CarSocket socket) => string.IsNullOrEmpty(socket.data.installedUid);

    /// <summary>
    /// Read from the records alone, so these status checks also work before the scene's sockets
    /// have joined.
    /// </summary>
    public bool IsAssembled(ECarSocket socket) => data.GetInstalledStatusAtSocket(socket) == CarPartStatus.Assembled;

    public bool IsInstalledOrAssembled(ECarSocket socket) => !IsNotInstalled(socket);

    public bool IsNotInstalled(ECarSocket socket) => data.GetInstalledStatusAtSocket(socket) == CarPartStatus.NotInstalled;

    /// <summary>
    /// A socket that is missing or has no door counts as open.
    /// </summary>
    public bool IsDoorAtSocketOpen(ECarSocket socket) => GetSocket(socket)?.door?.IsOpen ?? true;

    public bool AllScrewsInstalled(MainCarPart part) => !part.HasAnyUnsetScrews();

    public bool HasAnySetScrews(MainCarPart part) => part.screws.Exists(slot => !slot.data.IsEmpty());

    public ECarSocket GetFirstPlaceToInstallPart(string uid) => GetFirstPlaceToInstallPart(GetPartState(uid).data);

    /// <summary>
    /// Takes the first free place in the order of allowedPlaces, which Add fills with the main
    /// config's sockets before those of the kits; none when all are taken.
    /// </summary>
    public ECarSocket GetFirstPlaceToInstallPart(CarPartData part) =>
        part.allowedPlaces.FirstOrDefault(socket => data.GetPartDataAtSocket(socket) is null, ECarSocket.None);

    /// <summary>A loose part that fits the socket and is in the world, or in the player's hands or bag.</summary>
    public CarPartState? GetFirstPartAvailableForInstall(ECarSocket socket)
    {
        foreach ((_, CarPartState state) in allStates)
        {
            // Leaves out parts that were hidden on removal, unless they are held.
            if (!state.data.IsInstalled() && (state.view.Object.ActiveSelf || state.flags.IsHeld) && state.data.allowedPlaces.Contains(socket))
                return state;
        }

        return null;
    }

    /// <summary>Appends them, and returns how many.</summary>
    public int FindPossibleFreeSockets(MainCarPart part, List<CarSocket> buffer)
    {
        int before = buffer.Count;
        // Goes by the socket's kind of part, not by allowedPlaces, and does not look at empty
        // parents; CanInstall does that.
        buffer.AddRange(allSockets.Values.Where(socket => socket.data.allowedPart == part.state.data.carPart && IsSocketEmpty(socket)));
        return buffer.Count - before;
    }
}
