namespace Torquin.Gameplay;

/// <summary>The popup that pauses the game and offers a reward for an advert. It is enabled while it waits for an answer.</summary>
public sealed class AdBreakUI : Component
{
    private const string DefaultPlacement = "default";

    /// <summary>Real seconds after which silence counts as a refusal.</summary>
    public float maxIdleTime = 30f;

    public Button acceptBtn = null!, refuseBtn = null!;
    public Label title = null!, acceptBtnText = null!, refuseBtnText = null!, adsWatchedCount = null!, rewardAmountText = null!;
    public Image rewardIcon = null!;
    public SceneObject rewardSection = null!;
    public List<RewardIconData> iconData = [];

    private float elapsed;
    private int currentMoneyReward;

    /// <summary>True in a periodic break, whose reward is granted here; after a special one the caller grants it.</summary>
    private bool normalReward;

    private string _currentPlacement = DefaultPlacement;
    private Action<bool>? AdCallback;

    /// <summary>What is on offer.</summary>
    public AdBreakRewardType RewardType { get; private set; }

    private static GameWorld World => GameWorld.Self;

    public void Init()
    {
        Transform.SetParent(null);
        Transform.LocalScale = Vector3.One;
        Object.SetActive(false);
        Enabled = false;
        Object.KeepAcrossScenes();
        acceptBtn.Clicked.Add(WatchReward);
        refuseBtn.Clicked.Add(WatchInter);
    }

    /// <summary>Not over a break that is open already, or over an advert.</summary>
    public void ShowPeriodic()
    {
        if (WorldState.AdBreakActive || WorldState.IsAdPlaying)
            return;

        normalReward = true;
        Open(AdBreakRewards.MostNeeded(World.player), DefaultPlacement);
    }

    /// <param name="adCallback">Told whether the advert was watched. A refusal while offline tells it nothing.</param>
    public void ShowSpecial(AdBreakRewardType rewardMode, Action<bool> adCallback)
    {
        normalReward = false;
        AdCallback = adCallback;
        Open(rewardMode, rewardMode.ToString());
    }

    public void ShowSpecialMultipleReward(AdBreakRewardType rewardMode, int count, int max, Action<bool> adCallback)
    {
        ShowSpecial(rewardMode, adCallback);
        adsWatchedCount.Text = $"({count}/{max})";
        adsWatchedCount.Object.SetActive(true);
    }

    public void Close()
    {
        AdCallback = null;
        normalReward = false;
        World.adBreak.ResetPeriodicTimer();
        SetOpen(false);
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDelta;
        if (elapsed >= maxIdleTime)
            WatchInter();
    }

    private void Open(AdBreakRewardType reward, string placement)
    {
        RewardType = reward;
        _currentPlacement = placement;
        title.Text = RLM.Translate("ad_break_title");
        acceptBtnText.Text = RLM.Translate("take_reward");
        refuseBtnText.Text = RLM.Translate("no_thanks");
        adsWatchedCount.Object.SetActive(false);
        ShowReward();
        SetOpen(true);
    }

    private void SetOpen(bool open)
    {
        // One pause request for each open popup, however often it is asked to open.
        if (WorldState.AdBreakActive != open)
            WorldState.PauseGame(open);
        WorldState.AdBreakActive = open;
        elapsed = 0f;
        Enabled = open;
        Object.SetActive(open);
    }

    private void ShowReward()
    {
        RewardIconData? icon = iconData.Find(entry => entry.type == RewardType);
        rewardSection.SetActive(icon is not null);
        rewardIcon.Enabled = icon is not null;
        if (icon is not null)
        {
            rewardIcon.Sprite = icon.sprite;
            rewardIcon.Transform.LocalScale = new Vector3(icon.scale, icon.scale, 1f);
        }

        currentMoneyReward = AdBreakRewards.NextMoney(World.gameConfig);
        rewardAmountText.Text = AdBreakRewards.TextKey(RewardType) is { } key ? RLM.Translate(key) : $"+{currentMoneyReward}$";
    }

    /// <summary>False for a second answer, as when Enter presses the button again under the advert.</summary>
    private bool TakeAnswer()
    {
        bool waiting = Enabled;
        Enabled = false;
        return waiting;
    }

    private void WatchReward()
    {
        if (!TakeAnswer())
            return;

        World.analytics.OnAdBreakRewardAd(_currentPlacement);
        int code = AdsManager.Instance.PlayReward(AdsManager.PlacementAdBreak, RewardPlayed);
        if (code != AdsManager.CODE_SUCCESS)
            RewardPlayed(code);
    }

    private void RewardPlayed(int code)
    {
        Clog.Log($"[AdBreak] Reward played: {code}");
        Finish(rewarded: code is AdsManager.CODE_SUCCESS or AdsManager.CODE_DISABLED);
    }

    private void WatchInter()
    {
        if (!TakeAnswer())
            return;

        Clog.Log("WatchInter");
        World.analytics.OnAdBreakInterAd(_currentPlacement);
        if (!NetworkStatusService.IsOnline)
        {
            Close();
            return;
        }

        int code = AdsManager.Instance.PlayInter(InterPlayed, ignoreTimer: true);
        Clog.Log($"WatchInter: {code}");
        if (code == AdsManager.CODE_SUCCESS)
            return;

        Clog.Log(code == AdsManager.CODE_DISABLED ? "[AdBreak] WatchInter disabled" : "[AdBreak] didn't start");
        InterPlayed(code);
    }

    private void InterPlayed(int code)
    {
        Clog.Log($"[AdBreak] inter played: {code}");
        Finish(rewarded: false);
    }

    private void Finish(bool rewarded)
    {
        try
        {
            if (!normalReward)
                AdCallback?.Invoke(rewarded);
            else if (rewarded)
                AdBreakRewards.GiveNormalReward(World, RewardType, currentMoneyReward);
        }
        finally
        {
            Close();
        }
    }

    /// <summary>The picture of one kind of reward.</summary>
    public sealed class RewardIconData
    {
        public AdBreakRewardType type;
        public Sprite sprite = null!;
        public float scale = 1f;
    }
}
