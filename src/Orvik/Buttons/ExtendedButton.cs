/*
 * Turns pointer and selection events into a tint, a sound and a signal. Changes of look meet in
 * Enter, which records CurrentState and fades the target graphic and the extra ones to that
 * state's color. Selection changes reach it through ShowState unless manualControl is set, when
 * SetPressed takes over; creation and disabling call it directly in either mode. A left-button
 * release leads through OnPointerUp to Click, which raises onClick.
 */
namespace Orvik;

/// <summary>A button that tints several graphics, has sounds and events for each change, and whose pressed look code can drive.</summary>
public class ExtendedButton : Selectable
{
    /// <summary>The pointer no longer changes the look; only <see cref="SetPressed"/> does.</summary>
    public bool manualControl;

    /// <summary>Tinted along with the target graphic.</summary>
    public Graphic?[] graphics = [];
    public AudioSource? audioSource;
    public AudioClip? clickSound;
    public AudioClip? hoverSound;
    public AudioClip? pressSound;
    public AudioClip? selectSound;
    public float soundVolume = 1f;
    public Signal onClick = new();
    public Signal onPointerEnter = new();
    public Signal onPointerExit = new();
    public Signal onPointerDown = new();
    public Signal onPointerUp = new();
    public Signal onSelected = new();
    public Signal onDeselected = new();

    /// <summary>
    /// The numbers must match those of SelectionState, because ConvertState and GetStateColor cast
    /// between the two by value.
    /// </summary>
    public enum State
    {
        Normal = 0,
        Highlighted = 1,
        Pressed = 2,
        Selected = 3,
        Disabled = 4,
    }

    /// <summary>
    /// Assigning this changes what GetStateColor returns but repaints nothing; the next Enter
    /// overwrites it.
    /// </summary>
    public State CurrentState { get; set; }

    public static State ConvertState(SelectionState state) => Enum.IsDefined(state) ? (State)state : State.Normal;

    public Color GetStateColor() => Colors[(SelectionState)CurrentState];

    public void Click()
    {
        if (!IsInteractable)
            return;

        PlaySound(clickSound);
        onClick.Invoke();
    }

    public void SetPressed(bool pressed)
    {
        // Without manualControl the call does nothing, so code and pointer do not compete for the
        // look.
        if (manualControl)
            Enter(pressed ? State.Pressed : State.Normal, instant: false);
    }

    public void SetInteractable(bool value)
    {
        Interactable = value;
        // Repaints without a fade. Under manualControl ShowState ignores the call and the look
        // stays as it was.
        ShowState(SelectionState, instant: true);
    }

    public override void Select()
    {
        if (IsInteractable)
            base.Select();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        base.OnPointerEnter(pointer);
        PlaySound(hoverSound);
        onPointerEnter.Invoke();
    }

    /// <summary>
    /// Has no lock check, unlike entering: a button locked while hovered still passes the exit on,
    /// and listeners may get an exit with no enter before it.
    /// </summary>
    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        onPointerExit.Invoke();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable || pointer.Button != Key.MouseLeft)
            return;

        base.OnPointerDown(pointer);
        onPointerDown.Invoke();
        PlaySound(pressSound);
    }

    /// <summary>Every release of a press clicks, wherever the pointer has gone.</summary>
    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button != Key.MouseLeft)
            return;

        // Also when locked since the press, or the button would come back looking pressed.
        base.OnPointerUp(pointer);
        if (!IsInteractable)
            return;

        onPointerUp.Invoke();
        // Click checks the lock again, so an onPointerUp listener that locks the button also
        // prevents the click.
        Click();
    }

    public override void OnSelect()
    {
        base.OnSelect();
        if (!IsInteractable)
            return;

        PlaySound(selectSound);
        onSelected.Invoke();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        onDeselected.Invoke();
    }

    protected override void OnCreate()
    {
        // A source assigned beforehand is kept. If none is found either, PlaySound manages
        // without.
        audioSource ??= Get<AudioSource>();
        Enter(State.Normal, instant: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Goes round ShowState so that the disabled color is applied under manualControl too.
        Enter(State.Disabled, instant: true);
    }

    protected override void ShowState(SelectionState state, bool instant)
    {
        if (!manualControl)
            Enter(ConvertState(state), instant);
    }

    private void Enter(State state, bool instant)
    {
        CurrentState = state;
        ApplyState(instant);
    }

    private void ApplyState(bool instant)
    {
        var color = GetStateColor();
        ApplyColor(TargetGraphic, color, instant);
        foreach (var graphic in graphics)
            ApplyColor(graphic, color, instant);
    }

    /// <summary>
    /// Null entries in graphics are skipped, and a duration of zero stands for an instant change.
    /// </summary>
    private void ApplyColor(Graphic? graphic, Color color, bool instant) => graphic?.CrossFade(color, instant ? 0f : Colors.FadeDuration);

    private void PlaySound(AudioClip? clip)
    {
        if (clip is null)
            return;

        // With no living source the clip plays at the button's position instead of being dropped.
        if (audioSource.IsAlive())
            audioSource.PlayOneShot(clip, soundVolume);
        else
            AudioSource.PlayAt(clip, Transform.Position, soundVolume);
    }
}
