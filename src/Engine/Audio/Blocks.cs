namespace Engine;

/// <summary>Arithmetic on blocks of interleaved stereo samples.</summary>
internal static class Blocks
{
    private const float Knee = 0.8f;

    /// <summary>Adds with a left and right gain that glide over the block, since a sudden change of level clicks.</summary>
    public static void AddRamped(ReadOnlySpan<float> block, Span<float> target, Vector2 from, Vector2 to)
    {
        var step = (to - from) / (block.Length / 2);
        for (var i = 0; i < block.Length; i += 2)
        {
            from += step;
            target[i] += block[i] * from.X;
            target[i + 1] += block[i + 1] * from.Y;
        }
    }

    /// <summary>Rounds off what would overload the device, and leaves all else exactly as it is.</summary>
    public static void Limit(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
        }
    }
}
