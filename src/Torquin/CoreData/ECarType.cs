namespace Torquin.CoreData;

/// <summary>Whether a car is built from parts, or comes ready and only needs fuel.</summary>
public enum ECarType
{
    Full = 0,
    Simple = 1,
}
