/*
 * Runs the form between the main menu and a new game. The next button works only when both names
 * are filled in; pressing it signs the licence if need be, locks the menu and has the controller
 * load the game. That lock is also what IsStarting reads, so Back and Next do nothing while a
 * start is under way.
 */
namespace Torquin.UI.MainMenu;

/// <summary>The driver's licence that a new player fills in and signs. Nothing on it is stored.</summary>
public sealed class DriverLicenseUI : Component
{
    private const float SigningSeconds = 1f;
    private const int ValidYears = 10;

    public MainMenuController mainMenuController = null!;
    public CanvasGroup canvasGroup = null!;
    public Image signatureImage = null!;
    public SpritePalette spritePalette = null!;
    public Image avatarImage = null!;
    public TextField nameInput = null!;
    public TextField lastnameInput = null!;
    public TextField idInput = null!;
    public TextField issInput = null!;
    public TextField exxInput = null!;
    public Button backBtn = null!;
    public Button nextBtn = null!;

    /// <summary>Over the signature's line: a stroke there signs at once, as the first press of next does.</summary>
    public ProperButton? signatureLine;

    /// <summary>
    /// Set when signing begins, not when the stroke is complete, and never reset here, so the
    /// signature is drawn once.
    /// </summary>
    private bool _signatureShowed;

    public void Show()
    {
        Object.SetActive(true);
        canvasGroup.Alpha = 1f;
        nameInput.Select();
    }

    public void Hide()
    {
        canvasGroup.Alpha = 0f;
        Object.SetActive(false);
    }

    public void Back()
    {
        if (mainMenuController.IsStarting)
            return;

        Hide();
        mainMenuController.Show();
    }

    public void Next()
    {
        if (mainMenuController.IsStarting)
            return;

        // The press that signs waits one second for the stroke to be drawn. If the line was signed
        // before, the delay is 0.
        float delay = SignNow() ? SigningSeconds : 0f;
        mainMenuController.ToggleInteractable(false);
        // The delayed call is left to GlobalGameInit; without a living one the game loads at once,
        // with no wait for the signature.
        if (GlobalGameInit.Instance.IsAlive())
            GlobalGameInit.Instance.DelayCall(mainMenuController.LoadNewGame, delay);
        else
            mainMenuController.LoadNewGame();
    }

    /// <summary>False when it is signed already.</summary>
    public bool SignNow()
    {
        if (_signatureShowed)
            return false;

        _signatureShowed = true;
        StartRoutine(Sign());
        return true;
    }

    protected override void OnStart()
    {
        backBtn.Clicked.Add(Back);
        nextBtn.Clicked.Add(Next);
        signatureLine?.OnDown += () => SignNow();
        spritePalette.OnSelectedSpriteChanged += sprite => avatarImage.Sprite = sprite;

        DateTime today = Time.WallClock.Date;
        nameInput.Text = lastnameInput.Text = "";
        idInput.Text = $"{Rng.Range(111111, 999999)}";
        issInput.Text = today.ToShortDateString();
        exxInput.Text = today.AddYears(ValidYears).ToShortDateString();
        signatureImage.Fill = 0f;
    }

    protected override void OnEnable()
    {
        nameInput.Changed.Add(Validate);
        lastnameInput.Changed.Add(Validate);
        // Sets the button for the present texts, since changes made while disabled were not heard.
        Validate("");
    }

    protected override void OnDisable()
    {
        nameInput.Changed.Remove(Validate);
        lastnameInput.Changed.Remove(Validate);
    }

    /// <summary>
    /// Reads both fields and ignores its argument, so either field's change, or a call with any
    /// text, gives the same answer. One character in each is enough.
    /// </summary>
    private void Validate(string typed) => nextBtn.Interactable = nameInput.Text.Length > 0 && lastnameInput.Text.Length > 0;

    private IEnumerator Sign()
    {
        foreach (float t in Progress.Over(SigningSeconds))
        {
            signatureImage.Fill = t;
            yield return null;
        }

        // Completes the stroke whatever value the last step of the loop had.
        signatureImage.Fill = 1f;
    }
}
