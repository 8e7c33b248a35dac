namespace Torquin.Desktop.Graphics;

/// <summary>The lamps that light one draw, the most telling first: a byte each, the index among the frame's <see cref="Lamps"/>.</summary>
internal readonly record struct LampSet(ulong Indices, int Count)
{
    public const int Most = 8;

    /// <summary>The size of a shader variant that works out some of them for each pixel, which takes them in pairs.</summary>
    public int Slots => (Count + 1) & ~1;

    public int this[int place] => (byte)(Indices >> place * 8);

    public LampSet With(int lamp) => new(Indices | (ulong)(uint)lamp << Count * 8, Count + 1);

    public bool Holds(int lamp)
    {
        for (int place = 0; place < Count; place++)
        {
            if (this[place] == lamp)
                return true;
        }

        return false;
    }

    /// <summary>This set with the other's lamps that it lacks after its own, if all fit.</summary>
    public bool TryJoin(LampSet other, out LampSet joined)
    {
        joined = this;
        for (int place = 0; place < other.Count; place++)
        {
            if (joined.Holds(other[place]))
                continue;
            if (joined.Count == Most)
                return false;
            joined = joined.With(other[place]);
        }

        return true;
    }
}
