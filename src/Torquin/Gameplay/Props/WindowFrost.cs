/*
 * Moves frostType through its states, frame by frame. In the cold, LightEffect becomes SoftFrost
 * and then HardFrost, after 5 s each; without cold, HardFrost and Full fade back to SoftFrost.
 * Each change made here goes through SetFrostType, which resets both timers, shows or hides the
 * ice, and starts or stops the snow where the type calls for it. Snow also has its own timer, and
 * charges that TryBrushOffSnow wears down.
 */
namespace Torquin.Gameplay.Props;

/// <summary>The ice and snow on a car's window. Heat softens the ice until it can be scraped; cold hardens it again.</summary>
public sealed class WindowFrost : Component
{
    public const float SnowFormTimeout = 15f;
    public const float LightToFrostTimeout = 5f;
    public const int ShowChargesMax = 3;
    public const float SoftenSpeed = 0.5f;

    private const float SoftOpacity = 0.1f;

    public ParticleEmitter snowParticles = null!;
    public Renderer frost = null!;
    public EWindowFrostType frostType;
    public bool isCold;

    /// <summary>Written by the car, from its heating.</summary>
    public bool IsHeated;

    private float snowTimeout, hardenTimeout;
    private int snowCharges = ShowChargesMax;
    private float hardPercent = 1f;

    public bool isSnowActive { get; private set; }

    public bool HasIce() => frostType is EWindowFrostType.Full or EWindowFrostType.HardFrost or EWindowFrostType.SoftFrost;

    public bool Cold() => isCold && !IsHeated;

    public void TryBrushOffSnow()
    {
        // Three strokes clear fresh snow: 3 to 2 and 2 to 1 return here, and the third reaches 0.
        if (--snowCharges > 0)
            return;

        // Starting at -15 and not at 0 doubles the wait: 30 s of cold must pass before snow forms
        // again, unless a change of frost type resets the timer.
        snowTimeout = -SnowFormTimeout;
        StopSnowNow();
    }

    public void StopSnowNow()
    {
        StopSnow();
        snowParticles.Clear();
    }

    public void SetFrostType(EWindowFrostType type)
    {
        (frostType, snowTimeout, hardenTimeout) = (type, 0f, 0f);
        frost.Object.SetActive(HasIce());
        if (HasIce())
            SetHardness(type == EWindowFrostType.SoftFrost ? SoftOpacity : 1f);
        if (type == EWindowFrostType.None)
            StopSnowNow();
        else if (type == EWindowFrostType.Full)
            StartSnow();
    }

    protected override void Update()
    {
        if (frostType == EWindowFrostType.None)
        {
            // None lasts only until the next update: a cleared window that is still cold goes
            // straight to Full, with snow.
            SetFrostType(Cold() ? EWindowFrostType.Full : EWindowFrostType.LightEffect);
        }
        else if (frostType is EWindowFrostType.SoftFrost or EWindowFrostType.LightEffect)
        {
            RunSnow();
            Harden();
        }
        else if (Cold())
        {
            RunSnow();
        }
        else
        {
            Soften();
        }
    }

    private void Soften()
    {
        // From 1, at 0.5 a second, the ice reaches 0.1 after about 1.8 s.
        SetHardness(hardPercent - SoftenSpeed * Time.Delta);
        if (hardPercent <= SoftOpacity)
            SetFrostType(EWindowFrostType.SoftFrost);
    }

    private void Harden()
    {
        if (!Cold())
            return;

        // Heat only pauses this count, as the return above skips it; SetFrostType is what zeroes
        // it.
        hardenTimeout += Time.Delta;
        bool soft = frostType == EWindowFrostType.SoftFrost;
        if (hardenTimeout >= LightToFrostTimeout)
            SetFrostType(soft ? EWindowFrostType.HardFrost : EWindowFrostType.SoftFrost);
        else if (soft)
            SetHardness(hardenTimeout / LightToFrostTimeout);
    }

    private void SetHardness(float hardness)
    {
        hardPercent = hardness;
        frost.SetColor(Material.ColorName, frost.Material.Color.WithAlpha(hardness));
    }

    private void RunSnow()
    {
        if (!Cold() && isSnowActive)
            StopSnow();
        // The timer stands last in the condition, so it advances only while it is cold and no snow
        // is falling.
        if (!Cold() || isSnowActive || (snowTimeout += Time.Delta) < SnowFormTimeout)
            return;

        snowTimeout = 0f;
        StartSnow();
    }

    private void StartSnow()
    {
        (snowCharges, isSnowActive, snowParticles.Looping) = (ShowChargesMax, true, true);
        snowParticles.Switch(true);
    }

    private void StopSnow()
    {
        (snowCharges, isSnowActive, snowParticles.Looping) = (0, false, false);
        snowParticles.Stop();
    }
}
