/*
 * Loops a tween between two uniform scales, one magnitude below and one above the centre. Begin
 * ends any earlier loop before measuring the centre, and disabling the component stops the loop.
 * Stop itself restores no scale; ResetScale does, to one.
 */
namespace Orvik;

/// <summary>Makes something swell and shrink without end, around the scale that it has when the pulse begins.</summary>
public sealed class ScalePulseAnimator : Component
{
    internal float _magnitude;
    internal float _time;
    internal bool _autoStart;
    internal Transform _target = null!;

    private Tween? _sequence;

    public Transform Target => _target;

    public void Begin()
    {
        Stop();
        // Only x is read, and y and z then take the same values.
        float centre = _target.LocalScale.X;
        // Starting at the low end makes repeats seamless: centre 1 and magnitude 0.1 give 0.9,
        // 1.1, 0.9, in twice _time.
        _target.LocalScale = new Vector3(centre - _magnitude);
        _sequence = new TweenSequence()
            .Append(_target.TweenScale(centre + _magnitude, _time))
            .Append(_target.TweenScale(centre - _magnitude, _time))
            .Repeat(Tween.Forever);
    }

    public void Stop() => _sequence?.Kill();

    public void ResetScale()
    {
        Stop();
        _target.LocalScale = Vector3.One;
    }

    protected override void OnEnable()
    {
        if (_autoStart)
            Begin();
    }

    protected override void OnDisable() => Stop();
}
