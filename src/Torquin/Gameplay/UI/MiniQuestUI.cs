/*
 * Shows the current quest and takes itself off the screen after a reward or an abandoned quest.
 * The setters keep the text ids and task numbers, so that Retranslate can print them again when
 * the language changes or the panel is enabled. PlayCompleted and Abandon both start _hideTimer;
 * Update counts it down and calls Hide, while Show and Hide cancel it. Update also sets the
 * panel's height, except while Collapse is running.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The running quest's title, area and task, and its reward once it is done.</summary>
public sealed class MiniQuestUI : Component, IMiniQuestUI
{
    public const string RewardState = "Reward Add";

    private const float NotCounting = -1f;
    private const float CollapseSeconds = 0.5f;

    public float hideAfterCompletedDelay = 5f;
    public RectTransform visibleBlock = null!;
    public MiniQuestItemUI itemUI = null!;
    public Label? rewardText;
    public float fullHeight = 147f;
    public float hideHeight = 47f;

    /// <summary>The title, the area and the task, one below the other. Where they need more room, the panel grows past its full height.</summary>
    public RectTransform? lines;

    /// <summary>The room above and below the lines, in the canvas's units.</summary>
    public float linesMargin;
    public Button? abandonQuest;
    public Animator? completedAnimator;

    private int _taskIndex;
    private float _hideTimer = NotCounting;
    private bool _updWithNumbers;
    private string _titleId = "";
    private string _areaId = "";
    private string _taskId = "";
    private int _num;
    private int _max;
    private Routine? collapsing;

    public void Init()
    {
        visibleBlock.Object.SetActive(false);
        itemUI.Clear();
        rewardText.OrNull()?.Text = "";
        HideReward();
    }

    public bool IsActive() => Object.ActiveSelf;

    public void Show()
    {
        // Stops a countdown left from the quest before, which would otherwise hide the new one
        // after a moment.
        _hideTimer = NotCounting;
        StopRoutine(collapsing);
        Object.SetActive(true);
        visibleBlock.Object.SetActive(true);
        SetHeight(fullHeight);
    }

    public void Hide()
    {
        _hideTimer = NotCounting;
        HideReward();
        visibleBlock.Object.SetActive(false);
    }

    public void SetTitle(string id) => itemUI.SetTitle(RLM.Translate(_titleId = id));

    /// <summary>
    /// The id is stored even when it is empty, which clears the label; any other area is printed in
    /// brackets.
    /// </summary>
    public void SetArea(string id) => itemUI.SetArea(string.IsNullOrEmpty(_areaId = id) ? "" : $"({RLM.Translate(id)})");

    public void SetTaskIndex(int index) => _taskIndex = index;

    public int GetTaskIndex() => _taskIndex;

    public void SetTask(string id)
    {
        (_taskId, _updWithNumbers) = (id, false);
        PrintTask();
    }

    /// <summary>
    /// The numbers are kept apart from the id so that a new language can rebuild the text: 3 of 5
    /// is inserted as "3/5".
    /// </summary>
    public void SetTask(string id, int count, int max)
    {
        (_taskId, _num, _max, _updWithNumbers) = (id, count, max, true);
        PrintTask();
    }

    public void UpdateTask(string id) => SetTask(id);

    public void UpdateTask(string id, int count, int max) => SetTask(id, count, max);

    public void PlayCompleted(int reward)
    {
        rewardText.OrNull()?.Text = $"+{reward}$";
        // Without an animator there is no reward to show, so the panel stays as it is and no
        // countdown starts.
        if (!completedAnimator.IsAlive())
            return;

        completedAnimator.Object.SetActive(true);
        completedAnimator.Play(RewardState);
        _hideTimer = hideAfterCompletedDelay;
        // Update does the counting, so the component must be enabled for the reward to go away
        // again.
        Enabled = true;
        visibleBlock.Object.SetActive(false);
    }

    /// <summary>
    /// Also true while an abandoned quest collapses, since both use the same timer.
    /// </summary>
    public bool IsPlayingCompleted() => _hideTimer > 0f;

    public void ShowCloseBtn(bool show) => abandonQuest.OrNull()?.Object.SetActive(show);

    protected override void OnStart() => abandonQuest.OrNull()?.Clicked.Add(Abandon);

    protected override void OnEnable()
    {
        RLM.OnNewLanguage += Retranslate;
        Retranslate(RLM.Language);
    }

    protected override void OnDisable()
    {
        RLM.OnNewLanguage -= Retranslate;
        HideReward();
    }

    protected override void Update()
    {
        // The height is set anew each frame because the lines can change with the text. Lines of
        // 130 with a margin of 30 need 160 and stretch a panel of 147; lines of 90 need 120 and
        // leave it at 147.
        if (collapsing is not { IsRunning: true })
            SetHeight(MathF.Max(fullHeight, NeededHeight()));
        if (!IsPlayingCompleted())
            return;

        _hideTimer -= Time.Delta;
        if (_hideTimer <= 0f)
            Hide();
    }

    private void HideReward() => completedAnimator.OrNull()?.Object.SetActive(false);

    private float NeededHeight() => lines is null ? 0 : lines.Size.Y + linesMargin;

    private void SetHeight(float height) => visibleBlock.Size = visibleBlock.Size with { Y = height };

    private void PrintTask() =>
        itemUI.SetTask(_updWithNumbers ? RLM.TranslateInsert(_taskId, $"{_num}/{_max}") : RLM.Translate(_taskId));

    private void Retranslate(ELanguage language)
    {
        // Before any quest has been set there are no ids to translate.
        if (_titleId.Length == 0 && _taskId.Length == 0)
            return;

        SetArea(_areaId);
        SetTitle(_titleId);
        PrintTask();
    }

    private void Abandon()
    {
        // When the quest manager refuses, the panel stays open and unchanged.
        if (!GameWorld.Self.questManager.AbandonCurrent())
            return;

        // The timer lasts as long as the collapse, so Update hides the panel at about the time it
        // has shrunk.
        _hideTimer = CollapseSeconds;
        collapsing = StartRoutine(Collapse());
    }

    private IEnumerator Collapse()
    {
        float start = visibleBlock.Size.Y;
        foreach (float t in Progress.Over(CollapseSeconds))
        {
            // Squaring t makes the panel start slowly and speed up: from 147 to 47, half the time
            // brings it only to 122.
            SetHeight(Maths.Lerp(start, hideHeight, t * t));
            yield return null;
        }

        SetHeight(hideHeight);
    }
}
