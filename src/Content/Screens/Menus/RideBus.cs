using Engine.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>Drives the bus's picture along the road at the foot of the ride screen, as far as the ride has gone.</summary>
public sealed class RideBus : Component
{
    /// <summary>Where the bus stands at the start and at the end of a ride, as shares of the screen's width.</summary>
    private const float Start = 0.1f, End = 0.82f;

    public RectTransform bus = null!;
    public Slider way = null!;

    protected override void Update()
    {
        float share = Maths.InverseLerp(way.Min, way.Max, way.Value);
        Vector2 anchor = new(float.Lerp(Start, End, share), bus.AnchorMin.Y);
        bus.SetAnchors(anchor, anchor);
    }
}
