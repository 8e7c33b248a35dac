/// <summary>Keeps a vehicle's sound layers in step with it. Each layer borrows its source the first time that it is needed.</summary>
public partial class Vexo_Audio : Component, IVexoPart
{
    /// <summary>
    /// Impulse from which a crash plays at its layer's full volume.
    /// </summary>
    private const float LoudestCrashImpulse = 25000f;

    public EngineSound[] engineSounds = [new(), new(), new()];
    public TurboSound turboSound = new();
    public BlowSound blowSound = new();
    public DeflateSound wheelDeflateSound = new();
    public GearboxSound gearboxSound = new();
    public CrashSound crashSound = new();
    public ReverseSound reverseSound = new();
    public WindSound windSound = new();
    public BrakeSound brakeSound = new();
    public NosSound nosSound = new();
    public EngineStart engineStart = new();
    public InflateSound wheelInflateSound = new();
    public int lastGear;
    public FlatSound wheelFlatSound = new();
    public SoundID? honkSound;

    private Vexo_CarController? _car;

    /// <summary>
    /// Must run before the layers can follow the car. It also overwrites clips and volumes authored
    /// on the layers that FillDefaultSoundClips covers; the engine bands stay as authored.
    /// </summary>
    public void Init(Vexo_CarController car, bool active)
    {
        _car = car;
        Enabled = active;
        FillDefaultSoundClips();
    }

    public void FillDefaultSoundClips()
    {
        TakeClipsFromSettings();
        // These volumes replace those given by the layers' constructors, such as 1 for the turbo.
        // Reset does not apply them.
        turboSound.maxVolume = reverseSound.maxVolume = brakeSound.maxVolume = 0.1f;
        gearboxSound.maxVolume = 0.5f;
        crashSound.maxVolume = 0.25f;
        windSound.maxVolume = 0.01f;
        nosSound.maxVolume = 0.85f;
    }

    public void OnCollision(in Contact collision)
    {
        // An impulse of 12500 is half of the loudest, so with the default maxVolume of 0.25 the
        // crash plays at 0.125. The length check comes first because RandomClip cannot index an
        // empty array.
        if (crashSound.audioClips.Length > 0)
            PlayOnce(crashSound, crashSound.RandomClip(), MathF.Min(collision.Impulse.Length() / LoudestCrashImpulse, 1f));
    }

    /// <summary>
    /// Without a clip nothing plays, as PlayOnce checks for null.
    /// </summary>
    public void DeflateWheel() => PlayOnce(wheelDeflateSound, wheelDeflateSound.audioClips);

    public void InflateWheel() => PlayOnce(wheelInflateSound, wheelInflateSound.audioClips);

    public void DisableEngineSounds()
    {
        foreach (EngineSound layer in engineSounds)
        {
            Vexo_AudioSource.DestroySourceNow(layer.audioSourceOn);
            Vexo_AudioSource.DestroySourceNow(layer.audioSourceOff);
        }

        // Emptying the array keeps Update from borrowing new sources for these layers on its next
        // pass.
        engineSounds = [];
    }

    public void DisableAllSounds()
    {
        // Updating has to end first, or the next frame would start the stopped loops again through
        // PlayIfSilent.
        Enabled = false;
        StopAllRoutines();
        foreach (EngineSound layer in engineSounds)
        {
            layer.audioSourceOn.OrNull()?.Stop();
            layer.audioSourceOff.OrNull()?.Stop();
        }

        foreach (Layer layer in (Layer[])[engineStart, gearboxSound, crashSound, reverseSound, windSound, wheelDeflateSound,
            blowSound, turboSound])
            StopIfHeld(layer);
    }

