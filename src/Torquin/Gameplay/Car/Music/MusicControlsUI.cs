/*
 * Connects the panel's buttons, knobs and progress bar to an InteriorSound. Init must come before
 * Show and the first Update, since it supplies the player that everything here reads. Input goes
 * to the player or its record first, and the panel is then redrawn from what they hold, so both
 * follow the same state. Changes in the fitted parts' power come back through OnUpdatedTotalPower
 * and reset the knobs.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>The stereo's panel.</summary>
public sealed class MusicControlsUI : Component
{
    public Button btnPlay = null!, btnStop = null!, btnPause = null!, btnLoop = null!, btnRandom = null!, btnMinimize = null!;
    public Button returnBtn = null!, openSelectionBtn = null!, closeSelectionBtn = null!;
    public MusicSelectionUI selectionUI = null!;
    public ProperButton btnSliderScroll = null!;
    public RectTransform sliderRect = null!;
    public Image progBarFill = null!;
    public MusicKnobUI gainKnob = null!, volumeKnob = null!, gainKnobMinimal = null!, volumeKnobMinimal = null!;

    /// <summary>The small panel, which leaves the car in view, and what it stands in for.</summary>
    public SceneObject minimizedRoot = null!, fullRoot = null!;

    public Toggle damageToggle = null!;

    /// <summary>Shown while the stereo is complete, and while it is not.</summary>
    public List<SceneObject> activeGo = [], lockedGo = [];

    public Label cantControlPromptText = null!;

    private Action? ReturnedCallback;
    /// <summary>
    /// Lets Stop tell the track list only while it is open.
    /// </summary>
    private bool selectionOpened;

    public InteriorSound sound { get; private set; } = null!;

    public static Color ColorFor(bool active) => active ? GameWorld.Self.uiDB.musicColorActive : GameWorld.Self.uiDB.musicColorIdle;

    public void Init(InteriorSound player)
    {
        sound = player;
        // The full and the small knob share one handler, so either may be turned, whichever panel
        // is in view.
        gainKnob.UpdatedCallback = gainKnobMinimal.UpdatedCallback = OnGainChange;
        volumeKnob.UpdatedCallback = volumeKnobMinimal.UpdatedCallback = OnVolumeChange;
        SyncKnobsValues();
        // The record stores the opposite of the toggle: damageDisabled being true gives an
        // unticked toggle and forbids breaking parts off.
        damageToggle.SetSilently(InteriorSound.BREAK_OFF_ALLOWED = !sound.Data.damageDisabled);
        ShowSwitches();
        selectionUI.Init();
        // Removing the handler first keeps a second Init with the same player from subscribing it
        // twice.
        sound.OnUpdatedTotalPower -= OnPowerLimitsUpdated;
        sound.OnUpdatedTotalPower += OnPowerLimitsUpdated;
    }

    public void Show(Action returnCallback)
    {
        ReturnedCallback = returnCallback;
        ShowSwitches();
        // Falls back to the first track, so the database must hold at least one.
        if (!HasTrackSelected())
            sound.SetConfig(GameWorld.Self.musicDb.configs[0]);

        // Recalculates the caps and, through the event, brings the knobs up to date before the
        // panel is shown.
        sound.UpdateTotalPowerAndNotify();
        SetPossibleState(sound.car.State.canPlayMusic, Messages.InstallMusic);
        OpenSelection();
        SetPlayPause(sound.isActive, pause: false);
        Object.SetActive(true);
    }

    public void Return() => ReturnedCallback?.Invoke();

    /// <summary>
    /// A config whose clip is missing counts as no selection, which makes Show replace it and Play
    /// refuse it.
    /// </summary>
    public bool HasTrackSelected()
    {
        if (sound.config is { clip: null })
            Clog.Log("has config but no clip!");
        return sound.config?.clip is not null;
    }

    public void OnPowerLimitsUpdated() => SyncKnobsValues();

    public void SyncKnobsValues()
    {
        Sync(gainKnob, gainKnobMinimal, sound.Data.MaxGainPower, sound.gainPowerT);
        Sync(volumeKnob, volumeKnobMinimal, sound.Data.MaxVolumePower, sound.volumeSetting);
    }

    /// <summary>
    /// The two lists are always switched in opposite ways, so one set of pieces replaces the other.
    /// The message is translated only when it is needed.
    /// </summary>
    public void SetPossibleState(bool possible, string msgId)
    {
        activeGo.ForEach(piece => piece.SetActive(possible));
        lockedGo.ForEach(piece => piece.SetActive(!possible));
        cantControlPromptText.Object.SetActive(!possible);
        cantControlPromptText.Text = possible ? "" : RLM.Translate(msgId);
    }

    public void OpenSelection()
    {
        selectionOpened = true;
        selectionUI.Show();
        openSelectionBtn.Object.SetActive(false);
    }

    public void CloseSelection()
    {
        selectionOpened = false;
        selectionUI.Hide();
        openSelectionBtn.Object.SetActive(true);
    }

    /// <summary>
    /// Changes only the buttons' colours; the callers start or stop the sound themselves.
    /// </summary>
    public void SetPlayPause(bool play, bool pause)
    {
        Light(btnPlay, play);
        Light(btnPause, pause);
    }

    protected override void OnStart()
    {
        btnPlay.Clicked.Add(Play);
        btnStop.Clicked.Add(Stop);
        btnPause.Clicked.Add(Pause);
        btnLoop.Clicked.Add(OnLoop);
        btnRandom.Clicked.Add(OnRandom);
        btnMinimize.Clicked.Add(OnMinimized);
        returnBtn.Clicked.Add(Return);
        openSelectionBtn.Clicked.Add(OpenSelection);
        closeSelectionBtn.Clicked.Add(CloseSelection);
        damageToggle.Changed.Add(OnDamageToggle);
        btnSliderScroll.OnDown += SliderDown;
    }

    protected override void Update()
    {
        // Without a playing clip the bar keeps its last fill, and no length is read from a missing
        // clip.
        if (sound.source is { IsPlaying: true, Clip: { } clip })
            progBarFill.Fill = sound.source.PlayPosition / clip.Length;
    }

    private static void Light(Button button, bool active) => button.TargetGraphic!.Color = ColorFor(active);

    private static void Sync(MusicKnobUI knob, MusicKnobUI minimal, float max, float value)
    {
        foreach (MusicKnobUI each in (ReadOnlySpan<MusicKnobUI>)[knob, minimal])
        {
            // The maximum goes first, so that the value is set against the new range and not the
            // old one.
            each.SetMaxValue(max);
            each.SetValue(value);
        }
    }

    private void Play()
    {
        if (sound.isActive)
            Clog.Log("[Mus] already active");
        else if (!HasTrackSelected())
            Clog.Log("[Mus] A track is not selected.");
        else if (sound.Play() == 0)
            SetPlayPause(play: true, pause: false);
    }

    private void Pause()
    {
        sound.Pause();
        SetPlayPause(play: false, pause: true);
    }

    private void Stop()
    {
        SetPlayPause(play: false, pause: false);
        sound.Stop();
        if (selectionOpened)
            selectionUI.OnStoppedPlaying();
    }

    private void OnLoop()
    {
        sound.SetLoop(!sound.Data.loop);
        ShowSwitches();
    }

    private void OnRandom()
    {
        sound.SetRandom(!sound.Data.random);
        ShowSwitches();
    }

    /// <summary>
    /// Kept in the record and not in the panel, so the choice is still there when ShowSwitches next
    /// runs.
    /// </summary>
    private void OnMinimized()
    {
        sound.Data.minimized = !sound.Data.minimized;
        ShowSwitches();
    }

    /// <summary>
    /// Redraws every switch from the record, so it can be called after any change without knowing
    /// which one it was.
    /// </summary>
    private void ShowSwitches()
    {
        Light(btnLoop, sound.Data.loop);
        Light(btnRandom, sound.Data.random);
        Light(btnMinimize, sound.Data.minimized);
        minimizedRoot.SetActive(sound.Data.minimized);
        fullRoot.SetActive(!sound.Data.minimized);
    }

    /// <summary>
    /// Sets the static flag that the beat code reads, and stores its opposite in the record for the
    /// next Init.
    /// </summary>
    private void OnDamageToggle(bool allowed) => sound.Data.damageDisabled = !(InteriorSound.BREAK_OFF_ALLOWED = allowed);

    private void OnGainChange(float t)
    {
        // The player may cut the value to its cap. Syncing afterwards puts both knobs at what was
        // kept: with a cap of 0.8, turning to 1 shows 0.8 on each.
        sound.SetGainT(t);
        SyncKnobsValues();
    }

    private void OnVolumeChange(float t)
    {
        sound.SetVolumeSetting(t);
        SyncKnobsValues();
    }

    private void SliderDown()
    {
        // The local x is taken from the slider's middle. On a slider 200 wide, a press at 50 lies
        // between -100 and 100 at 0.75, which is 90 s into a 120 s clip.
        float half = sliderRect.Size.X / 2f;
        sound.ScrollTo(Maths.InverseLerp(-half, half, sliderRect.ScreenToLocal(btnSliderScroll.lastEventData!.Position).X));
    }
}
