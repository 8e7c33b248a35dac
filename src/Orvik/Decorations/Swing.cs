namespace Orvik;

/// <summary>Goes from 0 to 1 and back for ever, in game time.</summary>
internal struct Swing
{
    private float _phase;

    /// <summary>This frame's value. With no time for a leg it stays at 0, where a swing ends.</summary>
    public float Next(float legSeconds)
    {
        var value = Maths.PingPong(_phase, 1f);
        _phase = legSeconds > 0f ? (_phase + Time.Delta / legSeconds) % 2f : 0f;
        return value;
    }
}
