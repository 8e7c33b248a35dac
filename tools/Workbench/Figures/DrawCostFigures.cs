/*
 * Times draws of one tiny triangle on the processor, in five cases that differ in what is changed
 * before each draw. It sets up a render target, an opaque pass, 64 small meshes and two shader
 * variants, then hands each case to the same timing loop. The cases share the driver's state, so
 * their order and the shader left in use before the first one count.
 */
using System.Globalization;
using Torquin.Desktop.Graphics;

namespace Torquin.Workbench.Figures;

/// <summary>
/// What the drawing thread pays the driver for a draw of a single small triangle, in microseconds, by what changes between draws: the
/// draw alone, its object's uniforms, the mesh drawn from, the shader, and all of these as the game's surface draws change them.
/// </summary>
internal static unsafe class DrawCostFigures
{
    private const int Draws = 4000, Rounds = 5, Meshes = 64;

    [Figure("draw_cost_us")]
    private static string DrawCost(Studio studio)
    {
        Quality.Level = 0;
        studio.Look(Vector3.Zero, Vector3.Forward);
        // These frames are drawn before the timing starts, and their time is not used.
        studio.FrameMilliseconds(5);

        var gpu = new Gpu();
        var world = new RenderTarget(RenderTarget.Holds.ColorAndDepth);
        world.Bind(Screen.Width, Screen.Height);
        gpu.BeginPass(Matrix4x4.Identity, default, default);
        SurfacePass.BeginOpaque();
        var copies = new GpuMesh[Meshes];
        for (int i = 0; i < Meshes; i++)
        {
            // Each mesh is its own object, shifted by 0.001 from the one before, so x runs from
            // 0.5 to 0.563.
            float x = 0.5f + i * 0.001f;
            copies[i] = gpu.CopyOf(new Mesh
            {
                Positions = [new Vector3(x, 0.5f, 0.5f), new Vector3(x, 0.51f, 0.5f), new Vector3(x + 0.01f, 0.5f, 0.5f)],
                Indices = [0, 1, 2],
            });
        }

        var plain = new Shader.Variant("surface", "surface");
        var other = new Shader.Variant("surface", "surface", Features.TwoSided);
        var section = new Mesh.Section(0, 3);
        ObjectUniforms object0 = ObjectUniforms.At(Matrix4x4.Identity);
        // Gives the least of the rounds, which other work disturbed least. Finishing first keeps
        // earlier commands out of the round, and the closing finish is not timed. The clock counts
        // milliseconds of this thread: 8 ms over 4000 draws is 2 microseconds.
        static double Each(Action<int> draw)
        {
            double least = double.MaxValue;
            for (int round = 0; round < Rounds; round++)
            {
                Gl.Finish();
                double start = ProcessorClock.ThisThread;
                for (int i = 0; i < Draws; i++)
                    draw(i);
                least = Math.Min(least, (ProcessorClock.ThisThread - start) * 1000 / Draws);
                Gl.Finish();
            }

            return least;
        }

        // Both variants get their object uniforms here, as the shader case switches between them
        // without setting any. The plain one comes last because the first case draws with whatever
        // shader is in use.
        gpu.Use(other).Set(object0);
        gpu.Use(plain).Set(object0);
        double alone = Each(_ => copies[0].Draw(section));
        // The tint steps through seven values, so no draw sets the same uniforms as the one
        // before.
        double uniforms = Each(i => { gpu.Use(plain).Set(object0 with { Tint = new Vector4(i % 7 / 7f) }); copies[0].Draw(section); });
        double meshes = Each(i => copies[i % Meshes].Draw(section));
        double shaders = Each(i => { gpu.Use(i % 2 == 0 ? plain : other); copies[0].Draw(section); });
        double all = Each(i =>
        {
            Shader shader = gpu.Use(i % 2 == 0 ? plain : other);
            shader.Set(object0 with { Tint = new Vector4(i % 7 / 7f) });
            shader.Set(new SurfaceUniforms());
            copies[i % Meshes].Draw(section);
        });
        foreach (GpuMesh copy in copies)
            copy.Dispose();
        RenderTarget.BindWindow();
        return string.Create(CultureInfo.InvariantCulture,
            $"{all:0.0} (the draw alone {alone:0.0}; with new object uniforms {uniforms:0.0}; from another mesh {meshes:0.0}; with another shader {shaders:0.0})");
    }
}
