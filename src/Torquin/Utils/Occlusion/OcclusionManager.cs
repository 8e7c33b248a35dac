/*
 * Spreads the visibility tests over frames: each Update finds the zone around the camera, then
 * moves a cursor through the registered entries and lets each one decide whether its renderer
 * shows. Entries sit in a list, and a dictionary holds the index of each, so the two must change
 * together. Reading Instance creates the host object if there is none yet. No entry is tested
 * until SetCamera has given a live transform.
 */
namespace Torquin.Utils.Occlusion;

/// <summary>Hides what is far away or behind closed doors. It looks at a fixed number of things in each frame, in turn.</summary>
public sealed class OcclusionManager : Component
{
    /// <summary>Multiplies the squared distances, by quality level.</summary>
    public static readonly IReadOnlyList<float> SqrDistMlpArray = [1f, 4f, 16f];

    [FreshStart] private static OcclusionManager? _instance;

    internal int _objectsCheckedPerFrame = 50;

    private readonly List<OccludableObject> _objects = [];
    private readonly Dictionary<OccludableObject, int> _indexMap = new(128);
    private readonly List<OcclusionZone> _occlusionZones = [];
    private OcclusionZone? _activeZone;
    private Transform? _cameraT;
    private int _cursor;

    public static OcclusionManager Instance => _instance ??= Create();

    public int Count => _objects.Count;

    public void SetCamera(Transform cameraT) => _cameraT = cameraT;

    public void SetActiveZone(OcclusionZone? zone) => _activeZone = zone;

    public void Register(OccludableObject obj)
    {
        if (_indexMap.TryAdd(obj, _objects.Count))
            _objects.Add(obj);
    }

    public void RegisterMany(List<OccludableObject>? list) => list?.ForEach(Register);

    public void Unregister(OccludableObject obj)
    {
        if (!_indexMap.TryGetValue(obj, out int index))
            return;

        // Fills the gap with the last entry, so nothing has to shift: removing index 1 of 4 moves
        // entry 3 to index 1. If obj is itself the last, this writes it back to the map, so the
        // Remove below must come after.
        _indexMap[_objects[index] = _objects[^1]] = index;
        _objects.RemoveAt(_objects.Count - 1);
        _indexMap.Remove(obj);
    }

    public void UnregisterMany(List<OccludableObject>? list) => list?.ForEach(Unregister);

    public void Register(OcclusionZone zone) => _occlusionZones.SafeAdd(zone);

    public void Unregister(OcclusionZone zone)
    {
        _occlusionZones.Remove(zone);
        if (_activeZone == zone)
            _activeZone = null;
    }

    protected override void Update()
    {
        if (!_cameraT.IsAlive())
            return;

        Vector3 camera = _cameraT.Position;
        _activeZone = ZoneAround(camera);
        float reach = SqrDistMlpArray[Math.Min(Quality.Level, SqrDistMlpArray.Count - 1)];
        for (int done = 0; done < Math.Min(_objectsCheckedPerFrame, _objects.Count); done++)
        {
            // Wraps before the read, because entries may have been unregistered since the last
            // frame. With an empty list the loop bound is 0, so this never divides by zero.
            _cursor %= _objects.Count;
            OccludableObject entry = _objects[_cursor++];
            entry.RefreshVisibility(_activeZone, camera, reach, _activeZone is not null);
            if (entry.EndsBatch)
                break;
        }
    }

    private static OcclusionManager Create()
    {
        var host = new SceneObject(nameof(OcclusionManager));
        host.KeepAcrossScenes();
        return host.Add<OcclusionManager>();
    }

    private OcclusionZone? ZoneAround(Vector3 point)
    {
        foreach (OcclusionZone zone in _occlusionZones)
        {
            if (zone.Contains(point))
                return zone;
        }

        return null;
    }
}
