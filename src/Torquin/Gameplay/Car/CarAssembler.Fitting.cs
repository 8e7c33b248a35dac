/*
 * Puts parts into sockets and takes them out, keeps their status in step with their screws, and
 * finds the part to be worked on next. A part with screws is Installed when it enters its socket
 * and becomes Assembled when all of them are in; taking a screw out sends it back, and taking the
 * last one releases it. Each such change ends in Recount. FindNextPartInSequenceToAssemble stores
 * its answer in the graph, where the help markers and AssembleNextPart read it, so it has to run
 * before them.
 */
namespace Torquin.Gameplay.Car;

// Fitting and removing parts, and what guidance should point at next.
public sealed partial class CarAssembler
{
    /// <summary>
    /// TryInstall answers with 0 or 1; TryUninstall also answers 4 when screws still hold the part.
    /// </summary>
    public const int CODE_SUCCESS = 0, CODE_FAILED = 1, CODE_HAS_PARENTS = 2, CODE_HAS_CHILDREN = 3, CODE_SCREWS = 4;

    /// <summary>
    /// Progress must be above this, so at exactly 0.8 music parts are still held back.
    /// </summary>
    private const float ProgressForMusic = 0.8f;

    /// <summary>On a refusal, the empty sockets that must be filled first are added to the list.</summary>
    public int TryInstall(MainCarPart carPart, CarSocket socket, List<ECarSocket> blockingSockets, bool animated)
    {
        if (!graph.IsSocketEmpty(socket))
        {
            Clog.Log("Socket is not empty");
            return CODE_FAILED;
        }

        if (!graph.CanInstall(carPart, socket, blockingSockets))
            return CODE_FAILED;

        // A part without screws has nothing left to do and is Assembled at once; any other waits
        // as Installed for TrySetAssembledAfterScrewInstalled.
        graph.SetPartAtSocket(carPart.state, socket, carPart.screws.Count == 0 ? CarPartStatus.Assembled : CarPartStatus.Installed, animated);
        carPart.HideAllGhosts();
        SetOpenedIfDoor(carPart);
        Recount();
        return CODE_SUCCESS;
    }

    /// <summary>The part stays where it is, for the caller to take. The sockets that rest on it are added to the list.</summary>
    public int TryUninstall(MainCarPart carPart, List<ECarSocket> blockingSockets)
    {
        if (!IsInstalled(carPart))
            return CODE_FAILED;

        // Asked before the screws are looked at, so that the list of blocking sockets is filled
        // even when the answer is CODE_SCREWS.
        bool free = graph.CanUninstall(carPart, blockingSockets);
        if (graph.HasAnySetScrews(carPart))
        {
            // The player is shown what still holds the part.
            carPart.ShowScrews();
            return CODE_SCREWS;
        }

        if (!free)
            return CODE_FAILED;

        Release(carPart);
        return CODE_SUCCESS;
    }

    /// <summary>Only a part in its socket: a loose one made assembled would be a record with no socket.</summary>
    public void TrySetAssembledAfterScrewInstalled(MainCarPart part)
    {
        if (part.state.data.status != CarPartStatus.Installed || !graph.AllScrewsInstalled(part))
            return;

        part.state.data.status = CarPartStatus.Assembled;
        Recount();
    }

    /// <summary>With its last screw the part falls off, whatever rests on it.</summary>
    public void TryUninstallPartAfterScrewRemoved(MainCarPart part)
    {
        if (!IsInstalled(part))
            return;

        // Of four screws, taking out the first three leaves the part in its socket as Installed,
        // no longer Assembled; the fourth goes on to release it.
        if (graph.HasAnySetScrews(part))
        {
            part.state.data.status = CarPartStatus.Installed;
            Recount();
            return;
        }

        // The graph lets go first, and then the part leaves its parent and gets loose physics, so
        // that it drops from where it sat.
        Release(part);
        part.Transform.SetParent(null);
        part.heldPart.SwitchPhysicsDetached();
    }

    public void SetOpenedIfDoor(MainCarPart carPart) => graph.GetSocketIfInstalledDoor(carPart)?.door?.OpenNow();

    public void ShowGhostsFor(MainCarPart part)
    {
        // The list is borrowed for this call and handed back when the method ends.
        using var free = Scratch<CarSocket>.Borrow();
        graph.FindPossibleFreeSockets(part, free.List);
        part.ShowGhostsFor(free.List);
    }

    public void HideGhosts(MainCarPart part) => part.HideAllGhosts();

    public void ShowAllScrews()
    {
        foreach (MainCarPart part in Parts)
            part.ShowScrews();
    }

    public void HideAllScrew()
    {
        foreach (MainCarPart part in Parts)
            part.HideScrewsIfAnyScrewInstalled();
    }

    public bool CheckProgressRequirementForMusicPart() => graph.Progress > ProgressForMusic;

