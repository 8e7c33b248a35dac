/*
 * Fills one of two tabs, the player's needs or the car's liquids, and the parts shown beside both:
 * clock, money, assembly progress and damage warning. ConnectStats gives the bars their needs and
 * opens the player's tab. After that UpdateStats polls the values in each frame the HUD is
 * updated, and refreshes only the tab that is open. Numbers turned into text are compared with the
 * last ones shown, so that a label is rewritten only on a change.
 */
namespace Torquin.Gameplay.UI;

// The bars, the counters and the damage warning.
public sealed partial class FirstPersonUI
{
    public const float TIME_SHOW_DAMAGED = 3f;

    private const float FullBuffSeconds = 60f;
    private const float FullHealth = 0.99f;
    private static readonly Color ChosenTab = new(0.9f, 0.82941175f, 0.014117648f, 0.9f);

    public Button btnStatsPlayer = null!, btnStatsCar = null!;
    public SceneObject statsPlayer = null!, statsCar = null!;
    public StatBar needFood = null!, needDrink = null!, needTemperature = null!, needSleep = null!;
    public StatBar needToilet1 = null!, needToilet2 = null!, needHp = null!, needStamina = null!;
    public StatBar carFuelBar = null!, carOilBar = null!, carAntifreezeBar = null!, carWashingFluidBar = null!;
    public Image energyBuffFill = null!, saunaBuffFill = null!;
    public SceneObject energyIcon = null!, saunaBonusIcon = null!, clothsIcon = null!, hatIcon = null!;

    /// <summary>On the stamina bar while what the hands carry drains it.</summary>
    public SceneObject? staminaLoad;
    public MoneyUI moneyUI = null!;
    public DayOfWeekUI? dayOfweekUI;
    public SceneObject assembleProgressBlock = null!;
    public Label progressText = null!;
    public Slider progressSlider = null!;
    public SceneObject? cargoCountBlock;
    public Label? cargoCountTmp;
    public SceneObject damagedWarning = null!;
    public Label dmgReasonText = null!;

    private bool _statsPlayer;
    private float damageWarningTimer;
    /// <summary>
    /// No percentage or count is below zero, so -1 makes the first value get written, even when it
    /// is 0.
    /// </summary>
    private int percentShown = -1, cargoShown = -1;

    public void ShowStatsPlayer() => ShowStats(ofPlayer: true);

    public void ShowStatsCar() => ShowStats(ofPlayer: false);

    public void UpdateStatsMode()
    {
        statsPlayer.SetActive(_statsPlayer);
        statsCar.SetActive(!_statsPlayer);
        btnStatsPlayer.TargetGraphic!.Color = _statsPlayer ? ChosenTab : Color.White;
        btnStatsCar.TargetGraphic!.Color = _statsPlayer ? Color.White : ChosenTab;
        // The hidden tab's bars are not kept up to date, so the one coming into view is refreshed
        // at once.
        if (_statsPlayer)
            ForceUpdatePlayerNeeds();
        else
            UpdateCarStats();
    }

    public void ForceUpdatePlayerNeeds()
    {
        foreach (StatBar bar in (ReadOnlySpan<StatBar>)[needFood, needDrink, needTemperature, needSleep, needToilet1, needToilet2])
            bar.ForceUpdate();
    }

    private static void ShowBuff(SceneObject icon, Image fill, float secondsLeft)
    {
        icon.SetActive(secondsLeft > 0f);
        // Measured against a full minute: 30 seconds left gives 0.5.
        fill.Fill = secondsLeft / FullBuffSeconds;
    }

    /// <summary>
    /// The needs must be handed over before ShowStatsPlayer, which ends by refreshing the bars that
    /// read them.
    /// </summary>
    private void ConnectStats()
    {
        (needFood.need, needDrink.need, needSleep.need) = (State.needFood, State.needDrink, State.needSleep);
        (needToilet1.need, needToilet2.need) = (State.needToilet1, State.needToilet2);
        (needTemperature.need, needHp.need, needStamina.need) = (State.needTemperature, State.needHp, State.needStamina);
        btnStatsPlayer.Clicked.Add(ShowStatsPlayer);
        btnStatsCar.Clicked.Add(ShowStatsCar);
        UpdateClock();
        ShowStatsPlayer();
        damagedWarning.SetActive(false);
    }

    private void ShowStats(bool ofPlayer)
    {
        _statsPlayer = ofPlayer;
        UpdateStatsMode();
    }

