/*
 * Shows the player's saved settings in sliders, dropdowns, toggles and colour cells, and writes
 * each change straight back. Show copies the record into the controls, while OnStart connects the
 * controls to handlers that update the record and the system concerned. The quality names are
 * translated again whenever the language changes, from the ids that OnStart saves. Close runs the
 * callback given to Show and then hides the menu.
 */
namespace Torquin.Gameplay.UI;

/// <summary>Edits the settings in the player's record. Every change takes effect at once.</summary>
public sealed class SettingsMenu : Component
{
    /// <summary>
    /// Converts between slider and record: a slider at 0.5 stores a multiplier of 1, and Show
    /// divides that by 2 to get 0.5 again.
    /// </summary>
    private const float MultiplierAtFullSlider = 2f;

    public Button? backToMainMenuBtn;
    public Slider sliderVolumeSound = null!;
    public Slider sliderVolumeMusic = null!;
    public Slider sensitivitySlider = null!;
    public Dropdown dropdownLanguage = null!;
    public Dropdown dropdownQuality = null!;
    public Toggle? realTimeLighting;
    public Toggle? postProcess;
    public Button closeButton = null!;
    public List<ColorSelectCell> colorCells = new(4);

    /// <summary>
    /// The text ids that the quality options held at the start. Translation overwrites the options
    /// themselves, so without this copy a second language would have no ids to look up.
    /// </summary>
    private string[] _qualityNameIds = [];
    private Action? closedCallback;

    private static GameWorld World => GameWorld.Self;
    private static GlobalPlayerData Record => World.Data.gpd;

    public void Show(Action? closedCallback)
    {
        this.closedCallback = closedCallback;
        // Set silently, since the values come from the record and the change handlers would only
        // apply them again.
        sliderVolumeSound.SetSilently(Record.soundVolume);
        sliderVolumeMusic.SetSilently(Record.musicVolume);
        sensitivitySlider.SetSilently(Record.rotationSpeedMultiplier / MultiplierAtFullSlider);
        dropdownLanguage.SetSilently((int)Record.language);
        dropdownQuality.SetSilently((int)Record.quality);
        realTimeLighting.OrNull()?.SetSilently(Record.realtimeLighting);
        postProcess.OrNull()?.SetSilently(Record.postProcessEnabled);
        Object.SetActive(true);
        Transform.LocalScale = Vector3.One;

        // Zip stops at the shorter list, so a cell beyond the last configured colour gets neither
        // colour nor callback.
        foreach (var (cell, color) in colorCells.Zip(World.gameConfig.dotColors))
            (cell.img.Color, cell.callback) = (color, ColorSelected);
        MarkChosenColor();
    }

    public void Close()
    {
        // The callback runs while the menu is still active, and is kept until the next Show
        // replaces it.
        closedCallback?.Invoke();
        Object.SetActive(false);
    }

    protected override void OnStart()
    {
        closeButton.Clicked.Add(Close);
        backToMainMenuBtn.OrNull()?.Clicked.Add(World.gameInit.LoadMainMenu);
        sliderVolumeSound.Changed.Add(volume => World.sounds.SetVolume(Record.soundVolume = volume));
        sliderVolumeMusic.Changed.Add(volume => World.sounds.SetMusicVolume(Record.musicVolume = volume));
        sensitivitySlider.Changed.Add(value => Record.rotationSpeedMultiplier = value * MultiplierAtFullSlider);
        dropdownLanguage.Changed.Add(ChangeLanguage);
        dropdownQuality.Changed.Add(ChangeQuality);
        realTimeLighting.OrNull()?.Changed.Add(Record.SetRealtimeLightingState);
        postProcess.OrNull()?.Changed.Add(Record.SetPostProcessState);

        // Must come before the first LocalizeDropdownQuality, which replaces the ids in the
        // options with translated text.
        _qualityNameIds = [.. dropdownQuality.Options];
        RLM.OnNewLanguage += LocalizeDropdownQuality;
        LocalizeDropdownQuality(RLM.Language);
    }

    /// <summary>
    /// The event is static and would otherwise hold on to the destroyed menu and keep calling it.
    /// </summary>
    protected override void OnDestroy() => RLM.OnNewLanguage -= LocalizeDropdownQuality;

    /// <summary>
    /// The index is cast directly, so the dropdown's options must stand in the order of ELanguage.
    /// </summary>
    private static void ChangeLanguage(int index)
    {
        Record.language = (ELanguage)index;
        RLM.ChangeLanguageAndNotify(index);
    }

    /// <summary>
    /// One index serves as the EQuality value, the controller's argument and the position in
    /// Quality.Levels, so all three must keep the same order.
    /// </summary>
    private static void ChangeQuality(int index)
    {
        Record.quality = (EQuality)index;
        QualityController.SetQuality(index);
        Clog.LogGreen($"Set quality index: {index}. qual: {(EQuality)index} (actually {Quality.Levels[index].Name})");
    }

    private void ColorSelected(ColorSelectCell cell)
    {
        Record.dotColorIndex = colorCells.IndexOf(cell);
        MarkChosenColor();
        World.fpsUI.OrNull()?.UpdateCenterDotColor();
    }

    private void MarkChosenColor()
    {
        foreach (ColorSelectCell cell in colorCells)
            cell.Deselect();
        // An index outside the list selects nothing, so a bad saved value leaves every cell
        // unmarked instead of throwing.
        colorCells.ElementAtOrDefault(Record.dotColorIndex)?.Select();
    }

    private void LocalizeDropdownQuality(ELanguage language)
    {
        for (int i = 0; i < Math.Min(dropdownQuality.Options.Count, _qualityNameIds.Length); i++)
            dropdownQuality.Options[i] = RLM.Translate(_qualityNameIds[i]);
        // Replacing an option's text doesn't rely on the dropdown noticing; the shown value is
        // refreshed explicitly.
        dropdownQuality.RefreshShownValue();
    }
}
