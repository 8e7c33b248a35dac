/*
 * Builds the travel data for each site in Sites.All: Create calls Stop once per site and collects
 * the results. Stop makes two objects in the world, the timetable at the shelter and the arrival
 * point, and the record it returns holds both transforms. The same site.Stop goes on the
 * TravelStop and into the record, which ties the two together.
 */
using Torquin.Content.Home;
using Torquin.Content.Tuning;
using Torquin.Content.Valley;
using Torquin.CoreData;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Places;

/// <summary>What makes the valley's shelters into stops. It never unloads, as the markers point at it from afar.</summary>
public static class BusStops
{
    public static TravelStopsList Create() => new() { spotData = [.. Sites.All.Select(Stop)] };

    private static TravelSpotData Stop(Site site)
    {
        SceneObject timetable = new Anchor(site.Plot.BusStop, site.Plot.Yaw).Offset((0, 1.5, -0.7)).Create($"Bus stop {site.Name}");
        timetable.Layer = Layers.NoPhysics;
        timetable.Add(new BoxCollider { Size = new Vector3(3.1f, 1.6f, 0.1f) });
        timetable.Add(new BoxCollider { Center = new Vector3(-2.6f, 0.2f, 1.9f), Size = new Vector3(0.4f, 2.4f, 0.8f) });
        timetable.Add(new TravelStop { entityType = EntityType.TravelSpot, nameId = "bus_stop", mapSpot = site.Stop });

        // Passengers get off beside the shelter, looking at the place.
        Vector3 ground = Geography.OnGround(new Anchor(site.Plot.Arrival, site.Plot.Yaw).Offset((-4.5, 0, -1)).Position.XZ);
        // The height is the terrain's at the offset spot, raised by 0.1 m. The yaw is the plot's,
        // turned half round and 12 degrees more.
        var arrival = new Anchor(ground + Vector3.Up * 0.1f, site.Plot.Yaw + 192);
        return new TravelSpotData
        {
            stop = site.Stop,
            nameId = site.NameKey,
            icon = site.Icon,
            hintIcon = site.Icon,
            worldPosition = arrival.Position,
            worldRotation = arrival.Rotation,
            playerPoint = arrival.Create("Arrival").Transform,
            stopPoint = timetable.Transform,
        };
    }
}
