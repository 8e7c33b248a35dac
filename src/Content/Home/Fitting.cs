using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Home;

/// <summary>An electric lamp: its model, where it is fixed, and the light that it gives while the power is on.</summary>
public sealed record Fitting(Model Model, Anchor Place, float Intensity, float Range)
{
    public Color Colour { get; init; } = Color.Lerp(Palette.Lamp, Palette.White, 0.3f);

    /// <summary>Lights it, given the space in which it was placed.</summary>
    public Light Shine(Anchor origin) => origin.Offset(Place.Offset(Model.Marks[Lamps.LightMark]).At)
        .Create(Model.Name).Add(new Light { Color = Colour, Intensity = Intensity, Range = Range });
}
