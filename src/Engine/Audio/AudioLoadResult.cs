namespace Engine;

/// <summary>A decoded file's clip, or else why there is none: in words for the log, and as a kind that a screen can name.</summary>
public readonly record struct AudioLoadResult(AudioClip? Clip, string? Error, AudioFault Fault = AudioFault.None);
