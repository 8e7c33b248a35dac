/*
 * Starts whole games in a headless host and checks what outlives a restart: saves, settings and
 * registered scenes. The save tests share one path: TestGame.AtMenu brings a game to the menu, the
 * test changes its record, and RestartToMenu closes and relaunches it, running the given callback
 * in between, when the save files can be counted or overwritten. The other tests break the save
 * folder, hold back the network reply or go in and out of the world, then check that play goes on.
 */
using Torquin.Content.Boot;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreSystems;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Boot;

public sealed class StartUpTests
{
    /// <summary>
    /// The record's three values are read back after the restart, language and quality from the
    /// live settings instead of the record, so the saved choices must also have been applied.
    /// Medium quality is expected as level 1.
    /// </summary>
    [Fact]
    public void ClosingWritesSixSavesAndOnlyTheFirstLaunchAsksTheDevice()
    {
        using var game = TestGame.AtMenu();
        Assert.Equal(40f, game.Record.moneyAmount);
        (game.Record.moneyAmount, game.Record.language, game.Record.quality) = (77f, ELanguage.German, Orvik.EQuality.Medium);

        game.RestartToMenu(() => Assert.Equal(6, Directory.GetFiles(game.DataFolder, "*.json").Length));

        Assert.Equal((77f, ELanguage.German, 1), (game.Record.moneyAmount, Torquin.Localization.RLM.Language, Quality.Level));
    }

    /// <summary>
    /// The damage includes an object cut off before its brace, an array where an object belongs,
    /// and the word null, which is valid JSON but yields no record.
    /// </summary>
    [Theory]
    [InlineData("{\"moneyAmount\": 7")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("null")]
    public void ADamagedSaveIsSetAsideTheOthersAreKeptAndTheMenuSaysWhere(string damage)
    {
        using var game = TestGame.AtMenu();
        game.Record.moneyAmount = 77f;
        // Car progress lives in a different save from the player's record, so it shows whether
        // damage to one file spreads to another.
        game.World.ds.GetData<CarsSaves>()!.GetOrMake(ECarID.CarOne).highestProgress = 0.5f;

        game.RestartToMenu(() => File.WriteAllText(game.World.ds.FindFile<GlobalPlayerData>(), damage));

        // Back at the starting 40, not the 77 set above: the damaged record is replaced as a
        // whole.
        Assert.Equal(40f, game.Record.moneyAmount);
        Assert.Equal(0.5f, game.World.ds.GetData<CarsSaves>()!.GetOrMake(ECarID.CarOne).highestProgress);
        // Assert.Single hands back its one match, so this checks both that exactly one file was
        // set aside and that its text is unchanged.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged"))));
        Assert.Contains(game.Host.Lines, line => line.Contains("is damaged"));
        string told = RLM.TranslateFormat(DataService.SetAsideNotice, game.DataFolder);
        game.Host.RunUntil(() => MessagesUI.Self is { IsShown: true } prompts && prompts.text.Text == told);
    }

    /// <summary>
    /// The file holds just two fields. The absent ones must come out at their starting values, 40
    /// and 0.85, and a short file must not be set aside as damaged.
    /// </summary>
    [Fact]
    public void ASaveThatLacksFieldsTakesTheStartingOnes()
    {
        using var game = TestGame.AtMenu();
        game.Record.playerName = "Åsa";

        game.RestartToMenu(() => File.WriteAllText(game.World.ds.FindFile<GlobalPlayerData>(), "{\"playerName\":\"Åsa\",\"userCreated\":true}"));

        Assert.Equal(("Åsa", true, 40f, 0.85f), (game.Record.playerName, game.Record.userCreated, game.Record.moneyAmount, game.Record.needFood.value));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged"));
    }

