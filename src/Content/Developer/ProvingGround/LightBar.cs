/*
 * Puts a bar with one red and one blue lamp on a car's roof and returns the siren that holds both
 * lamps, so that the caller can switch it.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>A red and blue beacon for a car's roof.</summary>
public static class LightBar
{
    private static Model Bar => Model.Once(m => m
        .Paint(Palette.Chrome).Box((0, 0.03, 0), (1.1, 0.06, 0.26), bevel: 0.01f)
        .Paint(Palette.Red, Finishes.Glow).Box((-0.3, 0.12, 0), (0.45, 0.13, 0.22), bevel: 0.04f)
        .Paint(Palette.Blue, Finishes.Glow).Box((0.3, 0.12, 0), (0.45, 0.13, 0.22), bevel: 0.04f));

    public static Vexo_PoliceSiren Fit(Transform car, Xyz roof)
    {
        SceneObject bar = Bar.Place(car, roof, solid: false);
        return bar.Add(new Vexo_PoliceSiren { redLights = [Lamp(-1, new(1f, 0.05f, 0.05f))], blueLights = [Lamp(1, new(0.05f, 0.2f, 1f))] });

        // A lamp starts dark, at intensity 0, and hangs 0.4 m up, clear of the glass that ends at
        // 0.185 m; side -1 puts it over the red half.
        Light Lamp(int side, Color colour) =>
            Cars.CarOneScene.Child("Beacon", bar.Transform, (side * 0.3, 0.4, 0)).Object
                .Add(new Light { Color = colour, Intensity = 0f, Range = 12f });
    }
}
