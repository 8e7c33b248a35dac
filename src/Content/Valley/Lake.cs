using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Outskirts;

namespace Torquin.Content.Valley;

/// <summary>The frozen lake: blue ice, cracked, clear in places, with snow blown across it in streaks.</summary>
public static class Lake
{
    /// <summary>Steps round the shore of the ice's mesh: about 6 m each.</summary>
    private const int Rounds = 144;

    /// <summary>Where the fishing camp's hut stands on the ice.</summary>
    internal static readonly Vector2 Camp = new(-4, 150);

    public static Model Ice => Model.Once(m =>
    {
        m.Finish(new Material { Name = "Ice", Gloss = 0.55f, Decal = true, Texture = Texture.Paint(384, 384, Frost), Tiling = new(0.04f) });
        m.Paint((at, _) => Color.Lerp(IceColour(at.XZ), ValleyScene.SnowColour(at.XZ), Snowed(at.XZ)));
        var shore = Enumerable.Range(0, Rounds + 1).Select(i => ShoreAt(i / (float)Rounds)).ToArray();
        m.Sheet(Rounds, 24, (round, inwards) =>
        {
            Vector2 point = Vector2.Lerp(shore[Maths.RoundToInt(round * Rounds)], Geography.LakeCentre, MathF.Pow(inwards, 1.4f));
            return (point.X, Geography.LakeLevel + 0.04, point.Y);
        });
    });

    /// <summary>A fishing camp and a swept rink, out from the south shore where the ring road comes nearest.</summary>
    /// <summary>What <see cref="Furnish"/> places, made on a worker.</summary>
    internal static void MakeModels() => Parallel.Invoke(() => _ = IceFishing.Camp, () => _ = IceFishing.Holes, () => _ = IceFishing.Rink,
        () => _ = IceFishing.Jetty, LakeShore.MakeModels);

    public static void Furnish()
    {
        float ice = Geography.LakeLevel + 0.04f;
        SceneObject camp = IceFishing.Camp.Place(at: (Camp.X, ice, Camp.Y), yaw: 25);
        Atmospherics.ChimneySmoke(camp.Transform, IceFishing.Camp.Marks[Roofs.SmokeMark]);
        IceFishing.Holes.Place(camp.Transform, solid: false);
        IceFishing.Rink.Place(at: (-32, ice, 163), yaw: 30, solid: false).Require<MeshRenderer>().CastsShadows = false;
        LakeShore.Dress();
    }

    /// <summary>Blue ice, darker where it froze clear and paler where old snow froze into it.</summary>
    private static Color IceColour(Vector2 point)
    {
        Color ice = Color.Lerp(Palette.Ice, Palette.Blue, 0.22f);
        float clear = Landform.Ramp(0.42f, 0.68f, Noise.Smooth(point.X / 38, point.Y / 24, 9));
        float milky = Landform.Ramp(0.5f, 0.72f, Noise.Smooth(point.X / 21, point.Y / 30, 13));
        return Color.Lerp(Color.Lerp(ice, Color.Lerp(Palette.Blue, Palette.Navy, 0.35f), 0.6f * clear), Palette.Snow, 0.4f * milky);
    }

    private static float Snowed(Vector2 point) => MathF.Max(
        Landform.Ramp(-9, 0, Geography.FromShore(point)), 0.8f * Landform.Ramp(0.5f, 0.75f, Noise.Smooth(point.X / 40, point.Y / 16, 6)));

    private static Color Frost(float u, float v)
    {
        float streaks = Noise.Rolling(u * 6 + v * 6, v * 24, 1, period: 6) + 0.5f * Noise.Rolling(u * 30, v * 60, 2, period: 30);
        float crack = Landform.Ramp(0.02f, 0, MathF.Abs(Noise.Rolling(u * 5, v * 5, 3, period: 5) + 0.04f * streaks));
        return Color.Lerp(Color.Lerp(Palette.Ice, Color.White, 0.45f), Color.White, MathF.Max(crack, Landform.Ramp(-0.1f, 0.6f, streaks)));
    }

    /// <summary>The shore at a share of the way round, counted from +x towards +z.</summary>
    internal static Vector2 ShoreAt(float round)
    {
        var (z, x) = float.SinCosPi(2 * round);
        Vector2 point = Geography.LakeCentre;
        while (Geography.FromShore(point) < 0)
            point += new Vector2(x, z) * Geography.LakeRadii / 200;
        return point;
    }
}
