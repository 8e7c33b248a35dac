/*
 * Each Update takes the player's position from the world's state and runs three passes over it:
 * zones, places and land. Markers remember whether the player was inside, so scenes are asked for
 * only when he crosses a border, not in each frame. The passes stage most scene names in two
 * lists, and Update then sends them to the scene system without waiting for the loads.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>Follows the player: picks the temperature zone, and streams places and pieces of land in and out.</summary>
public sealed class RegionSystem : Component
{
    public GameWorld world = null!;

    private readonly List<string> stagedToLoad = [];
    private readonly List<string> stagedToUnload = [];

    public void Init(GameWorld world) => this.world = world;

    public void Activate()
    {
        Enabled = true;
        // Runs a pass at once, so that zone and scenes match the player's position without waiting
        // for the next frame.
        Update();
    }

    public void Deactivate() => Enabled = false;

    protected override void Update()
    {
        if (world is null || !world.player.IsAlive())
            return;

        Vector3 position = world.State.playerPosition.position;
        PickZone(position);
        CheckPlaces(position);
        CheckLand(position);
        // Sent only after the passes, because a finished load adds to the marker and zone lists
        // they loop over, and changing a list inside its foreach throws.
        foreach (string scene in stagedToLoad)
            world.sceneInitSystem.LoadScene(world, scene).Forget();
        foreach (string scene in stagedToUnload)
            world.sceneInitSystem.UnloadScene(world, scene).Forget();
        stagedToLoad.Clear();
        stagedToUnload.Clear();
    }

    /// <summary>Outside every zone, the player keeps the last.</summary>
    private void PickZone(Vector3 position)
    {
        // The highest priority wins: of two zones around the player with priorities 1 and 5, the 5
        // is taken. On a tie the earlier in the list stays, as the comparison is strict.
        int best = int.MinValue;
        foreach (TemperatureArea zone in world.temperatureAreas)
        {
            if (zone.IsAlive() && zone.Enabled && zone.priority > best && zone.CheckInside(position))
                (world.player.state.temperatureArea, best) = (zone, zone.priority);
        }
    }

    private void CheckPlaces(Vector3 position)
    {
        foreach (PlaceMarker marker in world.placeMarkers)
        {
            if (!marker.IsAlive() || marker.CheckInside(position) == marker.playerInside)
                continue;

            marker.SetPlayerInside(!marker.playerInside);
            if (!marker.doLoadScene)
                continue;

            if (marker.playerInside)
                stagedToLoad.Add(marker.sceneName);
            else if (marker.mandatoryRemoveScenes.Count > 0)
                world.sceneInitSystem.UnloadScenesWithPriority(world, marker.sceneName, marker.mandatoryRemoveScenes).Forget();
            else
                stagedToUnload.Add(marker.sceneName);
        }
    }

    private void CheckLand(Vector3 position)
    {
        // Only one piece is entered in a pass. If the player comes into X and Y in the same frame,
        // X, the earlier in the list, is handled now; Y stays unflagged and is handled in the next
        // pass.
        TerrainMarker? entered = null;
        foreach (TerrainMarker marker in world.terrainMarkers)
        {
            marker.markedActive = false;
            if (!marker.CheckInsideXZ(position))
                marker.playerInside = false;
            else if (!marker.playerInside)
                entered ??= marker;
        }

        if (entered is null)
            return;

        entered.playerInside = true;
        foreach (TerrainMarker marker in world.terrainMarkers)
        {
            // The entered piece and its neighbours are wanted, the rest are not: entering B, with
            // neighbours A and C, stages A, B and C to load and D to unload.
            marker.markedActive = marker == entered || entered.neighbours.Contains(marker);
            if (!string.IsNullOrWhiteSpace(marker.sceneName))
                (marker.markedActive ? stagedToLoad : stagedToUnload).Add(marker.sceneName);
        }
    }
}
