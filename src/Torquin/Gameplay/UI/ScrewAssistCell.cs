namespace Torquin.Gameplay.UI;

/// <summary>The ring on the screen around one screw slot.</summary>
public sealed class ScrewAssistCell : Component
{
    public void ShowAt(Vector3 screenPoint)
    {
        Transform.Position = screenPoint with { Z = 0f };
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);
}
