namespace Torquin.Desktop.Graphics;

/// <summary>The dome, the clouds, the sun, the moon and the stars, drawn wherever the opaque world has left a gap.</summary>
internal sealed unsafe class SkyPass(Gpu gpu)
{
    private const int Rings = 18, Segments = 36, StarCount = 900;

    private readonly Mesh dome = MakeDome();
    private readonly Mesh heavens = MakeHeavens();
    private readonly Texture clouds = Texture.Paint(128, 128, CloudAt);

    /// <summary>Only within a rectangle of the screen, in normalised units, where it can show: from indoors, that of the windows and doorways.</summary>
    public void Draw(bool withStars, Vector2 low, Vector2 high, int width, int height)
    {
        SurfacePass.Pixels shown = SurfacePass.PixelsOf(low, high, width, height);
        // Under a covering screen the whole view is drawn to a single pixel, and stays so for the passes after this one.
        bool covered = Screen.IsCovered;
        Gl.Enable(Gl.ScissorTest);
        if (covered)
            Gl.Scissor(0, 0, 1, 1);
        else
            Gl.Scissor(shown.X, shown.Y, shown.Width, shown.Height);
        Draw(withStars);
        Gl.Switch(Gl.ScissorTest, covered);
    }

    private void Draw(bool withStars)
    {
        Gl.DepthMask(0);
        Gl.Disable(Gl.Culling);
        gpu.Use(new Shader.Variant("sky", "sky"));
        gpu.Use(clouds);
        gpu.CopyOf(dome).Draw(dome.SectionOf(0));

        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.One, Gl.One, Gl.One);
        gpu.Use(new Shader.Variant("heavens", "heavens"));
        gpu.CopyOf(heavens).Draw(withStars ? heavens.SectionOf(0) : new Mesh.Section(0, 2 * Quads.IndicesEach));
    }

    /// <summary>The rings crowd towards the horizon, where the colour changes fastest; one more closes the underside.</summary>
    private static Mesh MakeDome()
    {
        float[] elevations = [-90f, .. Enumerable.Range(0, Rings + 1).Select(ring => 90f * MathF.Pow((float)ring / Rings, 1.6f))];
        return new Mesh
        {
            Positions = [.. from elevation in elevations
                            from segment in Enumerable.Range(0, Segments + 1)
                            select Quaternion.Euler(-elevation, segment * 360f / Segments, 0f) * Vector3.Forward],
            Indices = [.. from ring in Enumerable.Range(0, Rings + 1)
                          from segment in Enumerable.Range(0, Segments)
                          from corner in new[] { 0, 1, Segments + 1, 1, Segments + 2, Segments + 1 }
                          select ring * (Segments + 1) + segment + corner],
        };
    }

    /// <summary>The sun's square, the moon's, then the stars', whose alpha is their size. See heavens.vert.</summary>
    private static Mesh MakeHeavens()
    {
        List<(Vector3 Direction, Color Color, Vector2 Body)> lights =
            [(Vector3.Zero, Color.Hex(0xFFE9BE), Vector2.UnitX), (Vector3.Zero, Color.Hex(0xE6EEFF), Vector2.UnitY)];
        for (int i = 0; i < StarCount; i++)
        {
            float elevation = MathF.Asin(Noise.Cell(i, 0) * 0.999f) * Maths.RadToDeg;
            float magnitude = MathF.Pow(Noise.Cell(i, 1), 4f);
            Color color = Color.Lerp(Color.Hex(0xBCD2FF), Color.Hex(0xFFEED8), Noise.Cell(i, 2)).Shade(0.4f + 0.6f * magnitude);
            Vector3 direction = Quaternion.Euler(-elevation, Noise.Cell(i, 3) * 360f, 0f) * Vector3.Forward;
            lights.Add((direction, color.WithAlpha(0.55f + 0.45f * magnitude), Vector2.Zero));
        }

        var corners = lights.SelectMany(light => Quads.Corners.Select(corner => (light, corner))).ToArray();
        return new Mesh
        {
            Positions = [.. corners.Select(vertex => vertex.light.Direction)],
            Colors = [.. corners.Select(vertex => (Color32)vertex.light.Color)],
            Occlusion = [.. corners.Select(vertex => vertex.light.Body)],
            Uvs = [.. corners.Select(vertex => vertex.corner)],
            Indices = Quads.Indices(lights.Count).ToArray(),
        };
    }

    /// <summary>Noise that tiles: layers of a lattice that wraps round.</summary>
    private static Color CloudAt(float u, float v)
    {
        float sum = 0f;
        for (int cells = 4; cells <= 32; cells *= 2)
        {
            (int x, int y) = ((int)(u * cells), (int)(v * cells));
            float Row(int row) => Maths.SmoothStep(Noise.Cell(x, row, cells), Noise.Cell((x + 1) % cells, row, cells), u * cells - x);
            sum += Maths.SmoothStep(Row(y), Row((y + 1) % cells), v * cells - y) * 2.13f / cells;
        }

        return new Color(sum, sum, sum);
    }
}
