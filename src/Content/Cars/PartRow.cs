using Engine.Modelling;
using Torquin.CoreData.Cars;

namespace Torquin.Content.Cars;

/// <summary>
/// One socket of a car and the part that belongs in it. The anchor is in car space; the model and the screws are in the part's own.
/// A part fits every socket of its kind, so rows of one kind share their name, model and screws.
/// </summary>
public sealed record PartRow(ECarSocket Socket, ECarPart Kind, string Name, ECarSocket[] Parents, Xyz At, Model Model, ScrewSpot[] Screws)
{
    /// <summary>The anchor's Euler angles.</summary>
    public Xyz Turn { get; init; }

    /// <summary>For a door or a lid: the Euler angles about the anchor at which it stands open.</summary>
    public Xyz? Opens { get; init; }

    /// <summary>Another of the same part, somewhere else.</summary>
    public PartRow Again(ECarSocket socket, ECarSocket[] on, Xyz at) => this with { Socket = socket, Parents = on, At = at };

    /// <summary>Another of the same part on the car's other side, turned half round so that it faces outwards there too.</summary>
    public PartRow Opposite(ECarSocket socket, ECarSocket[] on) =>
        Again(socket, on, At with { X = -At.X }) with { Turn = Turn + new Xyz(0, 180, 0) };

    /// <summary>Where a point of the fitted part is in car space.</summary>
    public Vector3 ToCar(Vector3 point) => At + Vector3.Transform(point, Turn.Rotation);
}
