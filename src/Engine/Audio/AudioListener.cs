namespace Engine;

/// <summary>The ears that positional sounds are heard with. Of several, the one enabled last listens.</summary>
public sealed class AudioListener : Component
{
    [FreshStart] private static readonly List<AudioListener> Listening = [];

    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
