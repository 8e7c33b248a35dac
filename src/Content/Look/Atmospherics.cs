using Engine.Modelling;

namespace Torquin.Content.Look;

/// <summary>What drifts in the air: snow, smoke and flames.</summary>
public static class Atmospherics
{
    private static readonly Vector3 Breeze = new(0.45f, 0, 0.15f);

    /// <summary>Flakes falling through a box of air around a point. Under the camera's parent, they go wherever the player does.</summary>
    public static ParticleEmitter Snowfall(Transform? parent = null, Xyz at = default) => Emit("Snowfall", parent, at, -Xyz.Up, new()
    {
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(22, 22, 10),
        Rate = 300,
        MaxParticles = 1500,
        Lifetime = (4, 6),
        Speed = (0.6f, 1.1f),
        Size = (0.035f, 0.075f),
        Wind = Breeze,
        Turbulence = 0.2f,
    });

    public static ParticleEmitter ChimneySmoke(Transform parent, Xyz at) => Emit("Smoke", parent, at, Xyz.Up, new()
    {
        Rate = 4,
        Lifetime = (5, 7),
        Speed = (0.7f, 0.9f),
        ConeAngle = 8,
        Drag = 0.15f,
        Size = (0.35f, 0.5f),
        EndSizeScale = 4.5f,
        Color = Palette.Smoke.WithAlpha(0.5f),
        Wind = Breeze,
        Turbulence = 0.12f,
    });

    /// <summary>Snow blown in through an opening, towards -z. It waits to be played.</summary>
    public static ParticleEmitter Draught(Transform parent, Xyz at, Xy opening) => Emit("Draught", parent, at, -Xyz.Forward, new()
    {
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(opening.Vector, 0.2f),
        PlayOnEnable = false,
        Rate = 30,
        Lifetime = (1, 2),
        Speed = (0.8f, 1.6f),
        Size = (0.02f, 0.04f),
        Turbulence = 0.3f,
    });

    /// <summary>The flames of a few logs.</summary>
    public static ParticleEmitter Flames(Transform parent, Xyz at) => Emit("Flames", parent, at, Xyz.Up, new()
    {
        Radius = 0.15f,
        Rate = 45,
        Lifetime = (0.45f, 0.8f),
        Speed = (0.35f, 0.65f),
        ConeAngle = 4,
        Size = (0.14f, 0.22f),
        EndSizeScale = 0.2f,
        Stretch = 0.25f,
        ColorOverLife = new Gradient((0, Palette.Lamp.WithAlpha(0)), (0.15f, Palette.Flame), (1, Palette.Red.WithAlpha(0.2f))),
        Additive = true,
        Lit = false,
    });

    private static ParticleEmitter Emit(string name, Transform? parent, Xyz at, Xyz direction, ParticleEmitter emitter)
    {
        var source = new SceneObject(name, parent);
        source.Transform.LocalPosition = at;
        source.Transform.LocalRotation = Quaternion.LookRotation(direction);
        emitter.Prewarm = true;
        return source.Add(emitter);
    }
}
