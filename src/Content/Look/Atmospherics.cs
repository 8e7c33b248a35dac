/*
 * Makes particle emitters for weather, smoke, fire and effects, each on a scene object of its own.
 * The methods describe an emitter and pass it to Emit, which creates the object, aims it and
 * switches prewarming on. Fire, Burst and a Steam that is not endless come back with their object
 * inactive, through Unlit, and show nothing until the caller activates it. Draught's object is
 * active, but its emitter must be told to play.
 */
using Engine.Modelling;

namespace Torquin.Content.Look;

/// <summary>What drifts in the air: snow, smoke and flames.</summary>
public static class Atmospherics
{
    /// <summary>
    /// Shared by snow and chimney smoke, so that both lean the same way.
    /// </summary>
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

    /// <summary>
    /// At four puffs a second that live for up to 7 seconds, some 28 hang in the air at most. Each
    /// grows to 4.5 times its size, so one of 0.5 m ends at 2.25.
    /// </summary>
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

    /// <summary>Flames with their glow, unlit as yet. At a scale of 1 they fill a hearth.</summary>
    public static ParticleEmitter Fire(Transform parent, Xyz at, float scale)
    {
        // Size and speed are set anew from the same figures as in Flames, so change both together,
        // or a scale of 1 no longer matches it. The radius goes by the square of the scale: at 0.5
        // the flames are half as large, but rise from a quarter of the radius, 0.0375 m.
        ParticleEmitter fire = Flames(parent, at);
        (fire.Radius, fire.LocalSpace) = (fire.Radius * scale * scale, true);
        (fire.Size, fire.Speed) = ((0.14f * scale, 0.22f * scale), (0.35f * scale, 0.65f * scale));
        // The light sits on the emitter's object, so one switch serves both. A scale of 1 gives an
        // intensity of 1.4 and a range of 6; a scale of 0.25 gives 0.65 and 3, and is not
        // confined.
        fire.Object.Add(new Light { Color = Palette.Flame, Intensity = 0.4f + scale, Range = 2 + 4 * scale, Confined = scale >= 1 });
        return Unlit(fire);
    }

    /// <summary>A puff that waits to be switched on, or else an endless rising.</summary>
    public static ParticleEmitter Steam(Transform parent, Xyz at, bool endless = false)
    {
        ParticleEmitter steam = Emit("Steam", parent, at, Xyz.Up, new()
        {
            Radius = 0.1f,
            Looping = endless,
            Duration = 3,
            Lifetime = (1.5f, 2.5f),
            Speed = (0.15f, 0.3f),
            Size = (0.08f, 0.14f),
            EndSizeScale = 4,
            Color = Color.White.WithAlpha(0.18f),
            Turbulence = 0.08f,
        });
        // Must follow Emit, which sets it to true: a prewarmed puff would begin with its steam
        // already risen.
        steam.Prewarm = false;
        // Only the endless kind comes back active.
        return endless ? steam : Unlit(steam);
    }

    /// <summary>
    /// Sits at its parent's origin and streams towards the parent's -z. It comes back active,
    /// unlike Burst.
    /// </summary>
    public static ParticleEmitter FlareTrail(Transform parent) => Emit("Trail", parent, default, -Xyz.Forward, new()
    {
        Rate = 90,
        Lifetime = (0.4f, 0.9f),
        Size = (0.15f, 0.3f),
        EndSizeScale = 0.2f,
        Color = Palette.Red,
        Additive = true,
        Lit = false,
    });

    /// <summary>Sparks flying every way, once, when switched on.</summary>
    public static ParticleEmitter Burst(Transform parent, Xyz at, Color colour, float speed, float? size = null)
    {
        // With no steady rate, all 80 sparks leave at once. The cone of 180 degrees covers every
        // direction, so the upward aim has no effect. Without a given size, faster sparks are
        // larger: a speed of 5 gives 0.15.
        ParticleEmitter burst = Emit("Burst", parent, at, Xyz.Up, new()
        {
            Rate = 0,
            Burst = 80,
            Looping = false,
            ConeAngle = 180,
            Lifetime = (0.8f, 1.6f),
            Speed = (speed / 2, speed),
            Size = size ?? speed * 0.03f,
            Color = colour,
            Additive = true,
            Lit = false,
        });
        // Emit has set this to true; left so, the burst would start part of the way through.
        burst.Prewarm = false;
        return Unlit(burst);
    }

    /// <summary>
    /// Switches off the whole object and not just the emitter, so that Fire's light goes dark with
    /// its flames. Returns the same emitter, to end a method with.
    /// </summary>
    private static ParticleEmitter Unlit(ParticleEmitter emitter)
    {
        emitter.Object.SetActive(false);
        return emitter;
    }

    /// <summary>Amber motes that rise from a spot to draw the eye.</summary>
    public static ParticleEmitter Glimmer(Transform parent, float radius) => Emit("Glimmer", parent, default, Xyz.Up, new()
    {
        Radius = radius,
        Rate = 14,
        Lifetime = (1f, 1.8f),
        Speed = (0.4f, 0.8f),
        ConeAngle = 0,
        Size = (0.04f, 0.08f),
        EndSizeScale = 0.1f,
        Color = Palette.Accent,
        Lit = false,
    });

    /// <summary>
    /// Overrides whatever Prewarm the given emitter has, so a caller that wants none must clear it
    /// afterwards, as Steam and Burst do. Place and aim are local to the parent, and are set before
    /// the emitter is added.
    /// </summary>
    private static ParticleEmitter Emit(string name, Transform? parent, Xyz at, Xyz direction, ParticleEmitter emitter)
    {
        var source = new SceneObject(name, parent);
        source.Transform.LocalPosition = at;
        source.Transform.LocalRotation = Quaternion.LookRotation(direction);
        emitter.Prewarm = true;
        return source.Add(emitter);
    }
}
