namespace Torquin.Gameplay.Car.Music;

/// <summary>The root of the stereo's screens.</summary>
public sealed class MusicUI : Component
{
    public MusicEqualizerWidget equalizerMini = null!;
    public MusicControlsUI controls = null!;
    public Button showControlsBtn = null!;
    public MusicMatchWireGameUI wiresGame = null!;
    public MusicPartsChooseUI choosePartUI = null!;
    public MoveCarPartGameUI movePartGameUI = null!;

    public void Init(InteriorSound sound)
    {
        equalizerMini.Init(sound);
        controls.Init(sound);
        wiresGame.Object.SetActive(false);
        movePartGameUI.Object.SetActive(false);
    }

    /// <summary>The panel takes the right of the screen, where the corner of the player's own screen would show through it.</summary>
    public void ShowControlsPanel()
    {
        GameWorld.Self.player.OrNull()?.ToggleFpsCanvases(false);
        Object.SetActive(true);
        equalizerMini.Object.SetActive(false);
        controls.Show(ControlsClosed);
    }

    public void ControlsClosed()
    {
        GameWorld.Self.player.OrNull()?.ToggleFpsCanvases(true);
        HideControlsShowMiniEqualizer();
    }

    public void HideControlsShowMiniEqualizer()
    {
        Object.SetActive(true);
        equalizerMini.Show();
        controls.Object.SetActive(false);
    }

    protected override void OnStart() => showControlsBtn.Clicked.Add(ShowControlsPanel);
}
