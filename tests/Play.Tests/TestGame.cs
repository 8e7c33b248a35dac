using Engine.UI;
using Torquin.Content;
using Torquin.Content.Boot;
using Torquin.Content.Developer;
using Torquin.CoreTypes;
using Torquin.Gameplay.Systems;

namespace Play.Tests;

/// <summary>The whole game, as authored, without a window and on a data folder of its own. Any logged error fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    private TestGame()
    {
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("torquin-").FullName;
    public HeadlessHost Host { get; private set; } = null!;
    public GameWorld World { get; private set; } = null!;

    /// <summary>The player's save record.</summary>
    public GlobalPlayerData Record => World.Data.gpd;

    /// <summary>A first launch, as far as the menu.</summary>
    public static TestGame AtMenu() => Started(game => game.Launch());

    /// <summary>As <c>--scene</c> starts a developer scene.</summary>
    public static TestGame InScene(string scene) => Started(game => game.Launch(scene));

    public static TestGame NewGame() => Started(game => game.Launch().EnterWorld());

    /// <summary>Goes on from the save files that an earlier run wrote after <paramref name="progress"/>; see <see cref="Saves"/>.</summary>
    public static TestGame Continue(Action<GameWorld> progress) => Started(game =>
    {
        progress(game.Launch().World);
        game.Restart();
    });

    /// <summary>Closes the game and launches it again, into the world.</summary>
    public void Restart() => RestartToMenu().EnterWorld();

    /// <param name="whileClosed">Runs between the two launches.</param>
    public TestGame RestartToMenu(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        return Launch();
    }

    public void RestartInScene(string scene)
    {
        Host.Dispose();
        Launch(scene);
    }

    public void EnterWorld() => QuickStart.EnterWorld(Host);

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Clicks the one visible control whose object has this name, or which shows this text.</summary>
    public void Click(string name) => Click(Assert.Single(VisibleControls(name)));

    /// <summary>With the mouse, in the control's middle.</summary>
    public void Click(Component control)
    {
        Canvases.UpdateLayout();
        Assert.True(SimulatedPress.CanReach(control), $"{control} is hidden or covered.");
        Assert.False(Input.CursorCaptured, $"The cursor is not free to click {control}.");
        InputFeed.PointAt(((RectTransform)control.Transform).ScreenRect.Center);
        Host.Step();
        Host.Tap(Key.MouseLeft);
    }

    /// <summary>Holds the left button down along the points, a frame at each, and lets go at the last.</summary>
    public void DragThrough(IEnumerable<Vector2> points)
    {
        foreach (Vector2 point in points)
        {
            InputFeed.PointAt(point);
            if (!Input.IsHeld(Key.MouseLeft))
                InputFeed.Press(Key.MouseLeft);
            Host.Step();
        }

        InputFeed.Release(Key.MouseLeft);
        Host.Step(2);
    }

    public static Vector2 MiddleOf(Component piece) => ((RectTransform)piece.Transform).ScreenRect.Center;

    public bool CanClick(string name) => VisibleControls(name).Count > 0;

    /// <summary>Whether an active label holds this text.</summary>
    public bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Enabled && label.Text.Contains(text));

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>A start that fails leaves no run behind to spoil the next test.</summary>
    private static TestGame Started(Action<TestGame> start)
    {
        var game = new TestGame();
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.Host.FailOnError = false;
            game.Dispose();
            throw;
        }
    }

    private static List<Selectable> VisibleControls(string name)
    {
        Canvases.UpdateLayout();
        return Scenes.FindAll<Selectable>().FindAll(control =>
            (control.Name == name || control.GetInChildren<Label>()?.Text == name) && SimulatedPress.CanReach(control));
    }

    private TestGame Launch(string scene = MenuScene.Name)
    {
        Host = new HeadlessHost(DataFolder);
        GameContent.Install();
        World = QuickStart.Open(Host, scene);
        return this;
    }
}
