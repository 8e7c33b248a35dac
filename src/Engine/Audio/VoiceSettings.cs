namespace Engine;

/// <summary>How a source sounds in this frame. The gain is left and right, with distance and direction worked in.</summary>
internal readonly record struct VoiceSettings(
    Vector2 Gain,
    float Pitch,
    bool Loop,
    int Priority,
    MixerGroup? Output,
    float LowPass,
    float HighPass,
    float HighPassResonance);
