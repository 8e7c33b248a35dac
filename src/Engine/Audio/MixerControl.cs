namespace Engine;

/// <summary>The settings of a mixer group that can be exposed under a name.</summary>
public enum MixerControl
{
    /// <summary>Decibels.</summary>
    Volume,

    /// <summary>Cut-off in hertz; 0 is no filter.</summary>
    LowPass,

    /// <summary>Cut-off in hertz; 0 is no filter.</summary>
    HighPass,

    /// <summary>Decibels added after the compressor. Only a group that exposes this has a compressor.</summary>
    CompressorGain,
}
