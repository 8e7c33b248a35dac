namespace Torquin.CoreData;

/// <summary>How the arms hold a car part.</summary>
public enum EHeldPartAnimType
{
    Default = 0,
    Wide = 1,
    Close = 2,
}
