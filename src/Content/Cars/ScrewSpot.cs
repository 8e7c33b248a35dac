using Engine.Modelling;
using Torquin.CoreData;

namespace Torquin.Content.Cars;

/// <summary>Where a part takes a screw: the point under its head, and the direction in which it is driven.</summary>
public readonly record struct ScrewSpot(Xyz At, Xyz Direction, int Size, bool IsNut = false)
{
    public const int ScrewdriverSize = 5;

    public static IReadOnlyList<int> WrenchSizes { get; } = [8, 10, 13, 17];

    public EWrenchToolType Tool => Size == ScrewdriverSize ? EWrenchToolType.Screwdriver : EWrenchToolType.Wrench;
}
