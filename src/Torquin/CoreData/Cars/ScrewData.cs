namespace Torquin.CoreData.Cars;

/// <summary>The saved state of one screw slot.</summary>
public class ScrewData
{
    public string? installedScrewUID;

    /// <summary>The seated screw is tight.</summary>
    public bool isDown;

    public ScrewData()
    {
    }

    public ScrewData(ScrewData other)
    {
        RecordFields.CopyValues(this, other);
    }

    public bool IsEmpty() => string.IsNullOrEmpty(installedScrewUID);

    public bool InstalledButNotScrewed() => !IsEmpty() && !isDown;

    public void SetNewScrewUIDIfNone()
    {
        if (IsEmpty())
            installedScrewUID = Guid.NewGuid().ToString();
    }
}
