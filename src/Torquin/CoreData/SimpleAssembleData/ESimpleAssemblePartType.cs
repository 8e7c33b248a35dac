namespace Torquin.CoreData.SimpleAssembleData;

/// <summary>The kind of a part in a slot assembly, and of the parts that a place accepts.</summary>
public enum ESimpleAssemblePartType
{
    None = -1,
    XTreeBall = 1,
    XTreeStar = 2,
    XTreeTop = 3,
}
