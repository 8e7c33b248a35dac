namespace Torquin.CoreTypes;

/// <summary>The outline of one streamed piece of terrain.</summary>
public sealed class TerrainMarker : PolygonArea
{
    public List<TerrainMarker> neighbours = [];
    public string sceneName = "";

    // Kept by the streaming.
    [NotCloned] public bool markedActive;
    [NotCloned] public bool playerInside;
}
