namespace Engine;

/// <summary>Bloom and vignette over the whole picture, while it is enabled and active.</summary>
public sealed class PostProcessVolume : Listed<PostProcessVolume>
{
    public float Bloom { get; set; } = 1f;
    public float Vignette { get; set; } = 0.3f;
}
