namespace Torquin.CoreData;

/// <summary>The kinds of warm clothing.</summary>
public enum ClothType
{
    None = 0,
    WinterCloths = 1,
    WinterHat = 2,
}
