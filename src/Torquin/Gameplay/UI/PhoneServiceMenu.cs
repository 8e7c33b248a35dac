namespace Torquin.Gameplay.UI;

/// <summary>The services that can be called.</summary>
public sealed class PhoneServiceMenu : Component
{
    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
