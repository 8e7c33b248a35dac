/*
 * Plays new games through the tutorial quests in their listed order and checks the pay, the
 * markers and what survives a restart. Each test creates its own game and disposes of it.
 * AwaitQuest comes before any work on a quest, as it wakes the player and confirms that the
 * expected quest is running; a MarkerFollower then does the work, or the cheat panel completes the
 * quest.
 */
using Torquin.Cheats;
using Torquin.Content.Home;
using Torquin.CoreTypes;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Play.Tests.Quests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMarkerLeadsFromBedToTheCarsFirstPart(bool quittingInEveryQuest)
    {
        using var game = TestGame.NewGame();
        var follower = new MarkerFollower(game);
        foreach (MiniQuestConfig quest in game.World.questsList.tutorialQuests)
        {
            AwaitQuest(game, quest);
            if (quittingInEveryQuest)
            {
                // The lights quest is quit untouched and the others one step in; either way the
                // same quest must be running again after the restart.
                if (quest.ID != "lights")
                    follower.Step();
                game.Restart();
                AwaitQuest(game, quest);
            }

            Assert.False(game.CanClick("Abandon"));
            // Read after any restart, so that the reward is measured from the reloaded record.
            float before = game.Record.moneyAmount;
            follower.Finish();
            Assert.Equal(before + quest.moneyReward, game.Record.moneyAmount);
        }

        Assert.True(game.Shows("you've settled in"));
        Assert.False(WorldState.IsTutorial);
        Assert.True(game.World.helpSystem!.nextCarPartMarker.active);
        Assert.Equal(0, game.Record.questsSaves.index);
    }

    [Fact]
    public void TheSaunaIsLitWithTheLighterBesideItsStove()
    {
        using var game = TestGame.NewGame();
        var follower = new MarkerFollower(game);
        foreach (MiniQuestConfig quest in game.World.questsList.tutorialQuests)
        {
            AwaitQuest(game, quest);
            // The sauna is left running for the loop below. It must therefore be last in the list,
            // or AwaitQuest would fail on the quest after it.
            if (quest.ID != "sauna")
                follower.Finish();
        }

        for (int step = 0; follower.Marker.worldTransform?.GetInParent<Lighter>() is null; step++)
        {
            Assert.True(step < 20, $"Still at \"{follower.Marker.message}\".");
            follower.Step();
        }

        Assert.InRange(Vector3.Distance(follower.Marker.worldTransform.Position, HomeLayout.SaunaStove.Position), 0f, 3f);
    }

    [Fact]
    public void FinishingThePowerQuestByTheCheatSwitchesThePowerOn()
    {
        using var game = TestGame.NewGame();
        AwaitQuest(game, game.World.questsList.tutorialQuests[0]);
        CheatUI panel = CheatUI.SpawnIfNot()!;
        game.Run(0.1f);
        panel.Open();
        game.Run(0.3f);
        game.Click(panel.completeQuest!);
        game.Run(0.5f);

        HouseLightingSwitch power = game.World.houseLighting!;
        Assert.True(power.houseContext.hasPower && power.lever.isOn);
        // The lighting is looked up again after this, so the check is on the reloaded world and
        // not on the switch held from before.
        game.Restart();
        Assert.True(game.World.houseLighting!.houseContext.hasPower);
    }

    private static void AwaitQuest(TestGame game, MiniQuestConfig quest)
    {
        game.Player.WakeUp();
        game.Host.RunUntil(() => game.World.questManager.HasActiveQuest(), 4f);
        Assert.Same(quest, game.World.questManager.State.config);
    }
}