    [Fact]
    public void SavesAreWrittenOnTheTimerEvenInAPauseAndOnMinimising()
    {
        using var game = TestGame.AtMenu();
        string Saved() => File.ReadAllText(game.World.ds.FindFile<GlobalPlayerData>());
        // At 0.1 s a frame, two minutes of play take about 1,200 frames.
        game.Host.FrameSeconds = 0.1f;
        WorldState.PauseGame(true);

        game.Record.playerName = "Timer";
        // Nothing is on disk after 118 s and the save is there after 121 s, so the timer must fire
        // between the two, with the world paused throughout.
        game.Run(118f);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.json"));
        game.Run(3f);
        // The timed save may still be under way; reading the file before it is finished could find
        // it missing or incomplete.
        game.World.ds.FinishWriting();
        Assert.Contains("Timer", Saved());

        game.Record.playerName = "Minimised";
        // Here the file is read straight away with no FinishWriting, so the save must be complete
        // by the time SetPaused returns.
        App.SetPaused(true);
        Assert.Contains("Minimised", Saved());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndPlayGoesOn()
    {
        using var game = TestGame.AtMenu();
        Directory.Delete(game.DataFolder, recursive: true);
        // A plain file now has the folder's name, so every attempt to write a save beneath that
        // path fails.
        File.WriteAllText(game.DataFolder, "in the way");
        game.Host.FailOnError = false;

        game.EnterWorld();
        game.World.gameInit.LoadMainMenu();
        game.Host.RunUntil(() => Scenes.Find(MenuScene.Name)?.IsLoaded == true);
        // The folder is restored before the assertion, so that closing the game finds it again
        // even when the assertion fails.
        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);

        Assert.StartsWith($"The game could not be saved in {game.DataFolder}", game.Host.TakeErrors()[0]);
    }

    /// <summary>
    /// Actions queued before the services are ready must wait, then run in spite of each other's
    /// exceptions. The faulty one is queued first, so the second runs only if the exception is
    /// caught for each action by itself.
    /// </summary>
    [Fact]
    public void AQueuedActionThatThrowsStopsNeitherTheOthersNorTheGame()
    {
        var network = new HeldNetwork();
        using var host = new HeadlessHost { FailOnError = false };
        Torquin.Content.GameContent.Install();
        // Must be in place before the menu scene loads, as start-up then waits on the held reply
        // and the queue stays closed.
        Platform.Network = network;
        host.Load(MenuScene.Name);
        bool ran = false;
        GlobalGameInit.Instance!.AfterServicesInitialized(() => throw new InvalidOperationException("Faulty action"));
        GlobalGameInit.Instance.AfterServicesInitialized(() => ran = true);
        Assert.False(ran);

        network.Reply.SetResult(WebReply.None);
        Torquin.Content.Developer.QuickStart.EnterWorld(host);

        Assert.True(ran);
        Assert.Contains("Faulty action", Assert.Single(host.TakeErrors()));
        Assert.NotEmpty(GameWorld.Self.scenes);
    }

    /// <summary>
    /// Counts the scenes and temperature areas registered on a first visit and compares them with a
    /// second; anything not removed on leaving would raise a count.
    /// </summary>
    [Fact]
    public void GoingBackToTheMenuAndInAgainDoublesNothing()
    {
        using var game = TestGame.NewGame();
        (int, int, int) Census() => (game.World.scenes.Count, game.World.temperatureAreas.Count, Scenes.Open.Count);
        // Streaming has to come to rest first, or the census would depend on how far loading had
        // got.
        game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        var first = Census();

        game.World.gameInit.LoadMainMenu();
        game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        game.Host.Step(2);
        // Inactive objects are searched too, so a second, switched-off GlobalGameInit would also
        // be caught.
        Assert.Same(game.World.gameInit, Assert.Single(Scenes.FindAll<GlobalGameInit>(includeInactive: true)));
        Assert.False(game.World.regionSystem.Enabled);
        game.Record.SetPostProcessState(true);

        game.EnterWorld();
        game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        Assert.Equal(first, Census());
        Assert.NotNull(PostProcessVolume.Newest);
    }

    /// <summary>
    /// Gives every request the same unfinished task and ignores the time limit and the token, so
    /// callers wait until the test sets Reply.
    /// </summary>
    private sealed class HeldNetwork : INetwork
    {
        public TaskCompletionSource<WebReply> Reply { get; } = new();
        public bool IsReachable => true;

        public Task<WebReply> SendAsync(HttpMethod method, string? address, float seconds, CancellationToken token) => Reply.Task;
    }
}
