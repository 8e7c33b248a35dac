namespace Torquin.Gameplay.UI;

/// <summary>A row of a list that can be picked; <typeparamref name="T"/> is the kind of row.</summary>
public abstract class UISelectionCell<T> : Component where T : UISelectionCell<T>
{
    public Button btn = null!;
    public Image icon = null!;
    public Label text = null!;
    public bool active;
    public Action<T>? ClickCallback;

    public void On() => Object.SetActive(true);

    public void Off()
    {
        active = false;
        Object.SetActive(false);
    }

    protected override void OnStart() => btn.Clicked.Add(OnClick);

    protected virtual void OnClick()
    {
    }
}
