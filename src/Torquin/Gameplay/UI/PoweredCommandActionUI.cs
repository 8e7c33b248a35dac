namespace Torquin.Gameplay.UI;

/// <summary>The alternative command's button. It fires on release, and charges a throw while it is held.</summary>
public sealed class PoweredCommandActionUI : CommandActionUI
{
    /// <summary>Seconds: a shorter press is a tap, and sets the item down.</summary>
    private const float TapTime = 0.2f;

    public Image fillImg = null!;
    public SceneObject? powerBlock;
    public Label percentTxt = null!;

    private float _time, _power;

    public event Action? OnUp;

    /// <summary>The charge at the last release, 0 to 1.</summary>
    public float LastPower { get; private set; }

    public bool CanGainPower { get; private set; }

    public override void UpdateType(ECommand command, PlayerState state)
    {
        base.UpdateType(command, state);
        CanGainPower = command == ECommand.Drop && state.canThrowWithForce;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        LastPower = _power = 0f;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        bool wasDown = IsDown;
        base.OnPointerUp(pointer);
        LastPower = _power;
        Discharge();
        if (wasDown && !pointer.Cancelled)
            OnUp?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Discharge();
    }

    protected override void Update()
    {
        base.Update();
        if (!IsDown || !CanGainPower || (_time += Time.Delta) <= TapTime)
            return;

        _power = Maths.Clamp01(_power + Time.Delta);
        if (powerBlock is null)
            return;

        powerBlock.SetActive(true);
        fillImg.Fill = _power;
        percentTxt.Text = $"{(int)(_power * 100f)}%";
    }

    private void Discharge()
    {
        _time = _power = 0f;
        if (powerBlock is null)
            return;

        powerBlock.SetActive(false);
        fillImg.Fill = 0f;
    }
}
