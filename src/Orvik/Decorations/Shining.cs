namespace Orvik;

/// <summary>A glow that turns while its alpha swells and sinks, in game time.</summary>
public sealed class Shining : Component
{
    internal bool _autoStart;
    internal Image _icon = null!;
    internal Transform _rotatable = null!;

    /// <summary>Degrees a second.</summary>
    internal float _rotationSpeed;
    internal float _alphaHalfPeriod;
    internal float _alphaMin;
    internal float _alphaMax;

    public void Begin()
    {
        Stop();
        StartRoutine(Working());
    }

    public void Stop() => StopAllRoutines();

    protected override void OnStart()
    {
        if (_autoStart)
            Begin();
    }

    private IEnumerator Working()
    {
        var swing = new Swing();
        while (true)
        {
            _rotatable.EulerAngles += Vector3.UnitZ * (Time.Delta * _rotationSpeed);
            _icon.Alpha = Maths.Lerp(_alphaMin, _alphaMax, swing.Next(_alphaHalfPeriod));
            yield return null;
        }
    }
}
