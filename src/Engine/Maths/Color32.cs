namespace Engine;

/// <summary>A <see cref="Color"/> in four bytes, as vertices and pixels keep it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
