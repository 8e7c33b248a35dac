/*
 * Advances the saved clock each update and derives the scene from it: the sky's hour, the sky
 * material's thickness and the light's brightness. Update gathers fractions of a minute and passes
 * whole ones to AddMinutes, which carries them into hours and, past 23, calls AdvanceDay. Each new
 * day draws a new temperature for the main area, as does the start. Pause and Resume stop and
 * restart all this by way of Enabled.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Runs the in-game clock, and by it the sky, the sun and each day's frost.</summary>
public sealed class GameTimeManager : Component
{
    public const int MinutesInHalfADay = 720;
    public const string ThicknessKey = Sky.ThicknessName;
    public const int TimeMorningStart = 6, TimeDayStart = 9, TimeEveningStart = 17, TimeNightStart = 21;

    private const int ColdestDay = -20, MildestDay = -10;

    /// <summary>The saved record, once the scene's entry point has handed it over.</summary>
    public InGameTimeData data = new();

    public GameConfig config = null!;
    public Light? globalLight;
    public Sky? sky;
    public TemperatureArea mainArea = null!;
    public Material skyMaterial = null!;
    public float thicknessMorning, thicknessDay, thicknessEvening1, thicknessEvening2, thicknessNight1, thicknessNight2;
    public float lightBrightnessMidDay, lightBrightnessMidNight;

    /// <summary>The fraction of a minute that is not yet in <see cref="data"/>.</summary>
    private float minutes;

    public void Pause() => Enabled = false;

    public void Resume() => Enabled = true;

    public void AddMinutes(int mins)
    {
        data.minute += mins;
        // The carry must be taken before the minutes are cut down. At 23:50, adding 20 gives
        // minute 70, then hour 24 and minute 10, and so 0:10 on the next day.
        data.hour += data.minute / 60;
        data.minute %= 60;
        if (data.hour <= 23)
            return;

        data.hour = 0;
        AdvanceDay();
    }

    public void AdvanceDay()
    {
        // The remainder wraps the week, so value 6 is followed by 0.
        data.dayOfWeek = (EDayOfWeek)(((int)data.dayOfWeek + 1) % 7);
        ANL.OnDayAdvanced(++data.day);
        PickFrost();
    }

    public void AdvanceDayTillMorning()
    {
        AdvanceDay();
        (data.hour, data.minute) = (8, 5);
    }

    protected override void OnStart() => PickFrost();

    protected override void Update()
    {
        minutes += config.inGameTimeSpeed * Time.Delta;
        if (minutes >= 1f)
        {
            // The whole part goes to the clock and the fraction stays: 2.3 adds two minutes and
            // leaves 0.3, so no time is lost to rounding.
            AddMinutes((int)minutes);
            minutes %= 1f;
        }

        int now = data.hour * 60 + data.minute;
        // The fraction is added so that the sky moves smoothly and not in steps of a minute.
        sky?.Hour = (now + minutes) / 60f;
        skyMaterial.SetFloat(ThicknessKey, ThicknessAt(now));
        // PingPong rises from 0 at midnight to 1 at noon and falls back again: 18:00 is 1080 / 720
        // = 1.5, which gives 0.5, halfway between the two brightnesses.
        globalLight?.Intensity = Maths.Lerp(lightBrightnessMidNight, lightBrightnessMidDay, Maths.PingPong((float)now / MinutesInHalfADay, 1f));
    }

    private float ThicknessAt(int minute)
    {
        const int nightHours = 24 - TimeNightStart + TimeMorningStart;
        (int start, int hours, float from, float to) = (minute / 60) switch
        {
            < TimeMorningStart => (0, nightHours, thicknessNight1, thicknessNight2),
            < TimeDayStart => (TimeMorningStart, TimeDayStart - TimeMorningStart, thicknessMorning, thicknessDay),
            < TimeEveningStart => (TimeDayStart, TimeEveningStart - TimeDayStart, thicknessDay, thicknessEvening1),
            < TimeNightStart => (TimeEveningStart, TimeNightStart - TimeEveningStart, thicknessEvening1, thicknessEvening2),
            _ => (TimeNightStart, nightHours, thicknessNight1, thicknessNight2),
        };
        // Blends by the share of the period that has passed: at 13:00 it is (13 - 9) / 8 = 0.5,
        // midway between thicknessDay and thicknessEvening1.
        return Maths.Lerp(from, to, (minute / 60f - start) / hours);
    }

    /// <summary>
    /// The upper bound is exclusive for whole numbers, so the 1 added lets -10 itself be drawn.
    /// </summary>
    private void PickFrost() => mainArea.temperature = Rng.Range(ColdestDay, MildestDay + 1);
}
