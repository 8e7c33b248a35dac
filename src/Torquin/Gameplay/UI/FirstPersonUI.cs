namespace Torquin.Gameplay.UI;

/// <summary>The HUD.</summary>
public sealed class FirstPersonUI : Component
{
    public RectTransform lookAtPoint = null!;

    public void Init(GameWorld world)
    {
    }

    public void Show() => Object.SetActive(true);

    public void UpdateCenterDotColor()
    {
    }
}
