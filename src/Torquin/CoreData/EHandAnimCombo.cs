namespace Torquin.CoreData;

/// <summary>Which hands hold a carried item.</summary>
public enum EHandAnimCombo
{
    Default = 0,
    Right = 1,
    Left = 2,
}
