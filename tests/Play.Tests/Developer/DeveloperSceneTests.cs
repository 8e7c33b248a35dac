/*
 * Drives the developer scenes in a headless game: the widgets scene by clicking through its pages,
 * and the player and car trials by keys and car commands. Widget tests enter the scene directly
 * through TestGame.InScene, while trial tests go through Playing, which also waits until loading
 * has ended. Each test owns its game and disposes of it on leaving. Time passes only as a test
 * runs the game, so checks on effects, doors and menus follow a run or a wait for a condition.
 */
using Engine.UI;
using Orvik;
using Play.Tests.Cars;
using Torquin.Content.Developer;
using Torquin.Content.Developer.Widgets;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Localization;

namespace Play.Tests.Developer;

/// <summary>The developer scenes, started as the command line starts them and worked with mouse and keys.</summary>
public sealed class DeveloperSceneTests
{
    /// <summary>
    /// Seconds run after a press or a break before the outcome is checked, so an effect that takes
    /// longer would need this raised.
    /// </summary>
    private const float LongestEffect = 5.5f;

    /// <summary>
    /// World lists no reports, so its case passes once every button on the page has been pressed
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("Motion", "Slid in", "Faded in", "Popped in", "On the stair", "Stopped", "Opened")]
    [InlineData("Controls", "Chosen: Saloon", "Time is up", "Counted down", "Not rated")]
    [InlineData("World")]
    public void EveryButtonOfAPageCanBePressedAndItsWidgetReportsBack(string page, params string[] reports)
    {
        using var game = TestGame.InScene(WidgetsScene.Name);
        game.Click(page);
        // A page and the button that opens it share a name, so the one without a Button is taken.
        // Single throws if the page is missing or there are two.
        Transform shown = Scenes.FindAll<RectTransform>().Single(rect => rect.Name == page && rect.Get<Button>() is null);

        foreach (Button button in shown.GetAllInChildren<Button>())
        {
            game.Click(button);
            game.Run(LongestEffect);
        }

        // Reports are looked for only after the last press, so each text must still be showing
        // when the other widgets have run.
        Assert.All(reports, report => Assert.True(game.Shows(report), report));
    }

    [Fact]
    public void TheWheelStopsWithThePromisedPrizeUnderItsPointer()
    {
        using var game = TestGame.InScene(WidgetsScene.Name);
        game.Click("Win the gift");
        game.Host.RunUntil(() => game.Shows("A gift"));

        // The pointer is taken to be at the top of the wheel, so the image with the greatest Y is
        // the prize it points at.
        Image topmost = Scenes.FindFirst<SpinWheel>()!.GetAllInChildren<Image>().MaxBy(image => image.Transform.Position.Y)!;
        Assert.Same(Icons.Gift, topmost.Sprite);
    }

    [Fact]
    public void TheTemplatesGiveAButtonThatWorksAndACountdownThatCoversThePage()
    {
        using var game = TestGame.InScene(WidgetsScene.Name);
        game.Click("Controls");
        game.Click("Input button");
        game.Click("Input");
        Assert.True(game.Shows("The input button came up"));

        game.Click("Countdown");
        // Next being unclickable shows that the countdown covers the page, and it must be
        // clickable again within 3.1 seconds.
        Assert.False(game.CanClick("Next"));
        game.Host.RunUntil(() => game.CanClick("Next"), withinSeconds: 3.1f);
    }

    [Fact]
    public void ABrokenPileEndsUpOnTheSnow()
    {
        using var game = TestGame.InScene(WidgetsScene.Name);
        game.Click("World");
        game.Click("Break the pile");
        game.Run(LongestEffect);

        // Each part's centre of mass must lie between 0 and 0.6 m in height, so one that fell
        // through the ground or still hangs in the air fails.
        Assert.All(Scenes.FindFirst<ByPartsDestroyer>()!._parts, part => Assert.InRange(part.rb.WorldCenterOfMass.Y, 0f, 0.6f));
    }

    [Fact]
    public void ThePlayerTrialStartsReadyToWalkAndOutOfTheTutorial()
    {
        using var game = Playing(TrialScenes.PlayerTrial);
        Vector3 start = game.Player.Position;
        float fed = game.Player.State.needFood.Value;

        game.Player.Hold(1f, Key.W);

        // One second of W must carry the player 1.5 to 2.5 m along +Z, so the check also relies on
        // the direction faced at the start.
        Assert.InRange(game.Player.Position.Z - start.Z, 1.5f, 2.5f);
        Assert.NotEqual(fed, game.Player.State.needFood.Value);
    }

    [Fact]
    public void TheCarTrialStartsBesideAFinishedCarWhoseDoorOpens()
    {
        using var game = Playing(TrialScenes.CarTrial);
        var car = game.Player.Controller.car!;
        Assert.All(car.parts, part => Assert.InRange(Vector3.Distance(part.Transform.Position, car.Transform.Position), 0f, 3f));

        game.Player.Do(ECommand.OpenClose, car.Assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view);
        game.Run(2f);
        Assert.True(car.Assembler.graph.IsDoorAtSocketOpen(ECarSocket.DoorFL));
    }

    [Fact]
    public void ADoorSpeakerCanBeTakenOutAndPlacedInTheCarTrialAndTheScreenComesBack()
    {
        using var game = Playing(TrialScenes.CarTrial);
        CarAssembler car = game.Player.Controller.assembler!;
        var mechanic = new Mechanic(game);
        // Looks the part up in the graph at each call, and throws if the socket is empty.
        MainCarPart At(ECarSocket socket) => car.graph.GetPartAtSocket(socket)!.view;
        ECarSocket socket = CarAssembler.DoorDynamicsSockets[1];
        car.SetOpenedIfDoor(At(ECarSocket.DoorFL));
        MainCarPart speaker = At(socket);
        mechanic.Use(ECommand.Uninstall, speaker);
        game.Player.PutDown();
        game.Player.Take(speaker);
        // Of the ghosts that the held part offers, the one at the socket it came from is chosen,
        // so the speaker goes back where it was.
        mechanic.Use(ECommand.Install, game.Player.State.HeldPart!.Ghosts.First(ghost => ghost.socketAt?.place == socket));
        game.Click(game.World.musicUI.choosePartUI.confirmBtn);
        game.Player.Press(Key.Escape);
        game.Run(0.5f);

        Assert.True(game.World.fpsUI.canvas.Enabled);
        // The player walks again: away from the car, whichever way they happen to face it.
        Vector3 start = game.Player.Position, fromCar = start - game.Player.Controller.car!.Transform.Position;
        // A positive dot product means the player faces away from the car, so W leads away from
        // it; otherwise S backs away. Walking into the car would fall short of the metre asked for
        // below.
        game.Player.Hold(1f, Vector3.Dot(game.Player.Controller.Transform.Forward, fromCar) > 0f ? Key.W : Key.S);
        Assert.InRange(Vector3.Distance(game.Player.Position, start), 1f, 3f);
    }

    [Theory]
    [InlineData(TrialScenes.PlayerTrial)]
    [InlineData(TrialScenes.CarTrial)]
    public void TheScreensOfATrialWorkWithoutTheValleyOrAClock(string scene)
    {
        using var game = Playing(scene);
        RLM.ChangeLanguageAndNotify((int)ELanguage.German);
        // Escape is among the openers, so in its turn the same key must first open a menu and then
        // close it.
        foreach (Key opener in new[] { Key.Tab, Key.M, Key.Escape })
        {
            game.Player.Press(opener);
            game.Run(0.5f);
            Assert.False(Input.CursorCaptured, $"{opener} opens a menu");
            game.Player.Press(Key.Escape);
            game.Run(0.5f);
            Assert.True(Input.CursorCaptured, $"The menu of {opener} closes");
        }
    }

    private static TestGame Playing(string scene)
    {
        // The game is returned only when loading is over and a further second has run, so that
        // tests begin in a settled scene. Loading may take up to 120 seconds.
        var game = TestGame.InScene(scene);
        game.Host.RunUntil(() => !WorldState.IsSceneLoading, withinSeconds: 120f);
        game.Run(1f);
        return game;
    }
}
