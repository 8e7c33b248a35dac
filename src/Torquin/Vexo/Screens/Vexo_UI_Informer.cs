/// <summary>A banner that shows the vehicles' news for a few seconds.</summary>
public sealed class Vexo_UI_Informer : Component
{
    private const float FadeSeconds = 0.2f;

    [FreshStart] public static Vexo_UI_Informer? instance;

    public Label informerText = null!;
    public CanvasGroup cGroup = null!;
    /// <summary>
    /// Seconds left for the current text; 0 means that nothing is being timed.
    /// </summary>
    public float timer;

    /// <summary>Seconds that a text is shown.</summary>
    public float time = 3f;

    public void Display(string text)
    {
        informerText.Text = text;
        timer = time;
        // Starting again from transparent makes a new text fade in even when it replaces one still
        // on show.
        cGroup.Alpha = 0f;
        cGroup.TweenAlpha(1f, FadeSeconds);
    }

    protected override void OnCreate()
    {
        instance = this;
        cGroup.Alpha = 0f;
    }

    /// <summary>
    /// Paired with OnDisable, so a banner that is switched off receives no texts.
    /// </summary>
    protected override void OnEnable() => Vexo_Events.OnVexoUIInformer += Display;

    protected override void OnDisable() => Vexo_Events.OnVexoUIInformer -= Display;

    protected override void Update()
    {
        if (timer <= 0f)
            return;
        // Held at exactly 0 so that the equality below is reliable: with 0.01 left and a frame of
        // 0.016, the result is 0, not -0.006. The next frame returns early, so the hiding happens
        // once.
        timer = MathF.Max(timer - Time.Delta, 0f);
        if (timer == 0f)
            cGroup.Alpha = 0f;
    }
}
