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

    private Routine? _working;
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
        StopRoutine(_working);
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
        StopRoutine(_working);
        if (need.instantUpdate)
            SetValue(need.Value);
        else
            _working = StartRoutine(fillBarBack is null ? Easing(need.Value) : Trailing(need.Value, fillBarBack));
        need.instantUpdate = false;
    }

    private IEnumerator Easing(float to)
    {
        float from = fillBar.Fill;
        yield return null;
        for (float elapsed = 0f; elapsed < EaseTime; elapsed += Time.UnscaledDelta)
        {
            SetValue(Maths.Lerp(from, to, elapsed / EaseTime));
            yield return null;
        }

        SetValue(to);
    }

    private IEnumerator Trailing(float to, Image back)
    {
        float from = fillBar.Fill;
        yield return null;
        (Image leader, Image follower) = to > from ? (back, fillBar) : (fillBar, back);
        leader.Fill = to;
        for (float elapsed = 0f; elapsed < TrailTime; elapsed += Time.UnscaledDelta)
        {
            follower.Fill = Maths.Lerp(from, to, elapsed / TrailTime);
            yield return null;
        }

        follower.Fill = to;
    }
}
