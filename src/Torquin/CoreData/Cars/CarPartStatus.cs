namespace Torquin.CoreData.Cars;

/// <summary>How far a part is fitted: loose, in its socket, or in its socket with every screw tight.</summary>
public enum CarPartStatus
{
    NotInstalled = 0,
    Installed = 1,
    Assembled = 2,
}
