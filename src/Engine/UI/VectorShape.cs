using static System.FormattableString;

namespace Engine.UI;

/// <summary>One layer of a vector sprite: SVG path data (y down), filled, or outlined when it has a stroke width.</summary>
public sealed record VectorShape(string Path, Color Color, float Stroke = 0, float Blur = 0)
{
    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    public static string Box(float x, float y, float width, float height, float radius)
    {
        string Corner(int dx, int dy) => Invariant($"a{radius} {radius} 0 0 1 {dx * radius} {dy * radius}");
        return Invariant($"M{x + radius} {y}H{x + width - radius}{Corner(1, 1)}V{y + height - radius}{Corner(-1, 1)}")
            + Invariant($"H{x + radius}{Corner(-1, -1)}V{y + radius}{Corner(1, -1)}z");
    }
}