    /// <summary>
    /// Part and socket are written together, so that a reader of the graph never pairs a new part
    /// with an old socket. Music parts are passed over until progress is above 0.8.
    /// </summary>
    public MainCarPart? FindNextPartInSequenceToAssemble()
    {
        (graph.nextPartToAssemble, graph.nextSocketToAssemble) = FindNextPossibleToInstallPartPlayer(0, !CheckProgressRequirementForMusicPart());
        return graph.nextPartToAssemble;
    }

    /// <summary>A part that only lacks screws comes with no socket.</summary>
    public (MainCarPart? Part, ECarSocket Socket) FindNextPossibleToInstallPartPlayer(int startingIndex, bool cantInstallMusic)
    {
        // The first socket in the sequence with something to do wins. One the car does not have is
        // skipped, as is one whose part is fully screwed on.
        for (int i = startingIndex; i < graph.WholeSequenceOfParts.Count; i++)
        {
            if (graph.GetSocket(graph.WholeSequenceOfParts[i]) is not { } socket)
                continue;

            MainCarPart? fitted = graph.GetPartAtSocket(socket);
            if (fitted?.HasAnyUnsetScrews() == true)
                return (fitted, ECarSocket.None);
            // When no loose part can be offered the search goes on to later sockets, so one
            // missing or withheld part does not stop the guidance.
            if (fitted is null && PartToOffer(socket.place, cantInstallMusic) is { } loose)
                return (loose, socket.place);
        }

        return (null, ECarSocket.None);
    }

    public void AssembleFullNow()
    {
        graph.SetAllAssembled();
        CheckCanPlayMusic();
        TryUpdateMusicAmpSocket();
    }

    public void SetAllScrewsToPart(MainCarPart part)
    {
        foreach (ScrewSlot slot in part.screws)
        {
            // Screws that are already in stay, and only empty holes draw on the pool.
            if (slot.installedScrew is null && ScrewsPool.Self?.GetAvailableScrew(slot.sizeMM) is { } screw)
                slot.SetScrew(screw, showScrew: true);
            if (slot.installedScrew is null)
                Clog.LogError(FormattableString.Invariant($"FAIELED TO GET A NEW SCREW! SIZE {slot.sizeMM}"));
            // Every screw present is tightened, including those that were in before; a hole the
            // pool could not fill is logged and stays empty.
            slot.installedScrew?.ScrewDown();
        }
    }

    /// <summary>A developer's aid: takes the step that guidance points at, and reports.</summary>
    public string AssembleNextPart()
    {
        // This acts on the step that the last FindNextPartInSequenceToAssemble stored and does not
        // search for itself.
        if (graph.nextPartToAssemble is not { } part)
            return "Next part is null! Can't assemble";
        if (part.state.flags.IsInstalled)
        {
            if (!part.HasAnyUnsetScrews())
                return "ALREADY installed an no screws left!";
            SetAllScrewsToPart(part);
            return $"Assembled install part! Set screws: {part.screws.Count}";
        }

        List<CarSocket> free = [];
        string report = $"Did install '{part.Name}'";
        if (graph.FindPossibleFreeSockets(part, free) == 0)
            return report + $"FAILED to find possible free socket for '{part.Name}'";

        // The first free socket is taken, and the list of blocking sockets is thrown away, so a
        // refusal reports just the code.
        int code = TryInstall(part, free[0], [], animated: true);
        return report + (code == CODE_SUCCESS ? $"DID INSTLL '{part.Name}'" : $"FAILED to install. Code: {code}");
    }

    public void PutDetachedOntoGrid()
    {
        Clog.Log($"{nameof(PutDetachedOntoGrid)} Parts Count: {graph.allStates.Count}");
        foreach (MainCarPart part in Parts)
        {
            if (IsInstalled(part))
                Clog.Log("state is installed");
            else if (mainContainer.gridPlaces.Find(place => place.Name == part.uid) is { } place)
                part.Transform.CopyPosRotParent(place);
        }
    }

    public void UpdateSocketPosition(ECarSocket socket) => graph.GetSocket(socket)?.ApplyPositionOverridesFromData();

    private void Release(MainCarPart part)
    {
        // The common end of both ways to remove a part. The graph gives up the socket before the
        // part takes on its loose state, and the recount comes last, when both agree.
        graph.Uninstall(part, out _);
        part.SetUninstalledState();
        Recount();
    }

    private MainCarPart? PartToOffer(ECarSocket socket, bool cantInstallMusic)
    {
        // Just the first available part is considered, so if that one is turned down below, the
        // socket offers nothing on this search.
        CarPartState? loose = graph.GetFirstPartAvailableForInstall(socket);
        if (loose is null)
            Clog.LogError("FAILED to find part for install: " + socket);
        // A missing part has been logged by now, while a music part that is held back is passed
        // over silently.
        if (loose is null || (cantInstallMusic && loose.data.IsMusicPart()))
            return null;
        // A part that is held is still offered when the player is the one carrying it, or the
        // marker would lose its target as soon as the part was picked up.
        if (!loose.flags.IsHeld || world.player.state.IsHoldingOrInInventory(loose.view))
            return loose.view;

        Clog.LogRed("Skipping HELD part");
        return null;
    }
}
