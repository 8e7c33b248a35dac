namespace Engine;

/// <summary>
/// Smoke, snow, flames and sparks. Only births are recorded as time passes; where a particle is follows from its age, and is
/// worked out when <see cref="Particles"/> is read. An emitter that nobody draws therefore costs next to nothing.
/// </summary>
public sealed partial class ParticleEmitter : Listed<ParticleEmitter>
{
    /// <summary>Metres; an emitter that moves further in one frame has jumped, and leaves no trail on the way.</summary>
    private const float LongestStride = 5f;

    private double clock;
    private double lastDeath;
    private float cycleTime;
    private float birthsOwed;
    private bool justBegun;
    private bool burstIsDue;
    private Vector3 lastPosition;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Particles born at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of one cycle, after which an emitter that does not loop stops.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts as if it had been playing for a long time.</summary>
    public bool Prewarm { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>While off, the emitter goes on playing but nothing is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public int MaxParticles { get; set; } = 500;

    /// <summary>Whether particles move with the emitter, instead of staying behind in the world.</summary>
    public bool LocalSpace { get; set; }

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>Degrees between the cone's axis and its side.</summary>
    public float ConeAngle { get; set; } = 15f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; set; } = 1f;

    /// <summary>Metres a second at birth.</summary>
    public Spread Speed { get; set; } = 1f;

    /// <summary>Diameter at birth, in metres.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndSizeScale { get; set; } = 1f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The colour given at birth.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. Without it a particle fades quickly in and slowly out.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Downward acceleration in m/s²; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly, per second, the air takes a particle's own speed away.</summary>
    public float Drag { get; set; }

    /// <summary>A steady drift in world space, in metres a second.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>How far, in metres, a particle wanders from its path.</summary>
    public float Turbulence { get; set; }

    /// <summary>Radians a second of the wandering.</summary>
    public float TurbulenceFrequency { get; set; } = 1.5f;

    /// <summary>The picture of a particle; a soft round spot when unset.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Adds light, as a flame does, instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Darkens with its surroundings.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Draws a particle as a streak as long as it travels in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Lies level, as a puddle does, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>True from <see cref="Play"/> until it is stopped or its only cycle ends.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => IsEmitting || clock < lastDeath;

    /// <summary>Starts this emitter and those below it. One that is emitting already goes on as it was.</summary>
    public void Play() => ForFamily(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the births here and below; the living particles finish their lives.</summary>
    public void Stop() => ForFamily(Transform, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles here and below.</summary>
    public void Clear() => ForFamily(Transform, static emitter => emitter.ForgetParticles());

    /// <summary>Gives birth at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            GiveBirth(0f, Transform.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        ForgetParticles();
    }

    protected override void AfterUpdate()
    {
        float seconds = Time.Delta;
        clock += seconds;
        if (IsEmitting)
            RunCycle(seconds);
    }

    private static void ForFamily(Transform root, Action<ParticleEmitter> action)
    {
        if (root.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (int i = 0; i < root.ChildCount; i++)
            ForFamily(root.GetChild(i), action);
    }

    private void Begin()
    {
        if (IsEmitting || !IsActiveAndEnabled)
            return;

        IsEmitting = true;
        justBegun = true;
        burstIsDue = true;
        cycleTime = 0f;
        birthsOwed = 0f;
    }

    private void RunCycle(float seconds)
    {
        // The start is put off until here because an effect is often placed, and its rate set, after it is switched on.
        var position = Transform.Position;
        if (justBegun || Vector3.Distance(lastPosition, position) > LongestStride)
            lastPosition = position;
        if (EmissionEnabled)
        {
            Emit(burstIsDue ? Burst : 0);
            EmitOver(justBegun && Prewarm ? Lifetime.Max : seconds, position);
        }

        lastPosition = position;
        justBegun = false;
        cycleTime += seconds;
        burstIsDue = cycleTime >= Duration;
        if (burstIsDue)
        {
            cycleTime = 0f;
            IsEmitting = Looping;
        }
    }

    /// <summary>Spreads the births over the time and the way travelled, so that a fast emitter leaves an even trail.</summary>
    private void EmitOver(float seconds, Vector3 position)
    {
        birthsOwed += MathF.Max(Rate, 0f) * seconds;
        int count = Math.Min((int)birthsOwed, MaxParticles);
        birthsOwed %= 1f;
        for (int i = 0; i < count; i++)
        {
            float ago = (float)i / count;
            GiveBirth(ago * seconds, Vector3.Lerp(position, lastPosition, ago));
        }
    }
}
