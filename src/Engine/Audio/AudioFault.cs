namespace Engine;

/// <summary>Why a file gave no sound.</summary>
public enum AudioFault
{
    None,

    /// <summary>Missing, not a file, or not ours to read.</summary>
    Unreadable,

    /// <summary>Not WAV, MP3 or Ogg Vorbis, or an encoding of them that is not read.</summary>
    NotAudio,

    /// <summary>Cut short, or its contents do not hold together.</summary>
    Damaged,

    /// <summary>Longer than <see cref="AudioFile.LongestTrack"/>.</summary>
    TooLong,
}
