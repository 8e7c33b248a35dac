namespace Torquin.Content.Sounds;

/// <summary>Gives things a voice of their own.</summary>
public static class Speakers
{
    /// <summary>A source that is heard from where the thing is, across a room or a yard.</summary>
    public static AudioSource AddSpeaker(this SceneObject thing, AudioClip? clip = null, float volume = 0.5f, bool loop = false) =>
        thing.Add(new AudioSource
        {
            Clip = clip,
            Output = GameMixer.Effects,
            Volume = volume,
            Loop = loop,
            SpatialBlend = 1,
            MinDistance = 1.5f,
            MaxDistance = 25,
        });
}
