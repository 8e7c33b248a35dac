namespace Torquin.Gameplay.UI;

/// <summary>The map of the valley, over the whole screen.</summary>
public sealed class BigMapUI : Component
{
    public Button btnClose = null!;

    protected override void OnCreate() => btnClose.Clicked.Add(() => Object.SetActive(false));
}
