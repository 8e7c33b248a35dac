using Engine.UI;
using Torquin.Constants;
using Torquin.CoreData;
using Torquin.Localization;

namespace Torquin.Gameplay.UI;

/// <summary>The one panel that tells the player why something did not work, or what to do next. Prompts take turns in it.</summary>
public sealed class MessagesUI : Component
{
    [FreshStart] public static MessagesUI? Self;

    public float fadeInTime = 0.5f;
    public float fadeOutTime = 0.5f;
    public CanvasGroup group = null!;
    public Label text = null!;
    public Image iconImage = null!;
    public DictList<PromptIconType, Sprite> icons = new();

    private readonly Queue<ShowMsgArgs> queue = new(12);
    private Routine? animating;
    private string msgCurrent = "";
    private float shown;
    private Color textColor, iconColor;

    /// <summary>While true, the queue waits.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Shows the prompt in place of whatever is on screen or waiting.</summary>
    public static void Replace(string msgId, PromptIconType type, float duration = Messages.DefaultMessageShowTime)
    {
        Self.OrNull()?.ClearQueueAndForceClear();
        Self.OrNull()?.QueueMessage(new ShowMsgArgs(msgId, type, duration));
    }

    /// <summary>Shows the prompt once the one on screen has had its time, in place of whatever is waiting.</summary>
    public static void ShowNext(string msgId, PromptIconType type)
    {
        Self.OrNull()?.ClearQueue();
        Self.OrNull()?.QueueMessage(new ShowMsgArgs(msgId, type, Messages.DefaultMessageShowTime));
    }

    /// <summary>Drops a prompt that is on screen or waiting already.</summary>
    public void QueueMessage(ShowMsgArgs args)
    {
        if (args.msgId != msgCurrent && !queue.Any(waiting => waiting.msgId == args.msgId))
            queue.Enqueue(args);
    }

    public void ClearQueue() => queue.Clear();

    /// <summary>The prompt on screen stays visible, but no longer holds back the next.</summary>
    public void ClearQueueAndForceClear()
    {
        ClearQueue();
        Vacate();
    }

    public void AnimateIn() => Play(Animating(1f, fadeInTime));

    public void AnimateOut() => Play(Animating(0f, fadeOutTime));

    protected override void OnCreate()
    {
        Self = this;
        icons.CacheToInternalDictionary();
        (textColor, iconColor) = (text.Color, iconImage.Color);
    }

    protected override void Update()
    {
        if (IsShown || !queue.TryDequeue(out ShowMsgArgs args))
            return;

        msgCurrent = args.msgId;
        text.Text = args.alreadyLocalized ? args.msgId : RLM.Translate(args.msgId);
        Sprite? icon = icons.CacheOnce().GetValueOrDefault(args.iconType);
        iconImage.Sprite = icon ?? iconImage.Sprite;
        iconImage.Enabled = icon is not null;
        Play(Showing(args.duration));
    }

    protected override void OnDisable()
    {
        group.Object.SetActive(true);
        Show(0f);
        text.Text = "";
        Vacate();
    }

    private void Vacate()
    {
        IsShown = false;
        msgCurrent = "";
    }

    private void Play(IEnumerator steps)
    {
        StopRoutine(animating);
        animating = StartRoutine(steps);
    }

    private IEnumerator Showing(float duration)
    {
        IsShown = true;
        group.Object.SetActive(true);
        Show(0f);
        yield return Animating(1f, fadeInTime);
        yield return Wait.Seconds(duration);
        Vacate();
        if (queue.Count == 0)
            yield return Animating(0f, fadeOutTime);
    }

    private IEnumerator Animating(float to, float time)
    {
        float from = shown;
        foreach (float t in Progress.Over(time))
        {
            Show(Maths.Lerp(from, to, t));
            yield return null;
        }

        Show(to);
        IsShown = to != 0f;
        if (!IsShown)
            group.Object.SetActive(false);
    }

    /// <summary>The plate comes before its words and goes after them, so that what lies behind never shows through words half gone.</summary>
    private void Show(float share)
    {
        shown = share;
        group.Alpha = Maths.Clamp01(2f * share);
        float words = Maths.Clamp01(2f * share - 1f);
        text.Color = textColor.WithAlpha(textColor.A * words);
        iconImage.Color = iconColor.WithAlpha(iconColor.A * words);
    }
}
