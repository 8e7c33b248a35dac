/*
 * Shows what the renderer can do, without starting the game. The light shots load the showcase
 * scene through Outside, which sets quality and hour; Inside and Heavens then move the camera, and
 * Particles adds emitters to the inside view. Surfaces builds a small scene of its own from simple
 * shapes.
 */
using Engine.Modelling;
using Torquin.Content.Developer.Showcase;
using Torquin.Content.Look;

namespace Torquin.Workbench.Shots;

/// <summary>The renderer's own looks: the hours of the day, the quality levels and the special surfaces.</summary>
internal static class DrawingShots
{
    [Shot("light-dawn", 6.2f, 2)]
    [Shot("light-noon", 12f, 2)]
    [Shot("light-noon-medium", 12f, 1)]
    [Shot("light-noon-low", 12f, 0)]
    [Shot("light-evening", 17.2f, 2)]
    [Shot("light-dusk", 19.2f, 2)]
    [Shot("light-night", 23f, 2)]
    private static void Outside(Studio studio, float hour, int quality)
    {
        studio.AskQuality(quality);
        studio.Load(ShowcaseScene.Name);
        // Set after the load, since the sky to be changed is the one that the scene brings.
        Sky.Newest!.Hour = hour;
    }

    [Shot("light-inside", 10f, 2)]
    [Shot("light-inside-low", 22f, 0)]
    private static void Inside(Studio studio, float hour, int quality)
    {
        Outside(studio, hour, quality);
        studio.Look(ShowcaseScene.InsideView.From, ShowcaseScene.InsideView.At);
    }

    [Shot("light-sun", 17.5f)]
    [Shot("light-moon", 21f)]
    private static void Heavens(Studio studio, float hour)
    {
        Outside(studio, hour, quality: 2);
        Sky sky = Sky.Newest!;
        Vector3 treetops = Vector3.Up * 16f;
        // Looks towards the sun if it is up, otherwise towards the moon. The upward part is fixed
        // at 0.15, so the view stays low however high the body stands: with a horizontal part of
        // 0.9 it rises about 9 degrees.
        studio.Look(treetops, treetops + (sky.SunElevation > 0f ? sky.ToSun : sky.ToMoon).WithY(0.15f));
    }

    [Shot("surfaces")]
    private static void Surfaces(Studio studio)
    {
        WinterSky.Create(hour: 10f);
        studio.Look(new Vector3(0f, 1.5f, -3f), new Vector3(0f, 0.3f, 0.4f), fieldOfView: 45f).Object.Add<PostProcessVolume>();
        Model.Make(m => m.Paint(Palette.Steel, Finishes.Concrete).Box((0, -0.1, 0), (6, 0.2, 4))).Place();
        Material[] finishes = [Finishes.Matte, Finishes.Gloss, Finishes.Metal, Finishes.Chrome, Finishes.Glass, Finishes.LampShade];
        for (int i = 0; i < finishes.Length; i++)
        {
            // The first two finishes, matte and gloss, are shown on red paint and the others on
            // steel.
            Color paint = i < 2 ? Palette.BarnRed : Palette.Steel;
            // Six spheres 0.7 apart run from -1.75 to 1.75, centred on the view. With radius 0.3
            // they rest on the slab, whose top is at 0, and leave gaps of 0.1. Another finish
            // would need a new offset to stay centred.
            Model.Make(m => m.Paint(paint, finishes[i]).Sphere((i * 0.7 - 1.75, 0.3, 1), 0.3f, 20)).Place();
        }

        Model block = Model.Make(m => m.Paint(Palette.Spruce).Box((0, 0.15, 0), (0.4, 0.3, 0.3), bevel: 0.02f)
            .Cylinder((0, 0, 0), (0, 0.5, 0), 0.06f));
        Outlined(block.Place(at: (-1.3, 0, -0.2), yaw: 30), new OutlineProfile());
        // Stands at z 1.5, behind the row of spheres at z 1, so that they partly cover it and the
        // see-through outline has something to show through.
        Outlined(block.Place(at: (-1.4, 0, 1.5)), new OutlineProfile { Color = Palette.Accent, SeeThrough = true });

        SceneObject ghost = block.Place(at: (-0.5, 0, -0.2), yaw: 30);
        ghost.Require<MeshRenderer>().Materials =
            [new Material { Transparent = true, Emission = Color.Green.Shade(0.6f), Color = Color.White.WithAlpha(0.4f) }];

        var jar = new SceneObject("Jar");
        // Leaning by 25 degrees, to show how the liquid's surface lies in a tilted jar.
        jar.Transform.SetPose(new Vector3(0.3f, 0.1f, -0.2f), Quaternion.Euler(0f, 0f, -25f));
        Mesh glass = Model.Make(m => m.Paint(Color.White).Cylinder((0, 0, 0), (0, 0.5, 0), 0.16f, 20)).Mesh;
        jar.Add(new LiquidVolume { Mesh = glass, Materials = [Finishes.Glass], Level = 0.55f }).Liquid.Color = Palette.Accent;

        var lamp = new SceneObject("Lamp");
        lamp.Transform.SetPose(new Vector3(1.6f, 0.5f, -0.4f), Quaternion.Euler(50f, -70f, 0f));
        lamp.Add(new Light { Kind = LightKind.Spot, Color = Color.Red, Range = 3f });
        lamp.Add(new LensFlare { Color = Color.Red, Brightness = 0.3f });
    }

    [Shot("particles")]
    private static void Particles(Studio studio)
    {
        Inside(studio, hour: 19f, quality: 2);
        // Half a unit below the camera's axis and two ahead, so it must be worked out after Inside
        // has placed the camera. The steps to the left and right below follow the world's axes,
        // not the camera's.
        Vector3 ahead = Camera.Main!.Transform.TransformPoint(new Vector3(0f, -0.5f, 2f));
        Emit(ahead + Vector3.Left * 0.6f, new() { Rate = 8f, Lifetime = 3f, Speed = 0.3f, Size = 0.2f, EndSizeScale = 3f });
        Emit(ahead, new() { Rate = 40f, Speed = 0.3f, Size = 0.12f, Additive = true, Color = Palette.Flame });
        Emit(ahead + Vector3.Right * 0.6f, new() { Rate = 30f, Speed = 2f, Gravity = 4f, Size = 0.01f, Stretch = 0.05f, Additive = true });
        studio.Host.Step(2);
    }

    private static void Emit(Vector3 position, ParticleEmitter emitter)
    {
        var source = new SceneObject("Emitter");
        // Turns the emitter's forward axis straight up. Forward serves as the second direction
        // because the usual one, up, would be parallel to the first.
        source.Transform.SetPose(position, Quaternion.LookRotation(Vector3.Up, Vector3.Forward));
        // Set before the emitter joins the scene, so that the particles are already spread out
        // although the shot runs for just two steps.
        emitter.Prewarm = true;
        source.Add(emitter);
    }

    private static void Outlined(SceneObject thing, OutlineProfile profile) =>
        thing.Add(new OutlineEffect { Highlighted = true, Profile = profile });
}
