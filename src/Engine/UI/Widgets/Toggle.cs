namespace Engine.UI;

/// <summary>A control that each click turns on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [Cloned]
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    internal override void HandleKeys()
    {
        if (Input.WasPressed(Key.Enter))
            IsOn = !IsOn;
    }
}
