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

    private Routine? _rotating;
    private Routine? _alphaChange;

    public void Begin()
    {
        Stop();
        _rotating = StartRoutine(Rotating());
        _alphaChange = StartRoutine(AlphaChange());
    }

    /// <summary>The glow keeps its turn and alpha where they are.</summary>
    public void Stop()
    {
        StopRoutine(_rotating);
        StopRoutine(_alphaChange);
    }

    protected override void OnStart()
    {
        if (_autoStart)
            Begin();
    }

    private IEnumerator Rotating()
    {
        while (true)
        {
            _rotatable.EulerAngles += Vector3.UnitZ * (Time.Delta * _rotationSpeed);
            yield return null;
        }
    }

    private IEnumerator AlphaChange()
    {
        var swing = new Swing();
        while (true)
        {
            _icon.Alpha = Maths.Lerp(_alphaMin, _alphaMax, swing.Next(_alphaHalfPeriod));
            yield return null;
        }
    }
}
