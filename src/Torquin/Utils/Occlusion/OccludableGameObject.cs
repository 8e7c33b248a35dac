namespace Torquin.Utils.Occlusion;

/// <summary>Has a piece of decoration hidden from afar and behind closed doors.</summary>
public sealed class OccludableGameObject : Component
{
    public List<Renderer> renderers = [];

    /// <summary>Metres, on the lowest quality.</summary>
    public int distance = 10;

    private readonly List<OccludableObject> _list = [];

    /// <summary>Takes every renderer on and below the object.</summary>
    public void Reset() => renderers = GetAllInChildren<Renderer>(includeInactive: true);

    protected override void OnStart()
    {
        foreach (Renderer shown in renderers.Where(renderer => renderer.IsAlive() && renderer.IsActiveAndEnabled))
            _list.Add(new OccludableObject(shown) { sqrDistance = distance * distance });
        OcclusionManager.Instance.RegisterMany(_list);
    }

    protected override void OnDestroy()
    {
        if (_list.Count > 0)
            OcclusionManager.Instance.UnregisterMany(_list);
    }
}
