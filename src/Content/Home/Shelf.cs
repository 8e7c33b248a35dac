namespace Torquin.Content.Home;

/// <summary>A clear, level surface: its length runs along its middle's x, and it is reached from its middle's -z.</summary>
public readonly record struct Shelf(Anchor Middle, float Length, float Depth, float Headroom)
{
    /// <summary>The middle of one of a number of equal places along it.</summary>
    public Anchor Place(int index, int count) => Middle.Offset((Length * ((index + 0.5) / count - 0.5), 0, 0));
}
