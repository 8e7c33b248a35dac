/*
 * Keeps one rectangle for each closed side, in the zone's local space, and hides a position that
 * falls in any of them. The rectangles are built on enabling and by the toggles; writing an open
 * field directly changes nothing until the next rebuild.
 */
namespace Torquin.Utils.Occlusion;

/// <summary>A zone whose closed sides hide all that lies beyond them.</summary>
public sealed class AutoOcclusionZone : OcclusionZone
{
    /// <summary>Metres hidden beyond the zone's larger half size.</summary>
    private const float Reach = 100f;

    public bool openLeft, openRight, openBack, openForward;

    private readonly List<AABB2D> _invisibleRegions = new(4);

    public override bool IsHidden(Vector3 worldPos)
    {
        // The regions are in local space, so the position must be converted first; its height
        // plays no part.
        Vector3 local = WorldToLocal(worldPos);
        foreach (AABB2D region in _invisibleRegions)
        {
            if (region.Contains(local))
                return true;
        }

        return false;
    }

    public void ToggleVisibleLeft(bool open) => SetSide(out openLeft, open);

    public void ToggleVisibleRight(bool open) => SetSide(out openRight, open);

    public void ToggleVisibleBack(bool open) => SetSide(out openBack, open);

    public void ToggleVisibleForward(bool open) => SetSide(out openForward, open);

    protected override void OnEnable()
    {
        base.OnEnable();
        RebuildRegions();
    }

    private void SetSide(out bool side, bool open)
    {
        // The field must be set before the rebuild, which reads all four.
        side = open;
        RebuildRegions();
    }

    private void RebuildRegions()
    {
        // Both axes share these limits. Bounds of -5 to 5 in X and -10 to 10 in Y give -110 and
        // 110; a closed right side then hides X from 5 to 110.
        float low = MathF.Min(boundsMin.X, boundsMin.Y) - Reach;
        float high = MathF.Max(boundsMax.X, boundsMax.Y) + Reach;

        // The side slabs take in the corners next to a closed end.
        float back = openBack ? boundsMin.Y : low;
        float front = openForward ? boundsMax.Y : high;

        _invisibleRegions.Clear();
        if (!openRight)
            _invisibleRegions.Add(new AABB2D(boundsMax.X, high, back, front));
        if (!openLeft)
            _invisibleRegions.Add(new AABB2D(low, boundsMin.X, back, front));
        if (!openForward)
            _invisibleRegions.Add(new AABB2D(boundsMin.X, boundsMax.X, boundsMax.Y, high));
        if (!openBack)
            _invisibleRegions.Add(new AABB2D(boundsMin.X, boundsMax.X, low, boundsMin.Y));
    }
}
