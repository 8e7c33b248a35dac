namespace Torquin.Gameplay.Props;

/// <summary>Whatever the player's open/close command works on.</summary>
public interface IOpenCloseProp
{
    EDoorType GetDoorType();

    /// <summary>True when it changed.</summary>
    bool ToggleOpenClose();

    bool IsOpen();

    bool CanOpenOrClose() => true;

    bool IsLocked() => false;

    void KnockAtLocked()
    {
    }
}
