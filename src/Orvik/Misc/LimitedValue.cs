namespace Orvik;

/// <summary>Maps an input range onto an output range, holding at both ends.</summary>
public sealed class LimitedValue
{
    internal float _limit_1;
    internal float _limit_2;
    internal float _value_1;
    internal float _value_2;

    public float MinValue => _value_1;

    public float MaxValue => _value_2;

    public void SetMinValue(float value) => _value_1 = value;

    public void SetMaxValue(float value) => _value_2 = value;

    public float GetValue(float input) => Maths.Lerp(_value_1, _value_2, Maths.InverseLerp(_limit_1, _limit_2, input));
}
