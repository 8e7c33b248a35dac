/*
 * Decides from two flags and a time whether the offer may appear, while RateUsManager records the
 * player's answers here. A rejection allows the next offer after a delay; an acceptance stops
 * offers unless a rejection is recorded later.
 */
using System.Globalization;
using Orvik;

namespace Torquin.RateUs;

/// <summary>The save record of whether, and when again, to ask the player for a review.</summary>
public class RateUsData
{
    public const int LevelIndexToShowFirst = 0;

    /// <summary>Minutes.</summary>
    public const int NextShowDelay = 15;

    public bool didShow;
    public bool didAccept;
    public DateTimeData nextShowTime = new();

    public RateUsData()
    {
    }

    public RateUsData(RateUsData other)
    {
        RecordFields.CopyValues(this, other);
        // Gives the copy a time object of its own instead of sharing the other record's.
        nextShowTime = new DateTimeData(other.nextShowTime);
    }

    public bool ShallShow(int levelIndex)
    {
        // The order matters: acceptance outweighs the rest, and the time counts only after a first
        // showing. Rejected at 12:00, the offer returns from 12:15.
        if (didAccept)
            return false;
        if (!didShow)
            return levelIndex >= LevelIndexToShowFirst;
        if (!nextShowTime.IsNull())
            return Time.WallClock >= nextShowTime.GetDateTime();

        Clog.Log("[RateUsData] nextShowTime.IsNone == true, possible error");
        return true;
    }

    public void SetAsRejected()
    {
        didShow = true;
        didAccept = false;
        SetNextShowTime();
    }

    public void SetAsAccepted() => didShow = didAccept = true;

    public void SetNextShowTime() => SetNextShowTimeForced(NextShowDelay);

    public void SetNextShowTimeForced(int minutes)
    {
        nextShowTime = DateTimeData.GetDelayedFromNowMin(minutes);
        Clog.Log("Next rate us popup show time: " + nextShowTime.GetDateTime().ToString(CultureInfo.InvariantCulture));
    }
}
