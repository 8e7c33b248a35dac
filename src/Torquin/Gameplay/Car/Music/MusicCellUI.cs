/*
 * A pooled row showing one track's texts and icons. The pool switches its object on and off, and a
 * click hands the row itself to ClickCallback.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>One row of the track list.</summary>
public sealed class MusicCellUI : Component, IPoolItem
{
    [NotCloned] public Action<MusicCellUI>? ClickCallback;
    public Label txtName = null!, txtTime = null!;
    public Image playingIcon = null!, lockedIcon = null!, background = null!;
    public Button clickBtn = null!;

    public CarMusicConfig? config { get; set; }
    public Pool? Pool { get; set; }

    public void SetColor(Color color) => txtName.Color = txtTime.Color = playingIcon.Color = background.Color = color;

    /// <summary>
    /// Leaves the config, the callback and the colours for the next user to set.
    /// </summary>
    public void ResetState()
    {
        txtName.Text = txtTime.Text = "";
        lockedIcon.Enabled = playingIcon.Enabled = false;
    }

    public void OnFromPool() => Object.SetActive(true);

    public void OffForPool() => Object.SetActive(false);

    /// <summary>
    /// The callback is looked up at each click, so it may be set or changed after this.
    /// </summary>
    protected override void OnStart() => clickBtn.Clicked.Add(() => ClickCallback?.Invoke(this));
}
