/*
 * Checks when an advert break opens, what it offers and that play resumes after it. The
 * constructor puts the bare world into gameplay, shortens the idle and periodic delays to 4 and 10
 * seconds and satisfies the player's needs, so that a test has only to lower the need it is about.
 * Most tests then run the host until the break opens, answer through its buttons and read the
 * player's state; the choice for a car is asked for directly.
 */
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.Gameplay.Player;

namespace Play.Tests.Boot;

public sealed class AdBreakTests : BareWorldTest
{
    public AdBreakTests()
    {
        Host.Step(5);
        (WorldState.GameMode, WorldState.IsSceneLoading) = (EGameMode.FpsGameplay, false);
        (World.gameConfig.playerIdleTime, World.gameConfig.intersDelaySeconds) = (4f, 10f);
        (State.needFood.Value, State.needDrink.Value, State.needHp.Value, State.needTemperature.Value) = (1f, 1f, 1f, 22f);
    }

    private PlayerState State => World.player.state;

    [Fact]
    public void InputPutsOffTheIdleBreakButNotThePeriodicOne()
    {
        // Input every 3 s never lets the 4 s idle time run out, and the 9 s that pass stay short
        // of the periodic 10 s. The next 1.2 s cross that line with the idle time far from up.
        for (int i = 0; i < 3; i++)
        {
            Game.Run(3f);
            WorldState.PlayerGaveInputThisFrame = true;
        }

        Assert.False(WorldState.AdBreakActive);

        Game.Run(1.2f);
        Assert.True(WorldState.AdBreakActive && WorldState.IsPaused);
    }

    [Theory]
    [InlineData("watched", 1f)]
    [InlineData("closed early", 0.1f)]
    [InlineData("refused", 0.1f)]
    [InlineData("ignored", 0.1f)]
    public void PlayResumesWhateverTheAnswerAndOnlyWatchingPays(string answer, float food)
    {
        State.needFood.Value = 0.1f;
        Host.RunUntil(() => WorldState.AdBreakActive);
        Assert.True(Game.Shows("A full stomach"));

        if (answer != "ignored")
            Game.Click(answer == "refused" ? "Refuse" : "Watch");
        if (answer == "closed early")
            Game.Click("Close");
        else
            Host.Tap(Key.Enter);
        // Enter must not earn the reward after a refusal or with no answer: food stays at 0.1. An
        // ignored break has to end by itself within this limit.
        Host.RunUntil(() => !WorldState.AdBreakActive, 35f);

        Assert.Equal((food, 1f), (State.needFood.Value, Time.Scale));
    }

    [Fact]
    public void HealthComesBeforeMoneyAndMoneyGrows()
    {
        State.needHp.Value = 0.2f;
        foreach (string offer in new[] { "Back to full health", "+20$", "+25$" })
        {
            Host.RunUntil(() => WorldState.AdBreakActive);
            Assert.True(Game.Shows(offer), offer);
            Game.Click("Watch");
            Host.RunUntil(() => !WorldState.AdBreakActive);
        }

        // The money offers of 20 and 25 come to 45, on top of the 40 that the record held before.
        Assert.Equal((1f, 40f + 45f), (State.needHp.Value, Game.Record.moneyAmount));
    }

    [Theory]
    [InlineData("Watch", true)]
    [InlineData("Refuse", false)]
    public void WithAdvertsOffASpecialBreakOpenedTwiceAnswersOnceAndUnpauses(string button, bool expected)
    {
        World.Data.bonusData.allAdsDisabled = true;
        List<bool> answers = [];
        // The special break opens over a periodic one. One click must give one answer and lift the
        // pause, however often it was asked for.
        World.adBreak.ui.ShowPeriodic();
        World.adBreak.ui.ShowSpecial(AdBreakRewardType.Revive, answers.Add);

        Game.Click(button);

        Assert.Equal([expected], answers);
        Assert.False(WorldState.IsPaused);
    }

    /// <summary>
    /// A Full car gets no tank offer at progress 0.7 but does at 0.8, where the lowest tank wins
    /// and fuel wins a tie at 0.3. For a Simple one the empty antifreeze is passed over, and fuel
    /// is offered at 0.5 but not at 0.6.
    /// </summary>
    [Theory]
    [InlineData(ECarType.Full, 0.7f, 0f, 0f, AdBreakRewardType.DefaultMoney)]
    [InlineData(ECarType.Full, 0.8f, 0.3f, 0.1f, AdBreakRewardType.AntiFreeze)]
    [InlineData(ECarType.Full, 0.8f, 0.3f, 0.3f, AdBreakRewardType.Fuel)]
    [InlineData(ECarType.Simple, 0f, 0.5f, 0f, AdBreakRewardType.Fuel)]
    [InlineData(ECarType.Simple, 0f, 0.6f, 0f, AdBreakRewardType.DefaultMoney)]
    public void ACarIsOfferedItsEmptiestTank(ECarType type, float progress, float fuel, float antifreeze, AdBreakRewardType expected)
    {
        var car = new CarData { progress = progress };
        (car.liquidFuel.amount01, car.liquidAntifreeze.amount01) = (fuel, antifreeze);
        car.liquidOil.amount01 = car.liquidWashingFluid.amount01 = 0.3f;

        Assert.Equal(expected, AdBreakRewards.ForCar(car, type));
    }
}
