/*
 * Runs one endless routine that recomputes the whole pose each frame from an angle and an elapsed
 * time, so nothing is read back from the moved transform. Begin restarts the flight from angle
 * zero, and Stop leaves the transform where it is.
 */
namespace Orvik;

/// <summary>Flies a transform round a centre, rising and sinking. At a positive speed it looks back along its way.</summary>
public sealed class CircularHelicopterMover : Component
{
    internal Transform _center = null!;
    internal Transform _movable = null!;

    /// <summary>Degrees a second.</summary>
    internal float _angularSpeed;

    internal float _radius;
    internal float _tiltAngleX;
    internal float _tiltAngleZ;
    internal bool _autoStart;
    internal float _heightDiffMax;

    /// <summary>Seconds of one rise, or one fall.</summary>
    internal float _bouncePeriod;

    private Routine? _working;

    public void Begin()
    {
        Stop();
        _working = StartRoutine(Working());
    }

    public void Stop() => StopRoutine(_working);

    protected override void OnStart()
    {
        if (_autoStart)
            Begin();
    }

    private IEnumerator Working()
    {
        // Centre and radius are read once; later changes to them count only after another Begin.
        var centre = _center.Position;
        var radial = _center.Forward * _radius;
        float elapsed = 0f;
        for (float angle = 0f; ; angle = (angle + Time.Delta * _angularSpeed) % 360f)
        {
            elapsed += Time.Delta;
            // With a period of 2, an elapsed time of 3 gives 1.5, which folds back to 0.5, halfway
            // down. Without a period the height stays at its maximum.
            float rise = _bouncePeriod > 0f ? Maths.PingPong(elapsed / _bouncePeriod, 1f) : 1f;
            var offset = Quaternion.AngleAxis(angle, Vector3.Up) * radial + Vector3.Up * (rise * _heightDiffMax);
            // The cross product with up cancels the offset's height, so the facing stays level
            // while the transform rises and sinks.
            var facing = Quaternion.LookRotation(Vector3.Cross(offset, Vector3.Up));
            // Multiplied on the right, the tilt turns about the transform's own axes.
            _movable.SetPose(centre + offset, facing * Quaternion.Euler(_tiltAngleX, 0f, _tiltAngleZ));
            yield return null;
        }
    }
}
