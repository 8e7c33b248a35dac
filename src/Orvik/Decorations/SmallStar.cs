namespace Orvik;

/// <summary>A star that turns, grows and shrinks while it is enabled, in game time.</summary>
public sealed class SmallStar : Component
{
    internal RectTransform _rect = null!;
    internal float _endSize = -1f;
    internal float _startSize;

    /// <summary>Degrees a second.</summary>
    internal float _rotationSpeed;

    /// <summary>A quarter of one cycle, in seconds.</summary>
    internal float _scaleTime;

    public void Begin()
    {
        Stop();
        StartRoutine(Working());
    }

    public void Stop() => StopAllRoutines();

    protected override void OnEnable() => Begin();

    private IEnumerator Working()
    {
        var swing = new Swing();
        while (true)
        {
            _rect.LocalEulerAngles += Vector3.UnitZ * (Time.Delta * _rotationSpeed);
            _rect.LocalScale = new Vector3(Maths.Lerp(_endSize, _startSize, swing.Next(2f * _scaleTime)));
            yield return null;
        }
    }
}
