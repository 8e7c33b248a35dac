/*
 * Checks the panels of a running game: dialogue, quest, settings, death screen and emote wheel.
 * The game is continued from a save made after the tutorial, so the world and its panels exist
 * before a test body runs. The tests open a panel by a direct call, a key or an event in the
 * world, let time pass, and then read what is shown or can be clicked. The lengths of the waits
 * matter, since fades and the pause after death are caught at a chosen moment.
 */
using Engine.UI;
using Torquin.CoreData;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Menus;

public sealed class PanelTests : IDisposable
{
    private readonly TestGame game = TestGame.Continue(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ADialogueOffersItsAnswersFromTheLastLineOn(int lines)
    {
        MiniDialogueUI dialogue = game.World.dialogueUI;
        string answers = "";
        // The callbacks write into one string, so a final "yes" proves that accepting ran once and
        // refusing did not run.
        dialogue.PrintDialogues([.. Enumerable.Repeat("next", lines)], "", () => answers += "yes", () => answers += "no");
        game.Run(0.5f);

        // Runs one time fewer than there are lines: three lines take two clicks, while none or one
        // must offer the answers straight away.
        for (int line = 1; line < lines; line++)
        {
            Assert.False(game.CanClick("Accept"));
            game.Click("Next line");
            game.Run(0.5f);
        }

        Assert.False(dialogue.btnNextLine.Interactable);
        // Stepping back must not take the answers away again. With no line or a single one there
        // is nothing to go back to, and the call must do no harm.
        dialogue.PrevLine();
        game.Click("Accept");
        Assert.Equal(("yes", false), (answers, dialogue.Object.ActiveSelf));
    }

    [Fact]
    public void TheQuestPanelKeepsItsCounterUnbrokenInANewLanguageAndItsRewardFadesUnderTheNextQuest()
    {
        var panel = (MiniQuestUI)game.World.miniQuestUI;
        game.World.questManager.TryTakeQuest("basketball");
        panel.SetArea("");
        // The <> is replaced by the two numbers, giving 2/5, and the space before it becomes a
        // no-break space so that the count stays on the line of its word. The language change must
        // keep both.
        panel.SetTask("logs <>", 2, 5);
        RLM.ChangeLanguageAndNotify((int)ELanguage.German);
        Assert.Equal(("", "logs\u00A02/5"), (panel.itemUI.areaText.Text, panel.itemUI.currentTask.Text));

        panel.PlayCompleted(40);
        game.Run(1f);
        CanvasGroup badge = panel.completedAnimator!.GetInChildren<CanvasGroup>()!;
        Assert.True(game.Shows("+40$") && badge.Alpha > 0.9f && panel.IsPlayingCompleted());

        // Called while the completion is still playing: the badge has to fade to nothing although
        // the panel itself stays visible.
        panel.Show();
        game.Run(5f);
        Assert.Equal((0f, true), (badge.Alpha, panel.visibleBlock.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(ELanguage.English)]
    [InlineData(ELanguage.Urdu)]
    public void TheSettingsLeaveTheHudsCornerInSightAndTheKeysLieAsOnTheKeyboard(ELanguage language)
    {
        RLM.ChangeLanguageAndNotify((int)language);
        game.Host.Tap(Key.Escape);
        game.Host.Step(2);
        FirstPersonUI hud = game.World.fpsUI;
        SettingsMenu settings = hud.settings!;
        Assert.True(settings.Object.ActiveSelf);

        IEnumerable<Rect> corner =
            from button in new[] { hud.openInventoryBtn!, hud.openBigMapBtn!, hud.btnSettings }
            from piece in button.GetAllInChildren<Image>()
            select piece.RectTransform.ScreenRect;
        // The image on the settings object itself is left out; the pieces inside it are what must
        // keep clear of the corner.
        IEnumerable<Image> drawn = settings.GetAllInChildren<Image>().Where(image => image.Object != settings.Object);
        Assert.Empty(
            from image in drawn
            where corner.Any(image.RectTransform.ScreenRect.Overlaps)
            select image.Name);

        // The first row of keys is the walk's.
        Transform walk = settings.GetAllInChildren<StackLayout>().First(row => row.Name == "Keys").Transform;
        // Taken in the order W, A, S, D, the left edges must already ascend, in Urdu too, where
        // the settings are laid out from the right.
        float[] lefts = [.. "WASD".Select(key => ((RectTransform)walk.Find($"Key {key}")!).ScreenRect.X)];
        Assert.Equal(lefts.Order(), lefts);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(4f, 0f)]
    public void TheDeathScreenPausesAfterThreeSecondsAndWakingAtHomeLetsTimeRunAgain(float wait, float timeScale)
    {
        game.World.Data.bonusData.interAdsDisabled = true;
        game.World.player.Kill(DeathReason.KilledByCold);
        DeathUI death = game.World.deathUI;
        game.Host.RunUntil(() => death.Object.ActiveSelf);
        // Two seconds fall before the pause and four after it. Run has to go on counting at a time
        // scale of 0, or the longer case would never end.
        game.Run(wait);
        Assert.Equal((RLM.Translate("death_cold"), timeScale), (death.reasonTxt.Text, Time.Scale));

        game.Click(death.btnReviveNewDay);
        game.Run(8f);

        Assert.Equal((false, 1f), (death.Object.ActiveSelf, Time.Scale));
    }

    [Fact]
    public void LettingGoOfTheEmoteKeyPerformsTheEmoteThatIsPointedAt()
    {
        PlayerEmoteMenu wheel = game.World.fpsUI.emoteMenu!;
        game.Run(5f);
        InputFeed.Press(Key.G);
        game.Run(0.1f);
        PlayerEmoteMenu.EmoteBtnData wave = wheel.buttons.Single(button => button.emotion == EmoteAnimationType.Wave2);
        // Points 50 to the right of the button's centre, so the choice must not depend on hitting
        // the middle; exactly one button may show its active sprite.
        InputFeed.PointAt(wave.button.RectTransform.ScreenRect.Center + new Vector2(50f, 0f));
        game.Run(0.1f);
        Assert.Same(wave, Assert.Single(wheel.buttons, button => button.button.Sprite == button.active));

        InputFeed.Release(Key.G);
        game.Run(0.1f);

        Assert.False(wheel.Object.ActiveSelf);
        Assert.True(wheel.audioSrc!.IsPlaying && wheel.audioSrc.Clip == wave.clip);
        var hands = game.World.player.animator.animator;
        // The emote may play on any layer of the animator, so the current state of every layer is
        // searched.
        Assert.Contains("Emote_Wave2", Enumerable.Range(0, hands.Graph.Layers.Count).Select(layer => hands.CurrentState(layer)));
    }
}
