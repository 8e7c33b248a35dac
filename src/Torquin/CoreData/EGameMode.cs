namespace Torquin.CoreData;

/// <summary>What the game is doing.</summary>
public enum EGameMode
{
    Menu = 0,
    FpsGameplay = 1,
    Driving = 2,
    Settings = 7,
}
