/*
 * Pages through a list of translated lines and reports the player's answer through one of two
 * callbacks. PrintDialogues starts a conversation: it stores the lines and callbacks, resets the
 * answer buttons, shows the first line and plays the voice clip. NextLine and PrevLine both go
 * through ShowLine, which slides the buttons in once the last line is reached. Every answer goes
 * through Close.
 */
namespace Torquin.Gameplay.UI;

/// <summary>A quest giver's lines, and after the last of them the choice to accept or decline.</summary>
public sealed class MiniDialogueUI : Component
{
    public Label txt = null!;
    public Label moneyTxt = null!;
    public Button btnNextLine = null!;
    public Button btnPrevLine = null!;
    public Button btnAccept = null!;
    public Button btnDecline = null!;

    /// <summary>Declines, whichever line is shown.</summary>
    public Button btnClose = null!;
    public RectTransform animatedPart = null!;
    public Vector2 animatedInPos;
    public Vector2 animatedOutPos;
    public float animateTime = 0.34f;
    public AudioSource talkingSrc = null!;

    /// <summary>
    /// After PrintDialogues this is the caller's own list, not a copy, so later changes to it show
    /// up here.
    /// </summary>
    private List<string> lineIds = [];
    private int lineIndex;
    private Action? callbackAccept;
    private Action? callbackReturnClose;
    private Routine? _working;
    private bool _shownButtons;

    public void PrintDialogues(List<string> lineIds, string? audioId, Action? callbackAccept, Action? callbackReturnClose)
    {
        (this.lineIds, this.callbackAccept, this.callbackReturnClose) = (lineIds, callbackAccept, callbackReturnClose);
        Object.SetActive(true);
        // Has to come before ShowLine: a dialogue of one line starts the slide at once, and hiding
        // afterwards would stop it again.
        HideButtons();
        ShowLine(0);
        Speak(audioId);
    }

    public void ShowRewardMoney(int reward) => moneyTxt.Text = $"+{reward}$";

    public void NextLine() => ShowLine(lineIndex + 1);

    public void PrevLine() => ShowLine(lineIndex - 1);

    public void Accept() => Close(callbackAccept);

    public void DeclineClose() => Close(callbackReturnClose);

    protected override void OnStart()
    {
        btnNextLine.Clicked.Add(NextLine);
        btnPrevLine.Clicked.Add(PrevLine);
        btnAccept.Clicked.Add(Accept);
        btnDecline.Clicked.Add(DeclineClose);
        btnClose.Clicked.Add(DeclineClose);
    }

    private void Close(Action? answer)
    {
        // Hidden before the answer is given, so that a callback may open the next dialogue without
        // having it closed behind it.
        Object.SetActive(false);
        answer?.Invoke();
    }

    private void ShowLine(int index)
    {
        // An empty list gives 0 here, so the text is blank, both paging buttons are off and the
        // choice appears at once. With three lines, last is 2, and paging past either end stays on
        // that end.
        int last = Math.Max(lineIds.Count - 1, 0);
        lineIndex = Math.Clamp(index, 0, last);
        txt.Text = lineIds.Count > 0 ? RLM.Translate(lineIds[lineIndex]) : "";
        btnPrevLine.Interactable = lineIndex > 0;
        btnNextLine.Interactable = lineIndex < last;
        // Paging back leaves the buttons in place, and the flag keeps a return to the last line
        // from sliding them in again.
        if (lineIndex == last && !_shownButtons)
            _working = StartRoutine(SlideButtonsIn());
    }

    private void Speak(string? audioId)
    {
        // Without an audio id the source is disabled and the lines are shown without a voice.
        talkingSrc.Enabled = !string.IsNullOrEmpty(audioId);
        if (!talkingSrc.Enabled)
            return;

        talkingSrc.Object.SetActive(true);
        talkingSrc.Clip = Resources.Load<AudioClip>(audioId!);
        if (talkingSrc.Clip is null)
            Log.Error("talkingSrc.clip is null");
        else
            talkingSrc.Play();
    }

    private void HideButtons()
    {
        StopRoutine(_working);
        _shownButtons = false;
        animatedPart.Object.SetActive(false);
        animatedPart.AnchoredPosition = animatedOutPos;
    }

    private IEnumerator SlideButtonsIn()
    {
        _shownButtons = true;
        animatedPart.Object.SetActive(true);
        foreach (float t in Progress.Over(animateTime))
        {
            animatedPart.AnchoredPosition = Maths.Lerp(animatedOutPos, animatedInPos, t);
            yield return null;
        }

        animatedPart.AnchoredPosition = animatedInPos;
    }
}
