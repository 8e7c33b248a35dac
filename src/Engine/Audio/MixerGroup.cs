using NWaves.Operations;

namespace Engine;

/// <summary>Sums the sources routed to it, then filters, compresses and scales the sum.</summary>
public sealed class MixerGroup : Asset
{
    private const float ThresholdDecibels = -10f;
    private const float Ratio = 3f;

    private readonly float[] controls = new float[Enum.GetValues<MixerControl>().Length];
    private readonly StereoFilter filter = new();
    private readonly DynamicsProcessor[]? compressors;
    private float? lastGain;

    internal MixerGroup(Mixer mixer, bool compresses)
    {
        Mixer = mixer;
        if (compresses)
            compressors = [NewCompressor(), NewCompressor()];
    }

    public Mixer Mixer { get; }

    /// <summary>The block being mixed, interleaved.</summary>
    internal float[] Bus { get; } = new float[AudioSystem.BlockFrames * 2];

    /// <summary>Turned right down, and done fading there.</summary>
    internal bool IsSilent => this[MixerControl.Volume] <= Decibels.Silence && lastGain is null or 0f;

    public float this[MixerControl control]
    {
        get => controls[(int)control];
        set => controls[(int)control] = value;
    }

    /// <summary>Adds the processed bus to <paramref name="output"/> and empties it for the next block.</summary>
    internal void Drain(Span<float> output)
    {
        var bus = Bus.AsSpan(0, output.Length);
        filter.Apply(bus, this[MixerControl.LowPass], this[MixerControl.HighPass], StereoFilter.FlatResonance);
        if (compressors is not null)
        {
            for (var i = 0; i < bus.Length; i++)
                bus[i] = compressors[i & 1].Process(bus[i]);
        }

        var gain = Decibels.ToGain(this[MixerControl.Volume]) * Decibels.ToGain(this[MixerControl.CompressorGain]);
        Blocks.AddRamped(bus, output, new Vector2(lastGain ?? gain), new Vector2(gain));
        lastGain = gain;
        bus.Clear();
    }

    private static DynamicsProcessor NewCompressor() => new(DynamicsMode.Compressor, AudioSystem.SampleRate, ThresholdDecibels, Ratio);
}
