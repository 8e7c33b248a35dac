namespace Torquin.CoreData;

/// <summary>The range of a saved number. A file that holds a value outside it was not written by the game, and the value is not used.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}
