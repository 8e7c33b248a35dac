/*
 * Paints grey textures from functions of u and v, which Grey turns into shades of white. Joint
 * cuts the gaps between boards, bricks and tiles, and Mottle adds soft blotches. To tile, each
 * pattern must repeat a whole number of times across the texture.
 */
using Engine.Modelling;

namespace Torquin.Content.Look;

/// <summary>
/// Near-white detail that multiplies a surface's paint. Each tiles, and covers <see cref="ModelBuilder.TextureSpan"/> metres.
/// </summary>
public static class Textures
{
    /// <summary>Boards about 17 cm wide, running along v.</summary>
    public static Texture Planks { get; } = Grey(256, (u, v) =>
    {
        const int boards = 12;
        int board = (int)(u * boards);
        // The periods equal the number of steps along v, 6 and 3, so that the grain joins up where
        // the texture repeats.
        float grain = Noise.Rolling(u * 180 + Noise.Rolling(board * 6, v * 6, period: 6), v * 3 + board * 0.37f, board, period: 3);
        float fibre = Noise.Rolling(u * 3 + board, v * 3, period: 3) * 0.3f + Noise.Signed((int)(u * 256), 3) * 0.6f + grain;
        return Joint(u * boards, 0.07f) ? 0.58f : 0.9f + 0.06f * Noise.Signed(board, 1) + 0.025f * fibre;
    });

    public static Texture Bricks { get; } = Grey(256, (u, v) =>
    {
        // The number of courses must stay even: every second one shifts by half a brick, and the
        // last must differ from the first of the next repeat.
        const int courses = 24, bricks = 8;
        int course = (int)(v * courses);
        float along = u * bricks + course % 2 * 0.5f;
        bool mortar = Joint(v * courses, 0.14f) || Joint(along, 0.05f);
        // The remainder gives both halves of a brick cut by the edge one shade: at u = 0.99 in a
        // shifted course, along is 8.42, which becomes brick 0, as at u = 0.
        return mortar ? 0.62f : 0.88f + 0.09f * Noise.Signed((int)along % bricks, course) + 0.03f * Mottle(u, v, 32);
    });

    public static Texture Tiles { get; } = Grey(256, (u, v) =>
        Joint(u * 10, 0.05f) || Joint(v * 10, 0.05f) ? 0.7f : 0.97f + 0.03f * Noise.Signed((int)(u * 10), (int)(v * 10)));

    /// <summary>Ribbed sheet, the ribs running along v.</summary>
    public static Texture Corrugated { get; } = Grey(128, (u, v) => 0.86f + 0.11f * float.SinPi(u * 24) + 0.03f * Mottle(u, v, 4));

    public static Texture Concrete { get; } = Grey(128, (u, v) => 0.92f + 0.045f * Mottle(u, v, 4) + 0.025f * Mottle(u, v, 32));

    public static Texture Snow { get; } = Grey(128, (u, v) => 0.975f + 0.012f * Mottle(u, v, 6) + 0.014f * Mottle(u, v, 48));

    /// <summary>Gritted, packed snow.</summary>
    public static Texture Road { get; } = Grey(128, (u, v) =>
        0.93f + 0.04f * Mottle(u, v, 5) + 0.03f * Mottle(u, v, 40) - (Noise.Cell((int)(u * 128), (int)(v * 128)) > 0.985f ? 0.16f : 0));

    /// <summary>
    /// True in the first part of each unit: with a width of 0.07, 3.04 is in a joint and 3.5 is
    /// not. The position must not be negative, as its remainder would be too.
    /// </summary>
    private static bool Joint(float position, float width) => position % 1 < width;

    /// <summary>
    /// Two layers, the second twice as fine. Each period matches its scale, which keeps the edges
    /// seamless and is why bumps is a whole number.
    /// </summary>
    private static float Mottle(float u, float v, int bumps) =>
        (Noise.Rolling(u * bumps, v * bumps, 1, bumps) + Noise.Rolling(u * bumps * 2, v * bumps * 2, 2, bumps * 2)) * 0.7f;

    private static Texture Grey(int size, Func<float, float, float> brightness) =>
        Texture.Paint(size, size, (u, v) => Color.White.Shade(brightness(u, v)));
}
