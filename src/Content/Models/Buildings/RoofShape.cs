namespace Torquin.Content.Models.Buildings;

/// <summary>Which way a building's roof sheds its snow.</summary>
public enum RoofShape
{
    EavesToFront,
    GableToFront,
    Flat,
}
