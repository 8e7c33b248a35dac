namespace Torquin.Utils.Occlusion;

/// <summary>One renderer, and the distance beyond which it is hidden. Its owner must unregister it before the renderer goes.</summary>
public class OccludableObject
{
    public Renderer? renderer;

    /// <summary>On the lowest quality, in square metres.</summary>
    public float sqrDistance = 900f;

    public OccludableObject()
    {
    }

    public OccludableObject(Renderer renderer)
    {
        this.renderer = renderer;
        IsVisible = renderer.Enabled;
    }

    public bool IsVisible { get; private set; } = true;

    /// <summary>True for an entry that is a whole frame's work by itself.</summary>
    public virtual bool EndsBatch => false;

    /// <summary>An entry for each renderer on and below the object, not yet registered; null when it has none.</summary>
    public static List<OccludableObject>? GetOccludableObjects(SceneObject go, float distance)
    {
        List<Renderer> renderers = go.GetAllInChildren<Renderer>();
        if (renderers.Count > 0)
            return renderers.ConvertAll(renderer => new OccludableObject(renderer) { sqrDistance = distance * distance });

        Log.Warning("No renderer found on " + go.Name);
        return null;
    }

    public void SetDistance(float distance) => sqrDistance = distance * distance;

    public virtual void ToggleVisibility(bool value)
    {
        if (value != IsVisible)
            renderer?.Enabled = value;
        IsVisible = value;
    }

    public virtual void RefreshVisibility(OcclusionZone? zone, Vector3 cameraPos, float sqrDistMlp, bool checkZone)
    {
        Vector3 position = renderer!.Transform.Position;
        ToggleVisibility(!(checkZone && zone!.IsHidden(position)) && Vector3.DistanceSquared(cameraPos, position) <= sqrDistance * sqrDistMlp);
    }
}
