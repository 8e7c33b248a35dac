using Torquin.Content.Look;

namespace Torquin.Content.Vehicles;

/// <summary>Templates of what a car leaves in the air and on the ground.</summary>
public static class VehicleEffects
{
    /// <summary>The tread: grooves along the mark, and soft edges.</summary>
    private static readonly Texture Tread = Texture.Paint(32, 4, (u, _) =>
        Color.White.WithAlpha(MathF.Min(1f, 3f * float.SinPi(u)) * (0.75f + 0.25f * float.CosPi(u * 8f))));

    /// <summary>One short shower; the hit sets its rate.</summary>
    public static SceneObject CrashSparks() => Sparks("Crash sparks", sparks =>
        (sparks.Looping, sparks.Duration, sparks.Burst, sparks.PlayOnEnable) = (false, 0.25f, 24, false));

    /// <summary>Short, so that it is struck anew wherever the scrape has got to.</summary>
    public static SceneObject ScrapeSparks() => Sparks("Scrape sparks", sparks =>
        (sparks.Looping, sparks.Duration, sparks.Burst, sparks.PlayOnEnable, sparks.Lifetime) = (false, 0.15f, 4, false, (0.1f, 0.25f)));

    public static SceneObject RimSparks() => Sparks("Rim sparks", sparks => sparks.Rate = 60f);

    /// <summary>What a skidding wheel throws up behind it; <paramref name="amount"/> is 1 for deep snow.</summary>
    public static SceneObject Spray(Color colour, float amount) => Template.Build(() => new SceneObject("Spray").Add(new ParticleEmitter
    {
        Rate = 20f + 30f * amount,
        MaxParticles = 60,
        Radius = 0.14f,
        ConeAngle = 35f,
        Lifetime = (0.45f, 0.9f),
        Speed = (1.5f, 4f),
        Size = (0.18f, 0.2f + 0.25f * amount),
        EndSizeScale = 3f,
        Drag = 2f,
        Gravity = 0.5f,
        Wind = Vector3.Up * 0.5f,
        Color = colour.WithAlpha(0.25f + 0.35f * amount),
    }).Object);

    /// <summary><paramref name="darkness"/> is how much of the ground the hardest skid hides.</summary>
    public static Vexo_Skidmarks SkidMarks(float darkness) => Template.Build(() =>
    {
        var marks = new SceneObject("Skid marks");
        var rubber = new Material { Texture = Tread, Color = Color.White.WithAlpha(darkness), Transparent = true, Decal = true };
        rubber.TwoSided = true;
        marks.Add(new MeshRenderer { Mesh = new(), Materials = [rubber], CastsShadows = false });

        // Clear of the roads, which are drawn a little above the ground that the wheels feel.
        return marks.Add(new Vexo_Skidmarks { groundOffset = 0.05f });
    });

    /// <summary>The exhaust sets its rate, speed and size.</summary>
    public static ParticleEmitter ExhaustSmoke() => new()
    {
        PlayOnEnable = false,
        ConeAngle = 14f,
        Lifetime = (1.1f, 1.9f),
        EndSizeScale = 6f,
        Drag = 1.2f,
        Gravity = -0.35f,
        Turbulence = 0.05f,
        Color = Palette.Snow.WithAlpha(0.4f),
    };

    /// <summary>What boils out of an overheated engine.</summary>
    public static ParticleEmitter Steam()
    {
        ParticleEmitter steam = ExhaustSmoke();
        (steam.Rate, steam.Radius, steam.Speed, steam.Size) = (24f, 0.2f, (0.6f, 1.4f), (0.12f, 0.22f));
        return steam;
    }

    private static SceneObject Sparks(string name, Action<ParticleEmitter> tune) => Template.Build(() =>
    {
        var sparks = new ParticleEmitter
        {
            Shape = EmitterShape.Sphere,
            Radius = 0.1f,
            MaxParticles = 80,
            Lifetime = (0.25f, 0.6f),
            Speed = (2f, 6f),
            Size = (0.015f, 0.03f),
            Gravity = 9.8f,
            Stretch = 0.03f,
            Color = Palette.Flame,
            Lit = false,
        };
        tune(sparks);
        return new SceneObject(name).Add(sparks).Object;
    });
}
