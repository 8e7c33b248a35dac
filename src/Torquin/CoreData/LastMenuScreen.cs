namespace Torquin.CoreData;

/// <summary>The menu screen that was open last.</summary>
public enum LastMenuScreen
{
    Menu = 0,
    Cars = 1,
    Career = 2,
    CareerLevel = 3,
}
