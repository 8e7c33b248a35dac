namespace Torquin.UI.MainMenu;

/// <summary>A choice among the buttons under it, each of which stands for what it shows.</summary>
public abstract class ButtonPalette : Component
{
    private bool _initiated;

    protected abstract void Choose(Graphic shown);

    protected override void OnEnable()
    {
        if (_initiated)
            return;

        _initiated = true;
        foreach (Button button in GetAllInChildren<Button>())
        {
            if (button.TargetGraphic is { } shown)
                button.Clicked.Add(() => Choose(shown));
        }
    }
}
