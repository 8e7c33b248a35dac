using Engine.Modelling;

namespace Torquin.Content.Look;

/// <summary>
/// The few materials that all models share, so that they merge into few draws. The colour comes from the paint, never from here.
/// Whatever must change by itself (a car's paint, one bulb) needs a material of its own, or an override on its renderer.
/// </summary>
public static class Finishes
{
    public static Material Matte => ModelBuilder.Plain;

    /// <summary>Enamel, glazed pottery, hard plastic, ice.</summary>
    public static Material Gloss { get; } = new() { Name = nameof(Gloss), Gloss = 0.75f };

    /// <summary>Cast and machined metal.</summary>
    public static Material Metal { get; } = new() { Name = nameof(Metal), Gloss = 0.5f, Metallic = 0.6f };

    public static Material Chrome { get; } = new() { Name = nameof(Chrome), Gloss = 0.92f, Metallic = 1 };

    /// <summary>Also leather and soft plastic.</summary>
    public static Material Rubber { get; } = new() { Name = nameof(Rubber), Gloss = 0.2f };

    public static Material Glass { get; } =
        new() { Name = nameof(Glass), Gloss = 0.95f, Transparent = true, Color = Color.White.WithAlpha(0.16f) };

    /// <summary>Its paint is that of the walls that it shows.</summary>
    public static Material Mirror { get; } = new() { Name = nameof(Mirror), Gloss = 0.3f, Mirror = true };

    /// <summary>A car's mirror, which looks out along the road behind.</summary>
    public static Material CarMirror { get; } = new() { Name = nameof(CarMirror), Gloss = 0.3f, Metallic = 1, Mirror = true };

    /// <summary>Overhead lines and strings of lamps, about this thick, which stay whole however far off they hang.</summary>
    public static Material Wire { get; } = new() { Name = nameof(Wire), Wire = 0.016f };

    /// <summary>Bare twigs, which far off blur into a haze instead of breaking into dots.</summary>
    public static Material Twig { get; } = new() { Name = nameof(Twig), Wire = 0.01f };

    /// <summary>Shows its paint at full strength in any light: embers, dials, signs.</summary>
    public static Material Glow { get; } = new() { Name = nameof(Glow), Unlit = true };

    public static Material LampShade { get; } = new() { Name = nameof(LampShade), Emission = Palette.Lamp };

    /// <summary>The opaque pane of a house that cannot be entered.</summary>
    public static Material LitWindow { get; } = new() { Name = nameof(LitWindow), Gloss = 0.9f, Emission = Palette.Lamp.Shade(0.9f) };

    public static Material Planks { get; } = new() { Name = nameof(Planks), Texture = Textures.Planks };
    public static Material Bricks { get; } = new() { Name = nameof(Bricks), Texture = Textures.Bricks };
    public static Material Tiles { get; } = new() { Name = nameof(Tiles), Texture = Textures.Tiles, Gloss = 0.6f };
    public static Material Corrugated { get; } = new() { Name = nameof(Corrugated), Texture = Textures.Corrugated, Gloss = 0.3f };
    public static Material Concrete { get; } = new() { Name = nameof(Concrete), Texture = Textures.Concrete };
    public static Material Snow { get; } = new() { Name = nameof(Snow), Texture = Textures.Snow };
    public static Material Road { get; } = new() { Name = nameof(Road), Texture = Textures.Road };
}
