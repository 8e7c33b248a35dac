/*
 * Keeps the authored sockets and parts, and lays them over the saved state of a car. The Add,
 * Check, Sort and Update methods prepare the two lists: names for parts, allowed places, and the
 * child links derived from the parent links. MergeInto then adds what the car lacks and renews the
 * authored fields of what it has, leaving its progress alone. Uids must be filled in before
 * merging, because they become the keys of the car's parts map.
 */
namespace Torquin.CoreData.Cars;

/// <summary>The definitions of a set of sockets and parts, with the aids that derive what need not be authored.</summary>
public sealed class PartsConfig : Asset
{
    public List<CarSocketData> sockets = [];
    public List<CarPartData> partsList = [];

    public void AddSocketConfigIfNone(ECarSocket socket)
    {
        if (FindSocket(socket) is not null)
            return;

        sockets.Add(new CarSocketData { socket = socket });
        Clog.Log($"Making new socket data: {socket}");
    }

    /// <summary>
    /// A definition counts as present only if both the kind and the uid match.
    /// </summary>
    public void AddPartDataConfigIfNone(ECarPart carPart, string uid)
    {
        if (partsList.Exists(part => part.carPart == carPart && part.uid == uid))
            return;

        partsList.Add(new CarPartData { carPart = carPart, uid = uid });
        Clog.Log($"Making new car part data: {carPart}, uid: {uid}");
    }

    /// <summary>Names each part that has no uid after its socket.</summary>
    public void AutoCheckUID()
    {
        // Lower-cases without regard to the system language, so the same socket gives the same uid
        // on every machine.
        foreach (CarPartData part in partsList.Where(part => string.IsNullOrEmpty(part.uid)))
            part.uid = part.socket.ToString().ToLowerInvariant();
    }

    public void SortAB()
    {
        partsList.Sort((a, b) => MiscUtils.CompareIds(a.uid, b.uid));
        sockets.Sort((a, b) => MiscUtils.CompareIds(a.socket.ToString(), b.socket.ToString()));
    }

    public void UpdateAllowedPlaces()
    {
        foreach (CarPartData part in partsList)
        {
            // Collects each socket that accepts this kind of part. If there is none, the part
            // keeps its earlier list and an error is logged.
            List<ECarSocket> places = [.. sockets.Where(data => data.allowedPart == part.carPart).Select(data => data.socket)];
            if (places.Count > 0)
                part.allowedPlaces = places;
            else
                Clog.LogError($"Can't find allowed socket for PartData: {part.carPart}");
        }
    }

    /// <summary>Makes the children the exact inverse of the parents, in whatever order the sockets are listed.</summary>
    public void UpdateChildrenList()
    {
        // All lists are emptied before any is filled, since a child may be listed before its
        // parent; clearing inside the loop below would wipe links already added.
        sockets.ForEach(data => data.children.Clear());
        foreach (CarSocketData child in sockets)
        {
            // A parent named twice still gets the child once.
            foreach (ECarSocket parent in child.parents.Distinct())
            {
                if (FindSocket(parent) is { } parentData)
                    parentData.children.Add(child.socket);
                else
                    Clog.Log($"Can't find parent's config '{parent}'");
            }
        }
    }

    internal void MergeInto(CarData car)
    {
        partsList.ForEach(definition => Merge(definition, car));
        sockets.ForEach(definition => Merge(definition, car));
    }

    private static void Merge(CarPartData definition, CarData car)
    {
        // Only a missing part is copied whole. A saved one keeps its status, socket and screw
        // count, and takes just the fields below.
        CarPartData part = car.partsMap.GetOrAdd(definition.uid, _ => new CarPartData(definition));
        part.uid = definition.uid;
        part.carPart = definition.carPart;
        // The function is not saved, so a loaded part has None until this runs.
        part.function = definition.function;
    }

    private static void Merge(CarSocketData definition, CarData car)
    {
        if (!car.socketsMap.TryGetValue(definition.socket, out CarSocketData? data))
        {
            car.socketsMap[definition.socket] = new CarSocketData(definition);
            return;
        }

        data.socket = definition.socket;
        data.allowedPart = definition.allowedPart;
        // The lists are shared with the definition, not copied, so a later UpdateChildrenList on
        // the config shows in this car as well.
        data.parents = definition.parents;
        data.children = definition.children;
        data.conditions = definition.conditions;
        data.ignoreIfParentNotInstalled = definition.ignoreIfParentNotInstalled;
    }

    private CarSocketData? FindSocket(ECarSocket socket) => sockets.Find(data => data.socket == socket);
}
