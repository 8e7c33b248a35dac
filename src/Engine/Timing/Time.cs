namespace Engine;

/// <summary>The engine's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled time goes on through a pause.</summary>
public static class Time
{
    /// <summary>The length of every physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long in game time: after a stall the game slows instead of jumping.</summary>
    public const float LongestFrame = 0.1f;

    private const double ExactStep = 0.02;

    [FreshStart] private static float frameDelta;
    [FreshStart] private static double steppedClock;
    [FreshStart] private static double realLag;
    [FreshStart] private static DateTime? wallClockOrigin;

    /// <summary>0 pauses the game. A change counts from the next frame.</summary>
    [FreshStart]
    public static float Scale { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>The game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    [FreshStart] public static float UnscaledDelta { get; private set; }
    [FreshStart] public static int FrameCount { get; private set; }
    [FreshStart] public static bool InPhysicsStep { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)(InPhysicsStep ? steppedClock : Clock);

    public static float UnscaledNow => (float)UnscaledClock;

    /// <summary>Like <see cref="UnscaledNow"/>, but it also moves on between the physics steps of one frame.</summary>
    public static float Real => (float)(UnscaledClock - realLag);

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((Clock - steppedClock) / ExactStep));

    /// <summary>The local date and time. Once set, it runs on with the unscaled clock.</summary>
    public static DateTime WallClock
    {
        get => wallClockOrigin?.AddSeconds(UnscaledClock) ?? DateTime.Now;
        set => wallClockOrigin = value.AddSeconds(-UnscaledClock);
    }

    [FreshStart] internal static double Clock { get; private set; }
    [FreshStart] internal static double UnscaledClock { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = realSeconds;
        UnscaledClock += realSeconds;
        realLag = realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Clock += frameDelta;
    }

    /// <summary>Enters the next physics step, or leaves the last when none is due.</summary>
    internal static bool NextStep()
    {
        // The allowance keeps frames of 0.02f, which is a hair under a step, at one step each.
        InPhysicsStep = frameDelta > 0f && Clock - steppedClock > ExactStep - 1e-4;
        if (InPhysicsStep)
            steppedClock += ExactStep;
        realLag = InPhysicsStep ? realLag * 0.6 : 0;
        return InPhysicsStep;
    }
}
