/*
 * Keeps each installation in two records: the part's data names the place, and the place's data
 * names the part, with an empty uid for a free place. Build links the records to the view and
 * InitState brings the scene in line; after that TryInstall, TryRemove and AssembleAll change
 * both. Progress is worked out apart from this: UpdateProgress counts the filled places and raises
 * OnProgressUpdated, so whoever calls TryInstall or TryRemove must call it afterwards.
 */
using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>The rules and the state of a slot assembly: loose parts go to free places of their kind, in any order.</summary>
public sealed class SimpleAssembler
{
    public const int CODE_SUCCESS = 0, CODE_FAIL = 1;

    private readonly Dictionary<string, SimpleAssemblePartState> allStates = new(24);
    private readonly Dictionary<string, SimpleInstallPlace> allPlaces = new(24);
    private readonly List<SimpleInstallPlace> PlacesBuffer = [];

    public event Action<SimpleAssembler>? OnProgressUpdated;

    public SimpleAssembleData data { get; private set; } = new();
    public SimpleAssembleView view { get; private set; } = null!;

    public static bool IsOccupied(SimpleInstallPlace place) => !string.IsNullOrEmpty(place.placeData.uidInstalled);

    /// <summary>Adds to the record whatever the view has that it lacks.</summary>
    public static void Fit(SimpleAssembleView view, SimpleAssembleData data)
    {
        // TryAdd leaves a recorded entry as it is, so saved installations survive when the view
        // gains a part or a place.
        foreach (SimpleInstallPlace place in view.installPlaces)
            data.allPlaces.TryAdd(place.placeId, new SimpleAssemblePlaceData { placeId = place.placeId, uidInstalled = "" });
        foreach (SimpleAssemblePart part in view.parts)
            data.allParts.TryAdd(part.uid, new SimpleAssemblePartData { uid = part.uid, placeId = "", available = true });
    }

    public void Build(SimpleAssembleView view, SimpleAssembleData data)
    {
        (this.view, this.data) = (view, data);
        // Goes first, because the lookups by placeId and uid below would throw for an entry that
        // the record lacks.
        Fit(view, data);
        foreach (SimpleInstallPlace place in view.installPlaces)
        {
            place.placeData = data.allPlaces[place.placeId];
            if (!allPlaces.TryAdd(place.placeId, place))
                Clog.Log($"Already added place: {place.Name}");
        }

        UnlockAll();
        foreach (SimpleAssemblePart part in view.parts)
        {
            // Init runs before TryAdd, so a second part with the same uid is still linked to the
            // shared record, but InitState goes through allStates and sees only the first.
            if (!allStates.TryAdd(part.uid, part.Init(data.allParts[part.uid], this)))
                Clog.Log($"Already added state: {part.Name}");
        }
    }

    /// <summary>Makes the scene show what the records say.</summary>
    public void InitState()
    {
        foreach (SimpleAssemblePartState state in allStates.Values)
        {
            SimpleAssemblePart part = state.partView;
            part.Object.SetActive(state.data.available);
            if (!state.data.available)
                continue;

            part.HideAllGhosts();
            if (!state.data.installed)
                part.SetDetached();
            else if (allPlaces.TryGetValue(state.data.placeId ?? "", out SimpleInstallPlace? place))
                SetInstalled(part, place);
            else
                Log.Error($"Failed to find place '{state.data.placeId}'");
        }
    }

    /// <summary>Only in the records; the scene follows at <see cref="InitState"/>.</summary>
    public void SetFullNow()
    {
        // Set without raising OnProgressUpdated, so a listener has to read this value for itself.
        data.progress = 1f;
        foreach (SimpleInstallPlace place in view.installPlaces)
        {
            // SetInstalledData marks the part as installed, so the next place finds another. A
            // place whose kind has no loose part left is passed over, and with no loose parts at
            // all the records stay as they are.
            if (view.parts.Find(part => part.partType == place.availableType && !part.state.data.installed) is { } loose)
                SetInstalledData(loose, place);
        }
    }

