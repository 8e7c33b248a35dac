namespace Engine;

/// <summary>A decoded file's clip, or else why there is none.</summary>
public readonly record struct AudioLoadResult(AudioClip? Clip, string? Error);
