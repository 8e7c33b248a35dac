/*
 * Checks services that hold their state in statics, such as RLM, Quality, Scenes and Time, by
 * setting them up on a fresh host, calling the service and reading what its events reported.
 * Handlers are attached before the calls under test, so the collected lists show the order and
 * number of the events as well as their content.
 */
using Engine.UI;
using Orvik;
using Torquin.CoreData;
using Torquin.CoreSystems;
using Torquin.CoreTypes;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Game.Tests.Data;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheLanguageChangesAtRunTimeWithEnglishBehindIt()
    {
        Resources.Define("localizations/main/English", () => """{"translations":{"day":"Day <>","snow":"Snow"}}""");
        Resources.Define("localizations/main/German", () => """{"translations":{"day":"Tag <>"}}""");
        List<string> redrawn = [];
        List<bool> fromRight = [];
        // "snow" is absent from the German table and falls back to English, while a key found in
        // neither comes back as itself.
        RLM.OnNewLanguage += _ => redrawn.Add($"{RLM.TranslateInsert("day", "3")} {RLM.Translate("snow")} {RLM.Translate("unknown")}");
        RLM.OnNewLanguage += _ => fromRight.Add(Canvases.RightToLeft);

        RLM.Init(ELanguage.English);
        RLM.ChangeLanguageAndNotify((int)ELanguage.German);
        // A number outside the enum logs an error and raises no event, so German stays and five
        // calls give four entries.
        RLM.ChangeLanguageAndNotify(14);
        Assert.Equal(ELanguage.German, RLM.Language);
        // Urdu has no table here. The load logs an error, yet the language still changes: the
        // layout turns right to left and the texts come from English.
        RLM.ChangeLanguageAndNotify((int)ELanguage.Urdu);
        RLM.ChangeLanguageAndNotify((int)ELanguage.English);

        Assert.Equal(["Day 3 Snow unknown", "Tag 3 Snow unknown", "Day 3 Snow unknown", "Day 3 Snow unknown"], redrawn);
        Assert.Equal([false, false, true, false], fromRight);
        Assert.Equal(["Cannot set 14! Not valid ENUM entry", "Failed to load localizations preset: main, Urdu"], host.TakeErrors());
    }

    /// <summary>
    /// 3000 MB still counts as weak and 3001 does not. Graphics memory of 512 is weak whatever the
    /// system memory, but 0 is not held against the device. The last row is weak by its name alone.
    /// </summary>
    [Theory]
    [InlineData("Any", 3000, 0, 0)]
    [InlineData("Any", 3001, 0, 2)]
    [InlineData("Any", 8000, 512, 0)]
    [InlineData("mali-g57", 8000, 2048, 0)]
    public void WeakDevicesStartOnTheLowestQuality(string gpu, int memory, int graphicsMemory, int level)
    {
        Platform.Device = new DeviceFacts { GraphicsName = gpu, SystemMemoryMb = memory, GraphicsMemoryMb = graphicsMemory };
        // Level 1 is neither possible result, so both outcomes prove that the call set the level.
        Quality.Level = 1;

        QualityController.SetLowestOr(2);

        Assert.Equal(level, Quality.Level);
    }

    [Fact]
    public void ASavedQualityIsAppliedAsItsOwnLevelOnce()
    {
        List<int> levels = [];
        QualityController.OnQualitySettingsChanged += () => levels.Add(Quality.Level);

        QualityController.SetQuality(EQuality.Low);

        Assert.Equal([0], levels);
    }

    [Fact]
    public void LoadsAreRelayedAndClearPausesButTheLoadingSceneIsNotAnnounced()
    {
        foreach (string name in new[] { "loading", "main_menu", "shed" })
            Scenes.Define(name, () => { });
        var service = new ScenesService(new DataService(), new ScenesDB());
        List<(string, bool)> announced = [];
        service.SceneLoaded += (scene, additive) => announced.Add((scene.Name, additive));

        service.LoadSkipped("nowhere");
        Assert.Contains("Scene 'nowhere' not found", Assert.Single(host.TakeErrors()));
        // A path with folder, extension and other capitals must lead to the scene defined as
        // "main_menu".
        service.LoadAfterLoadingScene("Scenes/Main_Menu.scene");
        host.RunUntil(() => announced.Count > 0);
        // The pause is set just before the additive load, so the time scale of 1 at the end shows
        // that a load lifts it.
        WorldState.PauseGame(true);
        host.Load("shed", additive: true);

        Assert.Equal([("main_menu", false), ("shed", true)], announced);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// Both results keep a shape of 2 to 1 and are no smaller than the canvas on either side. 1800
    /// by 1000 is bound by its height and gives 2000 by 1000.
    /// </summary>
    [Theory]
    [InlineData(3000, 1000, 4000, 2000)]
    [InlineData(1800, 1000, 2000, 1000)]
    public void ABackgroundCoversTheCanvas(float canvasWidth, float canvasHeight, float width, float height) =>
        Assert.Equal(new Vector2(width, height), new ScreenResizeableImage().SizeFor(new Vector2(canvasWidth, canvasHeight)));
}
