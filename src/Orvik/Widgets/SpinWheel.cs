/*
 * Turns a wheel to a chosen sector in one routine made of phases: back to zero, wind-up, pause,
 * spin to a point past the sector's centre, and roll back. Each phase starts from the angle at
 * which the one before ended, so their order matters. The first callback runs when the wheel has
 * reached the overrun angle, the second when it rests on the centre. A new spin stops the one in
 * progress, and the callbacks that one had yet to run are dropped.
 */
namespace Orvik;

/// <summary>A prize wheel that winds up, spins past a chosen sector and rolls back onto it. Angles are degrees; time is game time.</summary>
public sealed class SpinWheel : Component
{
    private const float FullTurn = 360f;
    private const float TurnToZeroTime = 0.25f;

    // A curve that touches 0 would stall the wheel for good.
    private const float SlowestCurveFactor = 0.05f;

    internal float _mainTime;
    internal float _startSpeed = 500f;
    internal float _endSpeed = 50f;
    internal float _overrunAngle = 20f;
    internal float _finalSpeed = 10f;

    /// <summary>The roll back's speed factor, by the share of the way that remains.</summary>
    internal Curve _finalAnimationCurve = null!;
    internal float _loadAngle = 10f;
    internal float _loadTime = 1f;
    internal float _afterLoadDelay = 0.15f;

    /// <summary>How fast time runs at each point of the wind-up.</summary>
    internal Curve _loadingCurve = null!;
    internal Vector3 _normalScale;
    internal float _loadingScale;
    internal float _scaleBackTime;
    internal Ease _scaleEase;
    internal Transform _scalable = null!;
    internal List<AngleRange> _ranges = [];
    internal Transform _rotatable = null!;

    private Routine? _spinning;

    /// <summary>
    /// Takes off one turn at most, so it suits sums below 720: a centre of 350 plus an overrun of
    /// 20 gives 370, returned as 10. Negative angles come back unchanged.
    /// </summary>
    public static float ClampAngle(float angle) => angle >= FullTurn ? angle - FullTurn : angle;

    /// <summary>
    /// The way from current to target with the angle growing, for two angles from 0 up to 360: from
    /// 350 to 10 it is 20, and between equal angles 0.
    /// </summary>
    public static float DistanceCCW(float target, float current) => target >= current ? target - current : target - current + FullTurn;

    /// <summary>
    /// Swapping the arguments measures the way with the angle falling: from 10 down to 350 it is
    /// 20.
    /// </summary>
    public static float LeftAngleCW(float target, float current) => DistanceCCW(current, target);

    public float GetAngle() => _rotatable.EulerAngles.Z;

    public void SetAngle(float angle) => _rotatable.EulerAngles = _rotatable.EulerAngles with { Z = angle };

    public void SpinToIndex(int index, Action? rollbackStartCallback, Action? stopCallback)
    {
        // A bad index leaves a spin in progress alone, and neither callback is called.
        if (!_ranges.IsValidIndex(index))
        {
            Clog.Log($"[SpinWheel] {index} is outside range!!");
            return;
        }

        StopSpinning();
        _spinning = StartRoutine(SpinningPositiveDirection(_ranges[index].center, rollbackStartCallback, stopCallback));
    }

    public void StopSpinning() => StopRoutine(_spinning);

    private static float SpeedFactor(Curve curve, float t) => MathF.Max(curve.Evaluate(t), SlowestCurveFactor);

    private IEnumerator SpinningPositiveDirection(float center, Action? rollBackCallback, Action? stopCallback)
    {
        yield return TurningToZero();
        yield return WindingUp();
        yield return Wait.Seconds(_afterLoadDelay);
        // This tween is not waited for, so the wheel shrinks or grows back to its normal scale
        // while it is already spinning.
        _scalable.TweenScale(_normalScale, _scaleBackTime).Eased(_scaleEase);
        yield return SpinningTo(ClampAngle(center + _overrunAngle));
        rollBackCallback?.Invoke();
        yield return RollingBackTo(center);
        stopCallback?.Invoke();
    }

    private IEnumerator TurningToZero()
    {
        var start = GetAngle();
        if (start == 0f)
            yield break;

        for (var elapsed = Time.Delta; elapsed < TurnToZeroTime; elapsed += Time.Delta)
        {
            // The angle falls evenly to zero, even where going up would be shorter: from 300 it is
            // at 150 after half the time.
            SetAngle(start * (1f - elapsed / TurnToZeroTime));
            yield return null;
        }

        SetAngle(0f);
    }

    private IEnumerator WindingUp()
    {
        // A load time of zero skips the loop, and with it the division, and goes straight to the
        // final pose.
        for (var elapsed = Time.Delta; elapsed < _loadTime;)
        {
            var t = elapsed / _loadTime;
            ShowWindUp(t);
            // The curve changes how fast time passes, not the pose itself, so the wind-up can take
            // longer or shorter than _loadTime.
            elapsed += Time.Delta * SpeedFactor(_loadingCurve, t);
            yield return null;
        }

        ShowWindUp(1f);
    }

    private void ShowWindUp(float t)
    {
        SetAngle(_loadAngle * t);
        _scalable.LocalScale = _normalScale * Maths.Lerp(1f, _loadingScale, t);
    }

    private IEnumerator SpinningTo(float stopAngle)
    {
        var start = GetAngle();
        var meanSpeed = (_startSpeed + _endSpeed) / 2f;
        var nominal = _mainTime * meanSpeed;
        // Lengthens the spin by less than a turn so that it ends on stopAngle. With speeds 500 and
        // 50 the mean is 275, and a _mainTime of 4 gives 1100 degrees. From 10 that ends at 1110,
        // which is 30 on the wheel; a stopAngle of 130 adds 100, so 1200 degrees take about 4.36
        // seconds.
        var duration = (nominal + DistanceCCW(stopAngle, (start + nominal) % FullTurn)) / meanSpeed;
        foreach (var t in Progress.Over(duration))
        {
            // The exact distance at an evenly falling speed, so that a slow frame cannot shift the landing.
            SetAngle(start + t * duration * Maths.Lerp(_startSpeed, _endSpeed, t / 2f));
            yield return null;
        }

        // The loop's angle is a running total, 1210 in the example above, so the last step writes
        // the plain stop angle.
        SetAngle(stopAngle);
    }

    private IEnumerator RollingBackTo(float center)
    {
        var whole = _overrunAngle;
        for (var remaining = whole; remaining > 0f;)
        {
            // At a factor of 1 and a speed of 10, an overrun of 20 takes about two seconds. With
            // no overrun the loop is skipped, as the wheel already stands on the centre.
            remaining -= _finalSpeed * SpeedFactor(_finalAnimationCurve, remaining / whole) * Time.Delta;
            // The last step usually overshoots zero; holding it there lands the wheel on the
            // centre exactly.
            SetAngle(center + MathF.Max(remaining, 0f));
            yield return null;
        }
    }

    /// <summary>One sector. The wheel aims at the stored <see cref="center"/>.</summary>
    public struct AngleRange
    {
        public float min;
        public float max;
        public float center;

        public readonly float Center => (min < 90f && max > 270f ? (min + max) % FullTurn : min + max) / 2f;

        public readonly float Width => min - max >= 180f ? FullTurn - (min - max) : MathF.Abs(max - min);
    }
}
