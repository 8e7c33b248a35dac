namespace Torquin.Content.Models.Buildings;

/// <summary>A building's wall, named by someone who stands before its front and looks along +z.</summary>
public enum Side
{
    Front,
    Right,
    Back,
    Left,
}
