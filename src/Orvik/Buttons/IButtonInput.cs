namespace Orvik;

/// <summary>A button as the screen that owns it sees it.</summary>
public interface IButtonInput
{
    void AddMainCallback(Action callback);

    void RemoveMainCallback(Action callback);

    void OverrideMainCallback(Action callback);

    void SetInteractable(bool interactable, bool visually);

    void On();

    void Off();
}
