namespace Torquin.Desktop.Graphics;

/// <summary>The lamps that light one draw, the most telling first: a byte each, the index among the frame's <see cref="Lamps"/>.</summary>
internal readonly record struct LampSet(ulong Indices, int Count)
{
    public const int Most = 8;

    /// <summary>The size of a shader variant that works out some of them for each pixel, which takes them in pairs.</summary>
    public int Slots => (Count + 1) & ~1;

    public int this[int place] => (byte)(Indices >> place * 8);

    public LampSet With(int lamp) => new(Indices | (ulong)(uint)lamp << Count * 8, Count + 1);
}
