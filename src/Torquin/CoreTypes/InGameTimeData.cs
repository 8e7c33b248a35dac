using Torquin.CoreData;

namespace Torquin.CoreTypes;

/// <summary>A date and time on the in-game clock.</summary>
public class InGameTimeData
{
    public EDayOfWeek dayOfWeek;
    public int day;
    public int hour;
    public int minute;

    public InGameTimeData()
    {
    }

    public InGameTimeData(InGameTimeData other)
    {
        Copy(other);
    }

    public void Copy(InGameTimeData other)
    {
        dayOfWeek = other.dayOfWeek;
        day = other.day;
        hour = other.hour;
        minute = other.minute;
    }
}
