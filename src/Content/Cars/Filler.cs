using Engine.Modelling;
using Torquin.CoreData;
using Torquin.CoreData.Cars;

namespace Torquin.Content.Cars;

/// <summary>Where a liquid goes in: the top of its filler in car space, and the socket of the part that carries it.</summary>
public readonly record struct Filler(ECarLiquidType Liquid, ECarSocket Socket, Xyz At);
