/*
 * Plays the chosen track through the car's audio source and keeps the save record in step with it.
 * Play enables the component, and Update then reads the spectrum, rocks the car and sets the
 * mixer's filters until the source ends, the car can no longer play, or Pause or Stop is called.
 * Volume and gain are capped by the power of the fitted parts, so UpdateTotalPower must run
 * whenever those change. Init has to come first, because the caps are not worked out without a
 * record.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>The car's music player. It is enabled only while it plays.</summary>
[ExecutionOrder(2100)]
public sealed partial class InteriorSound : Component
{
    public const string GainKey = "CompressorGain", LowPassKey = "LowPass", HighPassKey = "HighPass";

    /// <summary>Hertz.</summary>
    public const float LowPassMin = 1200f, LowPassMax = 6000f, HighPassMin = 28f, HighPassMax = 40f;

    private const int BassBands = 12;
    private const float FullPowerPoints = 100f;

    [NotCloned] public readonly float[] spectrum = new float[64];
    public CarView car = null!;
    public MixerGroup group = null!;
    public AudioSource source = null!;
    public bool ignoreDoorsClose;

    private bool suppressesEffects;

    public InteriorSound() => Enabled = false;

    public event Action? OnUpdatedTotalPower;

    /// <summary>A blank record until the player hands over the saved one.</summary>
    public CarMusicSaves Data { get; private set; } = new();

    public CarMusicConfig? config { get; private set; }
    public bool isActive { get; private set; }
    public float volumeSetting { get; private set; } = 1f;
    public float gainPowerT { get; private set; }

    private bool HasRecord { get; set; }

    /// <summary>
    /// Null keeps the present record but still counts as having one, which lets UpdateTotalPower
    /// work.
    /// </summary>
    public void Init(CarMusicSaves? data)
    {
        (Data, HasRecord) = (data ?? Data, true);
        source.Loop = Data.loop;
        ConfigureSource();
    }

    public void ConfigureSource() => (source.DopplerLevel, source.Spread, source.MaxDistance, source.Priority) = (0f, 180f, 120f, 1);

    /// <summary>
    /// Points become fractions, so 150 points allow a volume of 1.5. Both settings go through their
    /// setters again to be cut to the new caps; a later rise in the caps does not bring back what
    /// was cut.
    /// </summary>
    public void UpdateTotalPower()
    {
        if (!HasRecord)
            return;

        Data.MaxVolumePower = car.Assembler.GetMusicPowerPoints(ECarSocket.MusicMain) / FullPowerPoints;
        Data.MaxGainPower = car.Assembler.GetMusicPowerPoints(ECarSocket.MusicAmp) / FullPowerPoints;
        SetGainT(gainPowerT);
        SetVolumeSetting(volumeSetting);
    }

    public void UpdateTotalPowerAndNotify()
    {
        UpdateTotalPower();
        OnUpdatedTotalPower?.Invoke();
    }

    public void SetConfig(CarMusicConfig track)
    {
        if (config == track)
            return;

        config = track;
        if (!isActive)
            return;

        // Stop clears Data.IsPlaying, which makes Play load the new track's clip and start time
        // instead of keeping the old clip.
        Stop();
        Play();
    }

    /// <summary>1 when there is no track to play, else 0.</summary>
    public int Play()
    {
        if (config is null)
            return 1;

        SoundManager.Inst?.SetStatusMusic(false);
        car.GetDynamicsAndResetShakingParts();
        source.Output = group;
        source.Enabled = Enabled = isActive = true;
        // Done before the source starts, so that the first sound is already within the present
        // volume cap.
        UpdateTotalPower();
        // The source's clip and position are kept only if the record still says it is playing and
        // a clip is there.
        if (!Data.IsPlaying || source.Clip is null)
        {
            source.Clip = config.clip;
            source.PlayPosition = config.startTime;
        }

        if (!source.IsPlaying)
            source.Play();
        Data.IsPlaying = true;
        car.CheckDoorsStateFlags();
        SuppressEffects(true);
        ANL.OnMusicPlayed(config.titleName);
        return 0;
    }

    /// <summary>
    /// Unlike Stop, this leaves the suppression of other sounds as it is.
    /// </summary>
    public void Pause()
    {
        source.Pause();
        Halt();
    }

    public void Stop()
    {
        source.Stop();
        Halt();
        SuppressEffects(false);
    }

    /// <summary>
    /// Takes a share of the clip, so 0.25 of a 120 s clip goes to 30 s. Ignored unless the stereo
    /// is active.
    /// </summary>
    public void ScrollTo(float t)
    {
        if (!isActive)
            return;

        if (source.Clip is null)
            Clog.Log("Clip is null");
        else
            source.PlayPosition = Maths.Clamp01(t) * source.Clip.Length;
    }

    public void SetVolumeSetting(float v) => source.Volume = volumeSetting = Maths.Clamp(v, 0f, Data.MaxVolumePower);

    public void SetGainT(float g) => gainPowerT = Maths.Clamp(g, 0f, Data.MaxGainPower);

    public void SetLoop(bool loop) => source.Loop = Data.loop = loop;

    public void SetRandom(bool random) => Data.random = random;

    /// <summary>
    /// The suppression is set on the shared SoundManager, so it has to be lifted here or it would
    /// outlast this component.
    /// </summary>
    protected override void OnDestroy()
    {
        if (suppressesEffects)
            SuppressEffects(false);
    }

    protected override void Update()
    {
        // A track that is not looped ends by itself; Stop then brings the flags, the shaking parts
        // and the suppression back in line.
        if (!source.IsPlaying)
        {
            Stop();
            return;
        }

        if (!car.State.canPlayMusic)
        {
            Clog.Log("[InteriorSound] Can't Play Music");
            Stop();
            return;
        }

        source.GetSpectrum(spectrum);
        Data.CurrentTotalPowerVolume = 0f;
        // Only the lowest 12 of the 64 bands are summed, and the sum starts afresh each frame.
        foreach (float level in spectrum.AsSpan(0, BassBands))
            Data.CurrentTotalPowerVolume += level;

        RockTheCar(config!);
        Filter(config!);
    }

    private void Filter(CarMusicConfig track)
    {
        bool open = car.State.trunkDoorOpen || !car.State.allSideDoorsClosed;
        bool inCabin = GameWorld.Self.player.OrNull()?.state.flags is { IsInCar: true, CarFPSMode: true };
        // The sound is muffled only for a listener outside a closed car. The high-pass is raised
        // only in the cabin with something open, and ignoreDoorsClose rules out both.
        group.Mixer.SetFloat(LowPassKey, ignoreDoorsClose || open || inCabin ? LowPassMax : LowPassMin);
        group.Mixer.SetFloat(HighPassKey, !ignoreDoorsClose && open && inCabin ? HighPassMax : HighPassMin);
        group.Mixer.SetFloat(GainKey, Between(track.gainMinMax, gainPowerT));
    }

    private void Halt()
    {
        Data.IsPlaying = Enabled = isActive = false;
        car.GetDynamicsAndResetShakingParts();
    }

    private void SuppressEffects(bool suppress)
    {
        suppressesEffects = suppress;
        SoundManager.Inst?.SuppressSound(suppress);
    }
}
