namespace Torquin.Gameplay.Props;

/// <summary>What a dish is eaten with.</summary>
public enum UtensilType
{
    None = -1,
    Fork = 0,
    Spoon = 1,
    Knife = 2,
}
