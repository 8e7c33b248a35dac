/*
 * Points a quest marker at the player's next step, for errands by bus and for lighting a fire. The
 * guides judge the world as it stands at the call and overwrite the marker, so repeated calls move
 * the guidance on, or back if a piece of wood is dropped. The fireplace guide picks one stage and
 * passes lighting, taking and cutting to their own guides. What to lead to comes from the finders
 * in the other half of this class.
 */
namespace Torquin.Gameplay.Player;

// Guidance that the errands share: the way by bus, and the way to a lit fire.
public static partial class HeroUtils
{
    /// <summary>True when the marker now leads to the player's nearest stop, because its target lies at another.</summary>
    public static bool TryMoveMarkerToBusStopIfNeeded(
        GameWorld world, AssemblingHelpMarker marker, Vector3 markerPos, Vector3 srcPoint, string? travelReasonName = null)
    {
        // Unless a stop is found for both ends there is no ride to offer, and the marker stays as
        // it was.
        if (FindClosestTravelStopSpot(world, srcPoint) is not { } here || FindClosestTravelStopSpot(world, markerPos) is not { } there)
            return false;

        if (here == there)
        {
            // The flag tells that an earlier call sent the marker to a stop. The detour is undone
            // once; with the flag down, later calls for the same stop leave the marker alone.
            if (marker.busTravel)
            {
                marker.overridePoint = marker.targetPoint = null;
                (marker.visualHint, marker.isDirty, marker.busTravel) = (OwnIcon(marker), true, false);
            }

            return false;
        }

        (marker.overridePoint, marker.targetPoint) = (here.stopPoint, there.stopPoint);
        (marker.customVisualSprite, marker.visualHint) = (there.hintIcon, EStepHint.None);
        marker.isDirty = marker.busTravel = true;
        if (!string.IsNullOrEmpty(travelReasonName))
            marker.message = RLM.TranslateFormat("bus_travel_reason", travelReasonName);

        return true;
    }

    /// <param name="minCount">Pieces of wood that the fire needs.</param>
    public static void UpdateMarkerForFireplaceQuest(GameWorld world, AssemblingHelpMarker marker, Fireplace fireplace, int minCount)
    {
        PlayerState state = world.player.state;
        Vector3 position = world.player.Transform.Position;
        marker.showOffscreen = true;
        // The tests run from the last stage back to the first, so the furthest one reached wins.
        // With minCount 3, three pieces inside lead to lighting even if a fourth is in hand; with
        // two inside, a carried piece is to be put in, or else the nearest loose one fetched, or
        // else a log cut.
        if (fireplace.isBurning)
            marker.Off();
        else if (fireplace.CountWoodInside() >= minCount)
            GuideToLighting(marker, FindLighter(world), state, fireplace);
        else if (state.IsHoldingOrInInventory(static item => item is FirewoodPiece))
            marker.PointAt(WoodGoesTo(world, fireplace), EStepHint.Put, RLM.Translate("marker_fireplace"));
        else if (FindClosestWoodPiece(world, position, fireplace) is { } piece)
            GuideToTaking(marker, piece, "log", metresUp: 0.1f);
        else
            GuideToCutting(world, marker, FindClosestLog(world, position));
    }

    public static void GuideToCutting(GameWorld world, AssemblingHelpMarker marker, WoodLog? log)
    {
        // The axe comes before the log, so a player without one is led to it even when no log is
        // left to cut.
        if (!world.player.state.IsHoldingOrInInventory(static item => item is MeleeWeapon { weaponType: EWeaponType.Axe }))
            GuideToTaking(marker, FindAxe(world), "axe", metresUp: 0.2f);
        else if (log is not null)
            marker.PointAt(log.Transform, EStepHint.Cut, RLM.Translate("marker_cut_wood"), metresUp: 0.3f);
        else
            marker.Off();
    }

    /// <summary>
    /// The bus detour sets visualHint to None, so afterwards the icon falls back on hint; a
    /// visualHint set since then is kept.
    /// </summary>
    private static EStepHint OwnIcon(AssemblingHelpMarker marker) => marker.visualHint == EStepHint.None ? marker.hint : marker.visualHint;

    /// <summary>
    /// A missing sauna gives null, which cannot equal the given fireplace, so the second read of
    /// world.sauna happens just when there is one.
    /// </summary>
    private static Transform WoodGoesTo(GameWorld world, Fireplace fireplace) =>
        world.sauna.OrNull()?.fireplace == fireplace ? world.sauna!.putwoodMarkerPoint : fireplace.lightUpPoint;

    private static void GuideToLighting(AssemblingHelpMarker marker, Lighter? lighter, PlayerState state, Fireplace fireplace)
    {
        // With no lighter in the world the name passed on is empty but goes unused, because
        // GuideToTaking turns the marker off first.
        if (state.IsHoldingOrInInventory(static item => item is Lighter))
            marker.PointAt(fireplace.lightUpPoint, EStepHint.LightUp, RLM.Translate("marker_light_up"));
        else
            GuideToTaking(marker, lighter, lighter?.nameId ?? "", metresUp: 0.2f);
    }

    /// <summary>Without a thing the marker goes off.</summary>
    public static void GuideToTaking(AssemblingHelpMarker marker, Entity? thing, string nameKey, float metresUp)
    {
        if (thing is null)
            marker.Off();
        else
            marker.PointAtNamed(thing.Transform, EStepHint.Grab, "marker_pickup", nameKey, metresUp);
    }
}
