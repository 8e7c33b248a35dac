/// <summary>Provides the sources that a vehicle's sounds play on.</summary>
public static class Vexo_AudioSource
{
    /// <summary>
    /// Mobile_RPMFromVexa_V3 builds its search path from this name and a child's name, so sources
    /// placed elsewhere escape its silencing.
    /// </summary>
    public const string HolderName = "All Audio Sources";

    private const float Doppler = 0.5f;

    /// <summary>Borrows a source from the sound service and hangs it under the object, where the caller still has to place it.</summary>
    public static AudioSource? NewAudioSource(SceneObject go, string _, float minDistance, float maxDistance, float volume,
        AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished)
    {
        // Callers take null to mean no sound. A looping layer that gets null asks again on its
        // next update.
        if (!SoundManager.Inst.IsAlive())
        {
            Clog.LogError("SoundManager.Inst is null!");
            return null;
        }

        try
        {
            if (SoundManager.Inst.GetCar3DSource() is not { } source)
            {
                Clog.LogError("Obtained null source from sound manager");
                return null;
            }

            source.Transform.SetParent(go.Transform);
            // Under an inactive object the source is handed over before any setting is applied or
            // a timed return is booked.
            if (!go.ActiveInHierarchy)
                return source;

            Configure(source, Vexo_Settings.Instance.audioMixer, minDistance, maxDistance, volume, audioClip, loop, playNow);
            // With no clip there is no length to wait for, so the source goes back at once.
            if (destroyAfterFinished && audioClip is null)
                DestroySourceNow(source);
            else if (destroyAfterFinished)
                DestroySource(source, audioClip!.Length);
            return source;
        }
        catch (Exception error)
        {
            // A failure here costs the vehicle one sound and does not stop the update that asked
            // for it.
            Clog.LogException(error);
            return null;
        }
    }

    /// <summary>Makes a source with an object of its own.</summary>
    public static AudioSource NewAudioSource(MixerGroup? audioMixer, SceneObject go, string audioName, float minDistance, float maxDistance,
        float volume, AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished)
    {
        // Sources made for the same object share one holder, which is found by name and created on
        // first use.
        Transform holder = go.Transform.Find(HolderName) ?? new SceneObject(HolderName, go.Transform).Transform;
        var source = new SceneObject(audioName, holder).Add<AudioSource>();
        source.Transform.SetPose(go.Transform.Position, go.Transform.Rotation);
        Configure(source, audioMixer, minDistance, maxDistance, volume, audioClip, loop, playNow);
        // Destroys the source's whole object after the clip's length, or with no delay when there
        // is no clip. It does not come from the pool, so it is not returned there.
        if (destroyAfterFinished)
            source.Object.Destroy(audioClip?.Length ?? 0f);
        return source;
    }

    /// <summary>
    /// Despite the name, the source is handed back to the sound service for reuse, so a caller
    /// should not go on using it. Nothing happens when there is no service.
    /// </summary>
    public static void DestroySourceNow(AudioSource? source) => SoundManager.Inst?.ReturnCar3dSource(source);

    /// <summary>
    /// Same return to the service, made after the delay; until then the source can still be
    /// playing.
    /// </summary>
    public static void DestroySource(AudioSource? source, float delay) => SoundManager.Inst?.ReturnCar3dSourceWithDelay(source, delay);

    public static void NewHighPassFilter(AudioSource? source, float freq, float level)
    {
        if (source.IsAlive())
            (source.HighPass, source.HighPassResonance) = (freq, level);
    }

    public static void NewLowPassFilter(AudioSource? source, float freq) => source.OrNull()?.LowPass = freq;

    private static void Configure(AudioSource source, MixerGroup? output, float minDistance, float maxDistance, float volume,
        AudioClip? clip, bool loop, bool playNow)
    {
        source.Output = output;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        source.Volume = volume;
        source.Clip = clip;
        source.Loop = loop;
        source.DopplerLevel = Doppler;
        // Two zero distances ask for a flat sound with no place in the world; any other pair makes
        // it fully positional.
        source.SpatialBlend = minDistance == 0f && maxDistance == 0f ? 0f : 1f;
        source.PlayOnEnable = playNow;
        // Comes last, so that playback starts with the clip, volume and loop already set.
        if (playNow)
            source.Play();
    }
}