    public void HighlightPart(SimpleAssemblePart part)
    {
        Clog.Log($"HighlightPart: {part.Name}");
        PlacesBuffer.Clear();
        PlacesBuffer.AddRange(view.installPlaces.Where(place => Accepts(place, part)));
        part.HighlightPlaces(PlacesBuffer);
    }

    public void StopHighlightPart(SimpleAssemblePart part) => part.HideAllGhosts();

    public int TryInstall(SimpleAssemblePart part, SimplePartGhost ghost) => TryInstall(part, ghost.place!);

    /// <summary>Leaves the progress to <see cref="UpdateProgress"/>.</summary>
    public int TryInstall(SimpleAssemblePart part, SimpleInstallPlace place)
    {
        if (part.partType != place.availableType)
            return CODE_FAIL;

        if (IsOccupied(place))
        {
            Clog.Log($"Already installed at place '{place.placeId}'");
            return CODE_FAIL;
        }

        SetInstalled(part, place);
        return CODE_SUCCESS;
    }

    public void SetInstalled(SimpleAssemblePart part, SimpleInstallPlace place)
    {
        SetInstalledData(part, place);
        part.SetInstalled(place);
        part.HideAllGhosts();
    }

    /// <summary>The part is not moved.</summary>
    public int TryRemove(SimpleAssemblePart part)
    {
        // installPlace is set when the part is fixed in the scene, not by SetInstalledData, so a
        // part filled in only by SetFullNow cannot be removed before InitState.
        if (part.state.installPlace is not { } place)
            return CODE_FAIL;

        part.DetachFrom(place);
        SetUninstalledData(part, place);
        return CODE_SUCCESS;
    }

    public void UpdateProgress()
    {
        // The cast keeps the fraction: 6 of 24 places gives 0.25, where integer division would
        // give 0.
        data.progress = data.allPlaces.Values.Count(place => !string.IsNullOrEmpty(place.uidInstalled)) / (float)data.allPlaces.Count;
        OnProgressUpdated?.Invoke(this);
    }

    public SimpleInstallPlace? FindEmptyPlaceFor(SimpleAssemblePart part)
    {
        SimpleInstallPlace? free = allPlaces.Values.FirstOrDefault(place => Accepts(place, part));
        if (free is null)
            Log.Error($"Failed to find empty place for {part.Name}!");
        return free;
    }

    public void AssembleAll()
    {
        foreach (SimpleAssemblePart part in view.parts)
        {
            // Each install occupies its place at once, so the next search skips it. With 3 loose
            // parts and 2 free places of their kind, the third logs an error and stays loose.
            if (!part.state.data.installed && FindEmptyPlaceFor(part) is { } place)
                SetInstalled(part, place);
        }

        // Called once after the loop, so listeners hear only of the final progress.
        UpdateProgress();
    }

    public void UnlockAll()
    {
        // Build calls this after Fit, so it overrides an available of false kept in the record.
        foreach (SimpleAssemblePartData part in data.allParts.Values)
            part.available = true;
    }

    private static bool Accepts(SimpleInstallPlace place, SimpleAssemblePart part) => place.availableType == part.partType && !IsOccupied(place);

    /// <summary>
    /// Writes both sides together, so that IsOccupied and the part's installed flag agree;
    /// SetUninstalledData is the reverse.
    /// </summary>
    private static void SetInstalledData(SimpleAssemblePart part, SimpleInstallPlace place) =>
        (part.state.data.placeId, part.state.data.installed, place.placeData.uidInstalled) = (place.placeId, true, part.uid);

    private static void SetUninstalledData(SimpleAssemblePart part, SimpleInstallPlace place) =>
        (part.state.data.placeId, part.state.data.installed, place.placeData.uidInstalled) = ("", false, "");
}
