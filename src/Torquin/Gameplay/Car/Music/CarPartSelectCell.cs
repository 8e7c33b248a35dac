/*
 * Shows one part's picture, name and optional power, with a frame that is tinted when the cell is
 * selected. The owner fills it through Show and empties it through ResetState.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>One model in the chooser.</summary>
public sealed class CarPartSelectCell : Component
{
    private static readonly Color SelectedFrame = new(1f, 0.83f, 0.3f, 1f);

    public SceneObject background = null!;
    public Label txt = null!, powerTxt = null!;
    public Image icon = null!, selectedFrame = null!;

    public string uid { get; set; } = "";

    public void Show(Sprite? sprite, string name)
    {
        (icon.Sprite, txt.Text) = (sprite, name);
        Object.SetActive(true);
    }

    public void ShowPower(int power) => powerTxt.Text = $"{power}%";

    public void HidePower() => powerTxt.Text = "";

    /// <summary>
    /// The uid and the object's active state are left as they are.
    /// </summary>
    public void ResetState()
    {
        (icon.Sprite, txt.Text) = (null, "");
        HidePower();
        Select(false);
    }

    /// <summary>
    /// Takes over the picture and name only, not the uid, power or selection.
    /// </summary>
    public void CopyFrom(CarPartSelectCell cell) => Show(cell.icon.Sprite, cell.txt.Text);

    public void Select(bool selected)
    {
        background.SetActive(selected);
        selectedFrame.Color = selected ? SelectedFrame : Color.White;
    }
}