    /// <summary>Restores the defaults for authoring, with three recorded engine layers.</summary>
    public void Reset()
    {
        Vexo_Settings settings = Vexo_Settings.Instance;
        // Neighbouring bands cross over: the low one fades from 3000 to 6000 rpm while the middle
        // one rises from 2000 to 6000.
        EngineSound[] bands =
        [
            Band(0f, 3000f, 0.75f, settings.engineLowClipOn, settings.engineLowClipOff),
            Band(2000f, 6000f, 0.85f, settings.engineMedClipOn, settings.engineMedClipOff),
            Band(6000f, 8000f, 0.9f, settings.engineHighClipOn, settings.engineHighClipOff),
        ];
        // The array keeps its length. Slots past the third get a band without clips, which borrows
        // no source, and an array of two leaves out the high band.
        for (int i = 0; i < engineSounds.Length; i++)
            engineSounds[i] = i < bands.Length ? bands[i] : Band(600f, 8000f, 1f, null, null);

        foreach (Layer layer in (Layer[])[turboSound, blowSound, wheelDeflateSound, gearboxSound, crashSound, reverseSound, windSound,
            brakeSound, nosSound, engineStart, wheelInflateSound, wheelFlatSound])
        {
            // Stopping comes before three of these layers are replaced below, because the new
            // objects no longer refer to the sources that are playing.
            StopIfHeld(layer);
            layer.localPosition = Vector3.Zero;
        }

        (gearboxSound, crashSound, wheelFlatSound) = (new(), new(), new());
        // Runs after the replacement, since new gearbox and crash layers start with no clips.
        TakeClipsFromSettings();
        wheelDeflateSound.audioClips = settings.wheelDeflateClip;
        wheelInflateSound.audioClips = settings.wheelInflateClip;
    }

    private static EngineSound Band(float from, float to, float volume, AudioClip? on, AudioClip? off) => new()
    {
        minPitch = 0.85f,
        maxPitch = 1.65f,
        minRPM = from,
        maxRPM = to,
        maxVolume = volume,
        audioClipOn = on,
        audioClipOff = off,
    };

    private void TakeClipsFromSettings()
    {
        Vexo_Settings settings = Vexo_Settings.Instance;
        turboSound.audioClips = settings.turboClip;
        blowSound.audioClips = settings.blowoutClip;
        gearboxSound.audioClips = settings.gearClips;
        crashSound.audioClips = settings.crashClips;
        reverseSound.audioClips = settings.reversingClip;
        windSound.audioClips = settings.windClip;
        brakeSound.audioClips = settings.brakeClip;
        nosSound.audioClips = settings.NOSClip;
        engineStart.audioClips = settings.engineStartClip;
    }

    /// <summary>A one-shot's source may have gone back to the pool, and on to another vehicle.</summary>
    private void StopIfHeld(Layer layer)
    {
        // NewAudioSource hangs a borrowed source directly under this object, so a different parent
        // means that the layer no longer has the use of it.
        if (layer.audioSource.IsAlive() && layer.audioSource.Transform.Parent == Transform)
            layer.audioSource.Stop();
    }

    /// <summary>
    /// Borrows a new source for each shot, so one shot does not cut off another that is still
    /// sounding. The layer refers only to the latest, and each goes back to the pool after the
    /// length of its clip.
    /// </summary>
    private void PlayOnce(Layer layer, AudioClip? clip, float share = 1f)
    {
        if (clip is not null)
            layer.audioSource = Borrow(layer, clip, layer.maxVolume * share, loop: false, once: true);
    }

    private AudioSource? Borrow(Layer layer, AudioClip clip, float volume, bool loop, bool once = false)
    {
        // Playing is held back so that the source can be moved to the layer's position first.
        // One-shots start right after the move; loops wait for PlayIfSilent. The result is null
        // when no source could be had, which the steps below allow for.
        AudioSource? source = Vexo_AudioSource.NewAudioSource(
            Object, "", layer.minDistance, layer.maxDistance, volume, clip, loop, playNow: false, destroyAfterFinished: once);
        source?.Transform.LocalPosition = layer.localPosition;
        if (once)
            source?.Play();
        return source;
    }
}
