namespace Torquin.Content.Models.Buildings;

/// <summary>What a building's walls show to the weather.</summary>
public enum Cladding
{
    Boards,
    Logs,
    Bricks,
    Concrete,
    SheetMetal,
}
