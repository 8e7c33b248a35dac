namespace Engine.Synthesis;

/// <summary>The note of a four-cylinder engine, made as it plays on the object's <see cref="AudioSource"/>. Feed it every frame.</summary>
public sealed class MotorSound : Component
{
    /// <summary>The share of the limit from which the limiter is heard cutting in.</summary>
    private const float LimiterFrom = 0.99f;

    /// <summary>Km/h at which the reverse gear whines loudest.</summary>
    private const float FullWhineSpeed = 25f;

    private readonly MotorVoice voice = new();

    /// <summary>Scales the exhaust's resonances: below 1 is a bigger engine.</summary>
    public float Timbre { get; set; } = 1f;

    /// <summary>0 in the open, 1 through the bulkhead.</summary>
    public float Muffling { get; set; }

    public bool HasReverseWhine { get; set; } = true;
    public float RpmLimit { get; set; } = 7000f;

    /// <summary>Km/h; 0 when unknown.</summary>
    public float TopSpeed { get; set; }

    public float Rpm { get; set; }

    /// <summary>Km/h, negative backwards.</summary>
    public float Speed { get; set; }

    public bool PedalPressed { get; set; }
    public bool Shifting { get; set; }
    public bool Reversing { get; set; }
    public bool InLastGear { get; set; }

    /// <summary>What the source plays.</summary>
    public ISoundStream Stream => voice;

    protected override void OnEnable()
    {
        voice.Tune(Timbre, Muffling);
        AudioSource source = Get<AudioSource>() ?? Object.Add<AudioSource>();
        if (source.Clip?.Stream != voice)
            source.Clip = AudioClip.Streamed(Name, voice);
        source.PlayOnEnable = true;
        source.Play();
    }

    protected override void AfterUpdate()
    {
        bool isFlatOut = InLastGear && TopSpeed > 0f && Speed >= TopSpeed;
        voice.Rpm = Rpm;
        voice.Load = Shifting ? 0f : PedalPressed ? 1f : 0.15f;
        voice.IsLimiting = PedalPressed && !isFlatOut && Rpm >= RpmLimit * LimiterFrom;
        voice.Whine = Reversing ? Maths.Clamp01(MathF.Abs(Speed) / FullWhineSpeed) : 0f;
    }

    protected override void OnDisable() => Get<AudioSource>()?.Stop();
}
