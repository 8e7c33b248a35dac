namespace Engine;

/// <summary>Makes a sound while it plays, as a running engine does.</summary>
public interface ISoundStream
{
    /// <summary>
    /// Overwrites <paramref name="samples"/> with the next mono samples at <see cref="AudioSystem.SampleRate"/>. Called on the
    /// device's thread, and only while the sound can be heard: read plain fields, touch no scene object, allocate nothing.
    /// </summary>
    void Read(Span<float> samples);
}
