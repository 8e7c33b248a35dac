namespace Torquin.Gameplay.Player;

/// <summary>One need: 0 to 1, or degrees Celsius for the body's temperature.</summary>
public sealed class NeedState(EPlayerNeedType type)
{
    public readonly EPlayerNeedType type = type;

    /// <summary>For a saved need, the record inside the save.</summary>
    public PlayerNeedData data = new();

    /// <summary>Both are cleared by the need's bar; the second makes it jump rather than ease.</summary>
    public bool isDirtyUI, instantUpdate;

    /// <summary>Writing this does not tell the bar.</summary>
    public float Value { get => data.value; set => data.value = value; }

    public void AddValue01(float delta01) => SetValue(Maths.Clamp01(Value + delta01));

    public void ChangeValue(float delta) => SetValue(Value + delta);

    public void SetValue(float newVal)
    {
        Value = newVal;
        isDirtyUI = true;
    }
}
