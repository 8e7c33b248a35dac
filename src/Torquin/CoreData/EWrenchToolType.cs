namespace Torquin.CoreData;

/// <summary>The kind of tool that turns a screw.</summary>
public enum EWrenchToolType
{
    Wrench = 0,
    Screwdriver = 1,
}
