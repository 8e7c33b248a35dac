/*
 * Holds one moment of the game clock as plain fields; the copy constructor and Copy both overwrite
 * them from another record through RecordFields.
 */
using Torquin.CoreData;

namespace Torquin.CoreTypes;

/// <summary>A date and time on the in-game clock.</summary>
public class InGameTimeData
{
    public EDayOfWeek dayOfWeek;
    [Within(0, 1e6)] public int day;
    [Within(0, 23)] public int hour;
    [Within(0, 59)] public int minute;

    public InGameTimeData()
    {
    }

    public InGameTimeData(InGameTimeData other)
    {
        Copy(other);
    }

    public void Copy(InGameTimeData other)
    {
        RecordFields.CopyValues(this, other);
    }
}
