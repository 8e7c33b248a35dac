namespace Orvik;

/// <summary>Jolts a child of the camera's rig, ever more gently, and puts it back at the end.</summary>
public sealed class CameraShaker : Component, ICameraShaker
{
    private const float LastShiftShare = 0.2f;
    private const float LastTurnShare = 0.1f;

    internal CameraShakeArgs _defaultArgs;
    internal Transform _movable = null!;

    private Routine? _working;

    public void Play(CameraShakeArgs args)
    {
        Stop();
        _working = StartRoutine(ShakingPosition(args));
    }

    public void PlayDefault() => Play(_defaultArgs);

    /// <summary>Leaves the pose as the last jolt left it.</summary>
    public void Stop() => StopRoutine(_working);

    /// <summary>A shake that turns the view instead of shifting it, for the caller to start.</summary>
    public IEnumerator ShakingRotation(CameraShakeArgs args)
    {
        float step = StepOf(args);
        for (float elapsed = 0f; elapsed <= args.durationDefault; elapsed += step)
        {
            var from = _movable.LocalRotation;
            var to = Quaternion.Euler(Jolt(args, LastTurnShare, Maths.InverseLerp(0f, args.durationDefault, elapsed)));
            foreach (float t in Progress.Over(step))
            {
                _movable.LocalRotation = Maths.Lerp(from, to, t);
                yield return null;
            }

            _movable.LocalRotation = to;
            yield return null;
        }

        _movable.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Seconds between jolts. Without a frequency there is a single jolt, not one that lasts for ever.</summary>
    private static float StepOf(CameraShakeArgs args) =>
        args.freqDefault > 0f ? 1f / args.freqDefault : MathF.BitIncrement(args.durationDefault);

    private static Vector3 Jolt(CameraShakeArgs args, float lastShare, float calming) =>
        (Rng.InsideUnitCircle * args.forceDefault * Maths.Lerp(1f, lastShare, calming)).WithZ(0f);

    private IEnumerator ShakingPosition(CameraShakeArgs args)
    {
        float step = StepOf(args);
        var pause = Wait.Seconds(step);
        for (float elapsed = 0f; elapsed <= args.durationDefault; elapsed += step)
        {
            _movable.LocalPosition = Jolt(args, LastShiftShare, Maths.InverseLerp(0f, args.durationDefault / 2f, elapsed));
            _movable.Rotation = Quaternion.LookRotation(_movable.Parent?.Forward ?? Vector3.Forward);
            yield return pause;
        }

        yield return null;
        _movable.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
