/*
 * Formats durations and places for display and keeps no state.
 */
namespace Torquin.Gameplay.UI;

/// <summary>Times and places as text.</summary>
public static class UIUtils
{
    /// <summary>
    /// Minutes run past 59 instead of becoming hours: 3725 gives 62:05.
    /// </summary>
    public static string TimeToStr(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>Minutes, seconds and hundredths.</summary>
    public static string GetTimeAsStr(float timeSeconds) =>
        $"{(int)(timeSeconds / 60f):D2}:{(int)timeSeconds % 60:D2}:{(int)(timeSeconds % 1f * 100f):D2}";

    /// <summary>
    /// Outside 1 to 10 the bare number comes back, so 11 gives 11.
    /// </summary>
    public static string GetPlace(int place) => place switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        >= 4 and <= 10 => $"{place}th",
        _ => $"{place}",
    };

    public static string GetPlaceStringId(int place) => place is >= 1 and <= 3 ? $"{GetPlace(place)} Place" : "<val>th Place";
}
