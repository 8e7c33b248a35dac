/*
 * Turns game events into an id with named arguments and hands them to SendEvent, whose empty body
 * ends them. The static methods call it directly; the instance methods go through Report, which
 * can also write a log line. Those need an instance, which Init registers and Self returns. Init
 * should run before the first use of Self, since Self otherwise logs an error and makes an
 * instance of its own.
 */
namespace Torquin.CoreSystems;

/// <summary>Names each game event for analytics. None of them is sent anywhere.</summary>
public sealed class ANL : Component
{
    [FreshStart] private static ANL? _instance;

    public GameConfig? config;
    public bool logInBuild;

    public static ANL Self
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            Engine.Log.Error("ANL IS NULL. Creating new");
            // The replacement sits on a new scene object and is stored, so later calls find it
            // while it lives. It starts with the field defaults: no config, and logging off.
            return _instance = new SceneObject("Analytics").Add<ANL>();
        }
    }

    /// <summary>
    /// Inside this class the name Log means this property, which is why errors are written through
    /// Engine.Log.
    /// </summary>
    public bool Log => logInBuild;

    /// <summary>Where every event ends. It is empty on purpose: what the player does stays on the player's machine.</summary>
    public static void SendEvent(string id, params ReadOnlySpan<(string Name, object Value)> arguments)
    {
    }

    public static void OnMusicPlayed(string track) => SendEvent("music_played", ("track_name", track));

    public static void OnMusicLoaded(string track) => SendEvent("custom_music_loaded", ("track_name", track));

    public static void OnDayAdvanced(int currentDay) => SendEvent("day_advanced", ("day", currentDay));

    /// <summary>
    /// Enum values are passed by name and not by number, so renaming a member changes the argument.
    /// </summary>
    public static void CarPartInstalled(ECarID car, ECarPart carpart) =>
        SendEvent("car_part_installed", ("car", car.ToString()), ("car_part", carpart.ToString()));

    public static void CarPartRemoved(ECarID car, ECarPart carpart) =>
        SendEvent("car_part_removed", ("car", car.ToString()), ("car_part_removed", carpart.ToString()));

    public static void DoorUnlocked(string doorId) => SendEvent("door_unlocked", ("door", doorId));

    public static void ToiletUsed(int num) => SendEvent("toilet_used", ("type", num));

    public static void QuestStarted(string questId) => SendEvent("quest_started", ("quest_id", questId));

    public static void QuestCompleted(string questId) => SendEvent("quest_completed", ("quest_id", questId));

    public static void QuestAbandoned(string questId) => SendEvent("quest_abandoned", ("quest_id", questId));

    public static void BusTopTravel(string from, string to) =>
        SendEvent("player_used_bus_stop", ("bus_stop_from", from), ("bus_stop_to", to));

    public static void BusStopUsed(string destination) => SendEvent("bus_stop_used", ("destination", destination));

    public static void FoodConsumed(EGameShopItemType shopItem) => SendEvent("food_consumed", ("food_id", shopItem.ToString()));

    public static void PurchasedFood(EGameShopItemType shopItem) =>
        SendEvent("player_purchased_food_item", ("item_id", shopItem.ToString()));

    public static void PlayerDied(DeathReason reason) => SendEvent("player_died", ("reason", reason.ToString()));

    public static void TimePlayed(float totalTime) => SendEvent("session_time", ("session_total_time", totalTime));

    /// <summary>
    /// Takes a share and reports it in hundredths: 0.25 becomes 25.
    /// </summary>
    public static void CarProgressIncreased(float percent) => SendEvent("car_progress", ("progress", percent * 100f));

    // These four moments have no event.
    public static void PlayerSleep()
    {
    }

    public static void PlayerSaunaLightUp()
    {
    }

    public static void UsedTowTruckUsed()
    {
    }

    public static void UsedFuelDelivery()
    {
    }

    public void Init(bool firstTime)
    {
        // A live instance is reported but still replaced, so the last one initialised is what Self
        // returns. This also happens when Self was used early and made its own.
        if (_instance.IsAlive())
            Engine.Log.Error("ANL Instance is not null before init!");
        _instance = this;
    }

    public void OnAdBreakInterAd(string placement) => Report(nameof(OnAdBreakInterAd), "ad_break_inter_ad", ("placement", placement));

    public void OnAdBreakRewardAd(string placement) => Report(nameof(OnAdBreakRewardAd), "ad_break_reward_ad", ("placement", placement));

    public void OnRateUsPopupShown() => Report(nameof(OnRateUsPopupShown), "rate_app_prompted");

    public void OnRateUsRejected() => Report(nameof(OnRateUsRejected), "rate_app_refused");

    public void OnRateUsScoreGiven(int rating) => Report($"{nameof(OnRateUsScoreGiven)} {rating}", "app_rated", ("rating", rating));

    public void OnRewardedWatchStarted(string placement) =>
        Report($"{nameof(OnRewardedWatchStarted)} {placement}", "rewarded_watch_started", ("placement", placement));

    /// <summary>
    /// The log text and the event id are separate: the text is built from the calling method's
    /// name, sometimes with its argument, and appears only while logInBuild is set. The event goes
    /// on to SendEvent either way.
    /// </summary>
    private void Report(string logText, string id, params ReadOnlySpan<(string Name, object Value)> arguments)
    {
        if (Log)
            Clog.Log($"Event: {logText}");
        SendEvent(id, arguments);
    }
}
