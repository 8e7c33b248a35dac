/*
 * Relays the clicks of a wrapped Button to callbacks and a sound, but only while the component is
 * enabled, since OnEnable and OnDisable attach and detach both handlers. Each handler checks
 * _doRespond, which can silence the button while the wrapped one still looks and acts clickable.
 */
namespace Orvik;

/// <summary>Gives a plain button a click sound and a list of callbacks, which run newest first.</summary>
public class MyButton : Component, IButtonInput
{
    public const string DefaultSoundPath = "audio/s_ui_click";

    internal Button _btn = null!;
    internal bool _doRespond = true;
    internal bool _playSound = true;
    internal SoundID? _sound;

    /// <summary>Free for the owner's use.</summary>
    public bool state;

    private readonly List<Action> _callbacks = new(2);

    public Color color { get => Face.Color; set => Face.Color = value; }

    private Graphic Face => _btn.TargetGraphic!;

    public virtual void AddMainCallback(Action callback)
    {
        // A callback already in the list is not added again and keeps its place in the order.
        if (!_callbacks.Contains(callback))
            _callbacks.Add(callback);
    }

    public virtual void RemoveMainCallback(Action callback) => _callbacks.Remove(callback);

    public void ClearMainCallbacks() => _callbacks.Clear();

    public virtual void OverrideMainCallback(Action callback)
    {
        _callbacks.Clear();
        _callbacks.Add(callback);
    }

    /// <summary>Without <paramref name="applyVisual"/> a button that is switched off keeps its look, and ignores its clicks.</summary>
    public virtual void SetInteractable(bool interactable, bool applyVisual)
    {
        _doRespond = interactable;
        // Switching on always reaches the wrapped button, which undoes an earlier visual lock even
        // when applyVisual is false.
        if (interactable || applyVisual)
            _btn.Interactable = interactable;
    }

    /// <summary>
    /// Reports the wrapped button only: after SetInteractable(false, false) it can still be true
    /// although clicks are ignored.
    /// </summary>
    public bool IsInteractable() => _btn.Interactable;

    public void SetColorInteractable(bool interactable) => color = interactable ? _btn.Colors.Normal : _btn.Colors.Disabled;

    /// <summary>
    /// The cast requires the target graphic to be an Image.
    /// </summary>
    public void SetIcon(Sprite? sprite) => ((Image)Face).Sprite = sprite;

    public virtual void On() => Object.SetActive(true);

    public virtual void Off() => Object.SetActive(false);

    protected override void OnStart() => _sound ??= Resources.Load<SoundID>(DefaultSoundPath);

    protected override void OnEnable()
    {
        _btn.Clicked.Add(RunCallbacks);
        _btn.Clicked.Add(PlayClick);
    }

    protected override void OnDisable()
    {
        _btn.Clicked.Remove(RunCallbacks);
        _btn.Clicked.Remove(PlayClick);
    }

    private void RunCallbacks()
    {
        if (!_doRespond)
            return;

        // Counting down lets a callback remove itself without another being skipped. If the last
        // of three removes two, index 1 fails the check below and index 0 still runs.
        for (var i = _callbacks.Count - 1; i >= 0; i--)
        {
            // A callback may have shortened the list.
            if (i < _callbacks.Count)
                _callbacks[i]();
        }
    }

    private void PlayClick()
    {
        if (_doRespond)
            SoundManager.Inst?.Play(_sound, false);
    }
}
