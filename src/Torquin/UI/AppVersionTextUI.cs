namespace Torquin.UI;

/// <summary>Shows the game's version.</summary>
public sealed class AppVersionTextUI : Component
{
    public Label outputTmp = null!;

    protected override void OnEnable() => outputTmp.Text = "Version " + App.Version;
}
