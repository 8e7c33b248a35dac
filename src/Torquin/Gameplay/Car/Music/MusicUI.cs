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

    public void ShowControlsPanel()
    {
        Object.SetActive(true);
        equalizerMini.Object.SetActive(false);
        controls.Show(ControlsClosed);
    }

    public void ControlsClosed() => HideControlsShowMiniEqualizer();

    public void HideControlsShowMiniEqualizer()
    {
        Object.SetActive(true);
        equalizerMini.Show();
        controls.Object.SetActive(false);
    }

    protected override void OnStart() => showControlsBtn.Clicked.Add(ShowControlsPanel);
}
