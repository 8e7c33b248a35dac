namespace Torquin.Gameplay.Props;

/// <summary>A switch with a handle.</summary>
public sealed class Lever : Entity
{
    public bool isOn;
    public Action<Lever>? SwitchCallback;

    public void SetAngleOn()
    {
    }

    public void SetAngleOff()
    {
    }
}