    private void UpdateClock()
    {
        if (world.gameTimeManager.IsAlive())
            dayOfweekUI?.TryUpdate(world.gameTimeManager.data);
    }

    /// <summary>
    /// A new language changes the wording but not the day, so TryUpdate would see nothing to do and
    /// leave the old text.
    /// </summary>
    private void RewriteDay(ELanguage language)
    {
        if (world.gameTimeManager.IsAlive())
            dayOfweekUI?.ForceUpdate(world.gameTimeManager.data);
    }

    private void UpdateStats()
    {
        // Checked in each update, so while a canister is the single thing held, a switch to the
        // player's tab is undone at the next one.
        if (_statsPlayer && State.GetSingleHeldEntityType() == EntityType.LiquidCanister)
            ShowStatsCar();
        UpdateProgress();
        moneyUI.TryUpdate();
        if (_statsPlayer)
            UpdatePlayerStats();
        else
            UpdateCarStats();
        UpdateDamageWarning();
    }

    private void UpdateProgress()
    {
        assembleProgressBlock.SetActive(!WorldState.IsTutorial);
        if (WorldState.IsTutorial || !world.player.car.IsAlive())
            return;

        float progress = world.player.car.Assembler.graph.Progress;
        progressSlider.SetSilently(progress);
        // The cast cuts off the fraction: 0.999 shows as 99%, and 100% has to wait until the
        // progress is really full.
        int percent = (int)(progress * 100f);
        if (percent != percentShown)
            progressText.Text = $"{percentShown = percent}%";
    }

    private void UpdatePlayerStats()
    {
        // Temperature is missing because Update checks it itself, whichever tab is open.
        foreach (StatBar bar in (ReadOnlySpan<StatBar>)[needFood, needDrink, needSleep, needToilet1, needToilet2, needHp, needStamina])
            bar.CheckUpdateNeed();
        ShowBuff(energyIcon, energyBuffFill, State.energyBuffTimeout);
        ShowBuff(saunaBonusIcon, saunaBuffFill, State.saunaBuffTimeout);
        hatIcon.SetActive(State.WearingWarmHat);
        clothsIcon.SetActive(State.WearingWarmCloth);
        staminaLoad?.SetActive(State.HeldWeight > PlayerController.WeightThresholdToLowerStamina);
    }

    private void UpdateCarStats()
    {
        // This is the nearest car, which need not be the player.car whose assembly progress is
        // shown.
        CarView? car = world.player.closestCar.OrNull();
        // With no car near, this is false: the oil, antifreeze and washing fluid bars are hidden
        // and the cargo block shows. The fuel bar is not switched either way.
        bool hasEveryTank = car?.type == ECarType.Full;
        SetShown(hasEveryTank, carOilBar, carAntifreezeBar, carWashingFluidBar);
        cargoCountBlock?.SetActive(!hasEveryTank);
        // Without a car's data the bars keep the liquids they were last given.
        if (car?.Assembler?.graph.data is { } data)
        {
            (carFuelBar.liquidData, carOilBar.liquidData) = (data.liquidFuel, data.liquidOil);
            (carAntifreezeBar.liquidData, carWashingFluidBar.liquidData) = (data.liquidAntifreeze, data.liquidWashingFluid);
        }

        foreach (StatBar bar in (ReadOnlySpan<StatBar>)[carFuelBar, carOilBar, carAntifreezeBar, carWashingFluidBar])
            bar.UpdateCarLiquid();
        if (car?.cargoHold is { } hold && hold.LoadedCount != cargoShown)
            cargoCountTmp?.Text = $"{cargoShown = hold.LoadedCount}";
    }

    private void UpdateDamageWarning()
    {
        // The flag is used up here, and a new hit starts the three seconds again. The health test
        // waits for the next update, so even a hit that leaves health at 0.99 or more is shown for
        // a frame.
        if (State.dirtyFlags.HasBeenDamaged)
        {
            State.dirtyFlags.HasBeenDamaged = false;
            dmgReasonText.Text = RLM.Translate(State.damageSourceId);
            damageWarningTimer = TIME_SHOW_DAMAGED;
        }
        else
        {
            // Recovery ends the warning early: with 2 seconds left, health reaching 0.99 sets the
            // timer to 0 and the warning goes in the same update.
            damageWarningTimer = State.needHp.Value >= FullHealth ? 0f : MathF.Max(damageWarningTimer - Time.Delta, 0f);
        }

        damagedWarning.SetActive(damageWarningTimer > 0f);
    }
}
