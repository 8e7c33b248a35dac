/*
 * Lists the bus stops with their distances and markers, and carries the player to the one clicked.
 * Show fills the cells; a click stages a stop, and after an advert, or at once if adverts are
 * disabled, DoTravelToStaged starts the Riding routine. Riding moves the player early and then
 * plays a countdown in proportion to the distance. Leaving without a ride goes through
 * ReturnCallback, whereas a finished ride resets the player's flags itself and only calls Off.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The timetable at a bus stop, and the ride to the stop that is chosen.</summary>
public sealed class TravelStopsMenu : Component
{
    private const string LocKeyDistanceMeters = "dist_to_meters", LocKeyDistanceKM = "dist_to_km";
    private const float MetresPerKilometre = 1000f;

    public Sprite assembleSprite = null!, questSprite = null!;
    public List<TravelStopCellUI> cells = [];
    public Button exitBtn = null!;
    public SceneObject rootCells = null!, rootProgress = null!;
    public Slider slider = null!;
    public Label currentLoc = null!, nextLoc = null!;
    public Label? progressTxt, distanceTxt;
    public List<Image> markerIcons = [];

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 100f;

    private Action? returnCallback;
    private ETravelStop stagedRideStop, current;
    /// <summary>
    /// The next unused entry of markerIcons, a pool shared by all cells.
    /// </summary>
    private int markerIconIndex;

    private static GameWorld World => GameWorld.Self;

    public void Show(TravelStopsList list, Vector3 playerPosition, ETravelStop current, Action returnCallback)
    {
        (this.current, this.returnCallback) = (current, returnCallback);
        ShowRide(false);
        // Every cell is switched off first because Zip stops at the shorter list, and cells
        // without a stop must not show old data.
        cells.ForEach(static cell => cell.Off());
        // Must precede ShowStop, which hands the icons out again from the start of the pool.
        TakeBackMarkers();
        foreach ((TravelSpotData spot, TravelStopCellUI cell) in list.spotData.Zip(cells))
        {
            // Stored in the spot because the ride takes its length from it later.
            spot.distance = Vector3.Distance(playerPosition, spot.worldPosition);
            ShowStop(spot, cell);
        }

        Object.SetActive(true);
    }

    public void Off() => Object.SetActive(false);

    public void ReturnCallback()
    {
        Off();
        returnCallback?.Invoke();
        // Dropped after use, so the callback runs at most once for each Show.
        returnCallback = null;
    }

    protected override void OnStart()
    {
        cells.ForEach(cell => cell.ClickCallback = TravelStopCallback);
        exitBtn.Clicked.Add(ReturnCallback);
    }

    /// <summary>
    /// Exactly 1000 is still given in metres; 1500 becomes 1.5 kilometres.
    /// </summary>
    private static string DistanceText(float metres) => metres > MetresPerKilometre
        ? RLM.TranslateInsert(LocKeyDistanceKM, $"{metres / MetresPerKilometre:0.0}")
        : RLM.TranslateInsert(LocKeyDistanceMeters, $"{metres:0.0}");

    /// <summary>
    /// Moves the player while the progress panel is up. The reading flag is cleared here because a
    /// ride never runs returnCallback; left set, the change of FPSUIOff would make
    /// PlayerUIController handle the timetable again in mid-ride.
    /// </summary>
    private static void Board(PlayerController player, TravelSpotData destination)
    {
        player.SetNormalTemperature();
        player.Stop();
        (player.state.flags.isTravelReading, player.state.flags.FPSUIOff) = (false, true);
        player.SetLookAtNone();
        player.WarpTo(destination.worldPosition, destination.worldRotation);
    }

    private void ShowRide(bool riding)
    {
        rootCells.SetActive(!riding);
        rootProgress.SetActive(riding);
    }

    private void ShowStop(TravelSpotData spot, TravelStopCellUI cell)
    {
        string name = RLM.Translate(spot.nameId);
        cell.stop = spot.stop;
        cell.markersSection.Object.SetActive(false);
        cell.Show(spot.icon, name, spot.stop == current, DistanceText(spot.distance));
        if (spot.stop == current)
            currentLoc.Text = name;
        // Without a help system the stop is still listed, only without markers.
        if (World.helpSystem.OrNull() is not { } help)
            return;

        TryAddMarker(cell, spot, help.nextCarPartMarker, assembleSprite);
        TryAddMarker(cell, spot, help.questMarker, questSprite);
        // A null sprite makes TryAddMarker ask the assembling help screen for the marker's own
        // picture.
        TryAddMarker(cell, spot, help.sleepMarker, null);
        TryAddMarker(cell, spot, help.toiletMarker, null);
    }

    private void TakeBackMarkers()
    {
        markerIconIndex = 0;
        foreach (Image icon in markerIcons)
        {
            icon.Object.SetActive(false);
            // Icons return to the menu itself, so that none stays under a cell that it no longer
            // marks.
            icon.Transform.SetParent(Transform);
        }
    }

    private void TryAddMarker(TravelStopCellUI cell, TravelSpotData spot, AssemblingHelpMarker marker, Sprite? sprite)
    {
        if (!marker.active || !marker.busTravel || marker.targetPoint != spot.stopPoint)
            return;

        // Shown before the pool is checked, so the section appears even when no icon is left for
        // it.
        cell.markersSection.Object.SetActive(true);
        if (markerIconIndex >= markerIcons.Count)
            return;

        Image icon = markerIcons[markerIconIndex++];
        icon.Sprite = sprite ?? World.assemblingHelpUI.GetSprite(marker.visualHint, marker.customVisualSprite);
        // The new parent comes first, since the local position and scale set next are relative to
        // it.
        icon.Transform.SetParent(cell.markersSection);
        (icon.Transform.LocalPosition, icon.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        icon.Object.SetActive(true);
    }

    private void TravelStopCallback(TravelStopCellUI cell)
    {
        if (cell.stop == current)
        {
            Clog.Log("Current stop, wont travel!");
            return;
        }

        // Kept in a field because the advert's callback brings only a bool, not the stop.
        stagedRideStop = cell.stop;
        // The pattern also fails when bonusData is null, and the advert is then shown.
        if (World.Data.bonusData is { allAdsDisabled: true } or { interAdsDisabled: true })
            AdBreakCallback(true);
        else
            World.adBreak.ui.ShowSpecial(AdBreakRewardType.BusStop, AdBreakCallback);
    }

    private void AdBreakCallback(bool rewarded)
    {
        // Without the reward there is no ride, and the timetable closes as if the player had left
        // it.
        if (!rewarded)
        {
            ReturnCallback();
            return;
        }

        ANL.BusStopUsed(stagedRideStop.ToString());
        DoTravelToStaged();
    }

    private void DoTravelToStaged()
    {
        if (World.travelStops.spotData.Find(spot => spot.stop == stagedRideStop) is not { } destination)
        {
            Log.Error($"Failed to find stop data for '{stagedRideStop}'");
            ReturnCallback();
            return;
        }

        nextLoc.Text = RLM.Translate(destination.nameId);
        StartRoutine(Riding(World.player, destination));
        ANL.BusTopTravel(current.ToString(), stagedRideStop.ToString());
    }

    /// <summary>
    /// Spread over several frames. The panel is shown a frame before the player is moved, and the
    /// player stays stopped until the countdown is over.
    /// </summary>
    private IEnumerator Riding(PlayerController player, TravelSpotData destination)
    {
        ShowRide(true);
        slider.Value = 0f;
        // Emptied so that the last ride's figures do not show before the countdown writes its own.
        progressTxt?.Text = "";
        distanceTxt?.Text = "";
        yield return null;
        Board(player, destination);
        yield return null;
        // Uses the distance measured in Show; by now the player stands at the destination, so
        // measuring again would give about zero.
        yield return CountingDown(destination.distance);
        World.eyesUI.OpenEyes();
        yield return null;
        player.state.flags.FPSUIOff = false;
        player.Resume();
        // No yield follows, so the remaining lines run in the same step although the menu's object
        // has just been deactivated.
        Off();
        player.FindClosestCar();
        World.helpSystem.OrNull()?.forceUpdateAssemblingMarker = true;
    }

    private IEnumerator CountingDown(float metres)
    {
        // At a speed of 100, 250 metres take 2.5 seconds. For zero metres the loop is skipped and
        // only the full bar is shown.
        float rideTime = metres / moveSpeed;
        for (float elapsed = 0f; elapsed < rideTime; elapsed += Time.Delta)
        {
            // The parameter is counted down for display; rideTime was fixed beforehand and isn't
            // affected.
            metres = MathF.Max(0f, metres - Time.Delta * moveSpeed);
            ShowProgress(elapsed / rideTime);
            distanceTxt?.Text = RLM.TranslateInsert(LocKeyDistanceMeters, $"{Maths.RoundToInt(metres)}");
            yield return null;
        }

        // The loop ends without ever showing a full share, so the full bar is set here and kept
        // for a frame.
        ShowProgress(1f);
        yield return null;
    }

    private void ShowProgress(float share)
    {
        slider.Value = share;
        // The cast cuts decimals off: 0.999 reads 99%, and 100% appears only at the end.
        progressTxt?.Text = $"{(int)(share * 100f)}%";
    }
}
