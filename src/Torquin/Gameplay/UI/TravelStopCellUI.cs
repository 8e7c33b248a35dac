namespace Torquin.Gameplay.UI;

/// <summary>One stop of the timetable.</summary>
public sealed class TravelStopCellUI : UISelectionCell<TravelStopCellUI>
{
    public ETravelStop stop;

    /// <summary>Marks the stop at which the player stands.</summary>
    public SceneObject arrow = null!;

    /// <summary>Shows the distance.</summary>
    public Label txtName = null!;

    public Transform markersSection = null!;

    public void Show(Sprite? sprite, string name, bool isCurrent, string distText)
    {
        arrow.SetActive(isCurrent);
        icon.Sprite = sprite;
        icon.Object.SetActive(sprite is not null);
        text.Text = name;
        txtName.Text = distText;
        On();
    }

    protected override void OnClick() => ClickCallback?.Invoke(this);
}
