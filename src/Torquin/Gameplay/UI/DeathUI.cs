/*
 * Show fills the panel and switches it on, which starts a countdown in Update that pauses the game
 * when it runs out. Both buttons end in ReviveInPlace: the one for the spot goes through the
 * advert break's reward, the one for the next morning through an interstitial advert or straight
 * there. OnDisable lifts the pause, but only if this panel set it.
 */
namespace Torquin.Gameplay.UI;

/// <summary>Tells why the player died, and offers two ways back: on the spot, or at home the next morning.</summary>
public sealed class DeathUI : Component
{
    private const float SecondsUntilPause = 3f;

    public Label reasonTxt = null!;
    public Image deathIcon = null!;
    public Button btnReviveNewDay = null!;
    public Button btnReviveInPlace = null!;

    private float _timerToPauseGame;
    private bool _pausedGame;

    private static GameWorld World => GameWorld.Self;
    private static bool AdvertsOff => World.Data.bonusData.allAdsDisabled || World.Data.bonusData.interAdsDisabled;

    public void Show(DeathReason reason)
    {
        UIDB.DeathUIData? row = World.uiDB.deathData.Find(data => data.reason == reason);
        if (row is null)
            Log.Error($"Failed to find ui data for {reason}");

        deathIcon.Sprite = row?.icon;
        reasonTxt.Text = row is null ? "dead" : RLM.Translate(row.reasonID);
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    public void ReviveInPlace(bool inPlace)
    {
        // Hiding comes first, because OnDisable takes off the pause before the reviver sets to
        // work.
        Hide();
        World.reviver.RevivePlayer(World.player, inPlace);
    }

    public void RewardAdCallbackWithCode(int code)
    {
        Log.Info($"RewardAdCallbackWithCode {code}");
        if (code is AdsManager.CODE_SUCCESS or AdsManager.CODE_DISABLED)
            ReviveInPlace(true);
    }

    protected override void OnStart()
    {
        btnReviveInPlace.Clicked.Add(OnBtnReviveInPlace);
        btnReviveNewDay.Clicked.Add(OnBtnReviveNewDay);
    }

    protected override void OnEnable() => (_timerToPauseGame, _pausedGame) = (SecondsUntilPause, false);

    protected override void OnDisable()
    {
        if (_pausedGame)
            WorldState.PauseGame(false);
    }

    protected override void Update()
    {
        if (_pausedGame)
            return;

        _timerToPauseGame -= Time.Delta;
        // Once set, this flag makes Update return early, so the pause is asked for once per
        // showing, and it tells OnDisable that there is a pause to lift.
        _pausedGame = _timerToPauseGame <= 0f;
        if (_pausedGame)
            WorldState.PauseGame(true);
    }

    private void OnBtnReviveInPlace()
    {
        Log.Info($"OnBtnReviveInPlace {AdvertsOff}");
        World.adBreak.ui.ShowSpecial(AdBreakRewardType.Revive, ReviveInPlace);
    }

    private void OnBtnReviveNewDay()
    {
        Log.Info($"OnBtnReviveNewDay {AdvertsOff}");
        // The player is revived here only when no advert has started. After CODE_SUCCESS the
        // revival is left to InterAdCallbackWithCode, which revives whatever code it is given.
        if (AdvertsOff || !TryStartAdvert())
            ReviveInPlace(false);
    }

    private bool TryStartAdvert()
    {
        int code = AdsManager.Instance.PlayInter(InterAdCallbackWithCode, ignoreTimer: true);
        Clog.LogRed($"CODE {code}");
        return code == AdsManager.CODE_SUCCESS;
    }

    private void InterAdCallbackWithCode(int code)
    {
        Log.Info($"InterAdCallbackWithCode {code}");
        ReviveInPlace(false);
    }
}
