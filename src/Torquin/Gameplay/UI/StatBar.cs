namespace Torquin.Gameplay.UI;

/// <summary>A bar for one of the player's needs, which eases to its value and pulses a warning, or for one of a car's liquids.</summary>
public sealed class StatBar : Component
{
    private const float ScaleLowDegrees = -40f, ScaleHighDegrees = 50f;
    private const float EaseTime = 0.65f, TrailTime = 0.35f;
    private const int Steady = 0, Critical = 1, Warning = 2;

    public Label? tmp;

    /// <summary>A need's bar has one.</summary>
    public ColorPingPong? pingPong;

    public Image fillBar = null!;

    /// <summary>Shows the part that has just been lost or gained.</summary>
    public Image? fillBarBack;

    /// <summary>
    /// The bar's move to its need's newest value: eased, or trailed by the back bar. It is stepped in each frame rather than by a
    /// routine of its own, since the needs change every second. Elapsed is null until the first step.
    /// </summary>
    private (float From, float To, int BegunInFrame, float? Elapsed)? move;
    private int percentShown = -1;

    public NeedState need { get; set; } = null!;
    public CarLiquidData? liquidData { get; set; }

    private bool IsTemperature => need.type == EPlayerNeedType.Temperature;

    public void SetValue(float value)
    {
        fillBar.Fill = value;
        fillBarBack?.Fill = value;
        int percent = (int)MathF.Round(value * 100f, MidpointRounding.AwayFromZero);
        if (percent != percentShown)
            tmp?.Text = $"{percent:N0}%";
        percentShown = percent;
    }

    public void SetTemperature(float degrees)
    {
        SetValue(OnTheScale(degrees));
        fillBar.Color = ColorOf(degrees, GameWorld.Self.uiDB);
        SetWarning(GameConstants.IsCold(degrees) ? Critical : Steady);
    }

    public void ForceUpdate()
    {
        move = null;
        need.isDirtyUI = false;
        if (IsTemperature)
            SetTemperature(need.Value);
        else
            SetValue(need.Value);
        SetWarning(WarningFor(need));
    }

    public void CheckUpdateNeed()
    {
        if (!need.isDirtyUI)
            return;

        need.isDirtyUI = false;
        UpdateNeed();
    }

    public void UpdateNeed()
    {
        if (!Object.ActiveInHierarchy)
            SetValue(IsTemperature ? OnTheScale(need.Value) : need.Value);
        else if (IsTemperature)
            SetTemperature(need.Value);
        else
            MoveToNeed();
    }

    public void UpdateCarLiquid()
    {
        if (liquidData is null)
            return;

        SetValue(liquidData.amount01);
        fillBar.Color = liquidData.amount01 switch
        {
            < 0.2f => GameConstants.salmon,
            < 0.5f => GameConstants.peachPuff,
            _ => Color.White,
        };
    }

    private static float OnTheScale(float degrees) => Maths.InverseLerp(ScaleLowDegrees, ScaleHighDegrees, degrees);

    private static Color ColorOf(float degrees, UIDB colors) => degrees switch
    {
        <= GameConstants.TempMaxFreezing => colors.tempFreezing,
        <= GameConstants.TempMaxCold => colors.tempCold,
        <= GameConstants.TempMaxNormal => colors.tempNormal,
        <= GameConstants.TempMaxHot => colors.tempHeat,
        _ => colors.tempMax,
    };

    private static int WarningFor(NeedState need) => need.type switch
    {
        EPlayerNeedType.Temperature => GameConstants.IsCold(need.Value) ? Critical : Steady,
        EPlayerNeedType.Sleep or EPlayerNeedType.Toilet1 or EPlayerNeedType.Toilet2 =>
            need.Value switch { > 0.9f => Critical, > 0.8f => Warning, _ => Steady },
        _ => need.Value switch { < 0.1f => Critical, < 0.3f => Warning, _ => Steady },
    };

    private void SetWarning(int mode)
    {
        if (pingPong?.mode != mode)
            pingPong?.SetMode(mode);
    }

    private void MoveToNeed()
    {
        SetWarning(WarningFor(need));
        move = null;
        if (need.instantUpdate)
            SetValue(need.Value);
        else
            move = (fillBar.Fill, need.Value, Time.FrameCount, null);
        need.instantUpdate = false;
    }

    /// <summary>A step of the move begun in an earlier frame: the first shows where it starts.</summary>
    protected override void Update()
    {
        if (move is not var (from, to, begun, before) || begun == Time.FrameCount)
            return;

        float elapsed = before is { } stepped ? stepped + Time.UnscaledDelta : 0f;
        if (fillBarBack is { } back)
            Trail(from, to, elapsed, first: before is null, back);
        else
            SetValue(elapsed < EaseTime ? Maths.Lerp(from, to, elapsed / EaseTime) : to);
        move = elapsed < (fillBarBack is null ? EaseTime : TrailTime) ? (from, to, begun, elapsed) : null;
    }

    protected override void OnDisable() => move = null;

    private void Trail(float from, float to, float elapsed, bool first, Image back)
    {
        (Image leader, Image follower) = to > from ? (back, fillBar) : (fillBar, back);
        if (first)
            leader.Fill = to;
        follower.Fill = elapsed < TrailTime ? Maths.Lerp(from, to, elapsed / TrailTime) : to;
    }
}
