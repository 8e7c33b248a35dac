using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Valley;

/// <summary>The packed snow of the roads with its wheel tracks, laid over the ground.</summary>
public static class RoadSurface
{
    private const float StretchLength = 160, Step = 4;

    /// <summary>Metres over which a side road thins out into the yard or the ice at its end, so that it stops without a seam.</summary>
    private const float FadeOut = 9;

    /// <summary>The surface reaches this far under the snow banks.</summary>
    private const float Shoulder = 0.6f;

    private static readonly Material Highway =
        Tracked([0.19f, 0.38f, 0.62f, 0.81f], 0.075f, 0.6f, Color.Lerp(Palette.PackedSnow, Palette.Asphalt, 0.1f));
    private static readonly Material Lane = Tracked([0.39f, 0.61f], 0.07f, 0.25f, Color.Lerp(Palette.PackedSnow, Palette.Snow, 0.55f), fades: true);

    /// <summary>Only the ruts of a few cars that have turned, over whatever snow they cross.</summary>
    private static readonly Material Ruts = new()
    {
        Name = nameof(Ruts),
        Decal = true,
        Transparent = true,
        Texture = Texture.Paint(64, 256, (u, v) =>
        {
            float wandering = u + 0.02f * Noise.Rolling(0, v * 4, 3, period: 4), rut = 0;
            foreach (float track in (float[])[0.22f, 0.78f])
                rut += Landform.Ramp(0.09f, 0.02f, MathF.Abs(wandering - track));
            float grain = Noise.Rolling(u * 32, v * 64, 4, period: 32);
            return Color.Lerp(Palette.SnowShade, Palette.Asphalt, 0.3f).WithAlpha(rut * (0.45f + 0.25f * grain));
        }),
    };

    private static readonly Lazy<Model[]> Laid =
        new(() => [.. Geography.Roads.SelectMany(Lay), .. Geography.Places.Where(place => place != Geography.Home).SelectMany(Turns)]);

    public static Model[] Stretches => Laid.Value;

    private static IEnumerable<Model> Lay(Road road)
    {
        float start = road.IsRing ? 0 : Geography.RingRoad.HalfWidth - 0.5f;
        for (float from = start; from < road.Length; from += StretchLength)
        {
            Material surface = road.IsRing ? Highway : Lane;
            yield return Stretch(road, from, MathF.Min(from + StretchLength, road.Length), surface, along => Landform.Ramp(0, FadeOut, road.Length - along));
        }
    }

    /// <summary>Where a place's drive ends, its tracks run on and swing away to either side, fading as they go.</summary>
    private static IEnumerable<Model> Turns(Place place)
    {
        const float radius = 11, sweep = 100;
        foreach (int side in (int[])[-1, 1])
        {
            Vector2[] path = [.. Enumerable.Range(0, 11).Select(i =>
            {
                float turned = float.DegreesToRadians(sweep * i / 10);
                var local = new Vector3(side * radius * (1 - MathF.Cos(turned)), 0, place.Half - 2 - radius * MathF.Sin(turned));
                return place.ToWorld(local).XZ;
            })];
            var tracks = new Road(path, 0.9f);
            yield return Stretch(tracks, 0, tracks.Length, Ruts, along => Landform.Ramp(0, 5, along) * Landform.Ramp(0, 8, tracks.Length - along));
        }
    }

    /// <param name="showing">How much of the surface shows, by metres along; seen only on a surface that fades.</param>
    private static Model Stretch(Road road, float from, float to, Material surface, Func<float, float> showing)
    {
        int rows = Maths.CeilToInt((to - from) / Step);
        float halfWidth = road.HalfWidth + Shoulder;
        Vector3 lift = Vector3.Up * (road.IsRing ? 0.035f : 0.015f);

        // The share of the way across, and the metres along.
        Vector2[] spots = [.. Enumerable.Range(0, (rows + 1) * 3).Select(i => new Vector2(i % 3 / 2f, from + i / 3 * (to - from) / rows))];
        var mesh = new Mesh
        {
            Positions = [.. spots.Select(spot => Geography.OnGround(road.At(spot.Y, (spot.X * 2 - 1) * halfWidth)) + lift)],
            Uvs = [.. spots.Select(spot => spot / new Vector2(1, 32))],
            Indices = TerrainTiles.Grid(3, rows + 1),
            Colors = [.. spots.Select(spot => new Color32(255, 255, 255, (byte)(255 * showing(spot.Y))))],
        };
        mesh.Normals = [.. mesh.Positions.Select(point => Landform.NormalAt(point.XZ))];
        return new Model(mesh, [surface], [], new Dictionary<string, Vector3>());
    }

    /// <param name="tracks">Where wheels run, as shares of the width.</param>
    /// <param name="wear">How much of the dark road shows in them.</param>
    /// <param name="fades">Whether the surface thins out where its vertices say.</param>
    private static Material Tracked(float[] tracks, float width, float wear, Color snow, bool fades = false) => new()
    {
        Name = "Road",
        Decal = true,
        Transparent = fades,
        Texture = Texture.Paint(128, 256, (u, v) =>
        {
            float wandering = u + 0.008f * Noise.Rolling(0, v * 4, 1, period: 4), rut = 0;
            foreach (float track in tracks)
                rut += Landform.Ramp(width, 0, MathF.Abs(wandering - track));
            float grain = 0.5f * Noise.Rolling(u * 64, v * 8, 2, period: 8) + 0.35f * Noise.Rolling(u * 64, v * 128, 3, period: 64);
            Color packed = Color.Lerp(snow, Palette.Asphalt, 0.08f * grain + wear * rut * (0.6f + 0.25f * grain));
            return Color.Lerp(packed, Palette.Snow, Landform.Ramp(0.39f, 0.49f, MathF.Abs(u - 0.5f) + 0.03f * grain));
        }),
    };
}
