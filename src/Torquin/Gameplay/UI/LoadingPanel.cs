namespace Torquin.Gameplay.UI;

/// <summary>Covers the screen while a scene loads.</summary>
public sealed class LoadingPanel : Component
{
    [FreshStart] public static LoadingPanel? Inst;

    public void SetProgress(float progress)
    {
    }

    public void ShowLoadingPanel() => Object.SetActive(true);

    public void HideLoadingPanel() => Object.SetActive(false);
}
