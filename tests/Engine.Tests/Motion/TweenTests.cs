/*
 * Checks tweens and tween sequences on a single box: when they read their start, how they end, and
 * what their completions may do. Each test starts tweens, runs the host for fixed times and
 * compares the box's transform with values worked out from the easing. Completions write to the
 * journal, so Heard shows both whether they ran and in what order.
 */
using Engine.Tests.Core;

namespace Engine.Tests.Motion;

public sealed class TweenTests : JournalTest
{
    private readonly Transform box;

    public TweenTests() => box = new SceneObject("Box").Transform;

    [Fact]
    public void ReadsItsStartAfterTheDelayAndCompletesOnceOnTheEndValue()
    {
        box.TweenLocalY(10f, 1f).Eased(Ease.Linear).Delayed(0.5f).Then(() => Journal.Add("done"));
        Host.Run(0.4f);
        // Written during the delay, so the tween has to start from 6. Half-way through it is at 6
        // + (10 - 6) / 2 = 8; a start read at creation would give 5.
        box.LocalPosition = new Vector3(0f, 6f, 0f);
        Host.Run(0.6f);
        Assert.Equal(8f, box.LocalPosition.Y, 0.01f);
        Host.Run(1f);
        Assert.Equal(10f, box.LocalPosition.Y);
        Heard("done");
    }

    /// <summary>
    /// With the time scale at 0 the scaled tween never advances. The one with no duration still
    /// completes, and before the unscaled one, which needs 0.1 seconds.
    /// </summary>
    [Fact]
    public void OnlyUnscaledAndInstantTweensEndDuringAPause()
    {
        Time.Scale = 0f;
        box.TweenLocalY(1f, 0.1f).Then(() => Journal.Add("scaled"));
        box.TweenScale(2f, 0.1f).Unscaled().Then(() => Journal.Add("unscaled"));
        box.TweenLocalRotation(new Vector3(0f, 90f, 0f), 0f).Then(() => Journal.Add("instant"));
        Host.Run(1f);
        Heard("instant unscaled");
        Assert.Equal(90f, box.LocalEulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("all")]
    [InlineData("destroyed")]
    public void ASequenceThatIsEndedEarlyNeverCompletes(string how)
    {
        var sequence = new TweenSequence().Append(box.TweenLocalY(1f, 1f)).Then(() => Journal.Add("done"));
        Host.Run(0.5f);
        Action end = how switch { "handle" => sequence.Kill, "target" => box.KillTweens, "all" => Tweens.KillAll, _ => box.Object.Destroy };
        end();
        Host.Run(1f);
        Assert.False(sequence.IsRunning);
        // Half-way in time the default ease has covered about three quarters of the way. The box
        // must still be there a second later, neither finished nor put back.
        Assert.InRange(box.LocalPosition.Y, 0.7f, 0.8f);
        Heard("");
    }

    /// <summary>
    /// One pass takes three seconds: height to 4 with scale to 3, a pause, then height to 2.
    /// Samples fall at 0.5, 1.5, 2.5 and so on. The fourth shows 2 and 2 because the second pass
    /// starts again from height 0 and scale 1, not from where the first ended. The seventh shows
    /// the final values staying.
    /// </summary>
    [Fact]
    public void ASequenceChainsJoinsPausesAndRepeatsFromItsFirstStart()
    {
        new TweenSequence()
            .Append(box.TweenLocalY(4f, 1f).Eased(Ease.Linear))
            .Join(box.TweenScale(3f, 1f).Eased(Ease.Linear))
            .Pause(1f)
            .Append(box.TweenLocalY(2f, 1f).Eased(Ease.Linear))
            .Repeat(2);
        Host.Run(0.5f);
        foreach (var (height, scale) in new[] { (2f, 2f), (4f, 3f), (3f, 3f), (2f, 2f), (4f, 3f), (3f, 3f), (2f, 3f) })
        {
            Assert.Equal(height, box.LocalPosition.Y, 0.01f);
            Assert.Equal(scale, box.LocalScale.X, 0.01f);
            Host.Run(1f);
        }
    }

    [Fact]
    public void APunchSwingsBothWaysAndReturns()
    {
        box.PunchScale(new Vector3(0.2f), 0.3f);
        // The punch is at its full 0.2 after a third of the time, swings half as far the other way
        // after two thirds, and then rests at exactly the old scale.
        foreach (float scale in new[] { 1.2f, 0.9f, 1f, 1f })
        {
            Host.Run(0.1f);
            Assert.Equal(scale, box.LocalScale.X, 0.001f);
        }
    }

    [Fact]
    public void ACompletionMayFailOrStartAnotherTweenWithoutHarmingTheRest()
    {
        // The exception below is expected, so the host must collect it for TakeErrors and not fail
        // the test.
        Host.FailOnError = false;
        box.TweenScale(2f, 0.1f).Then(() => throw new InvalidOperationException());
        // This tween ends at the same time as the one that throws, and its completion starts a
        // sequence on the same property, so reaching 5 proves that both were handled.
        box.TweenLocalY(1f, 0.1f).Then(() => new TweenSequence().Append(box.TweenLocalY(5f, 0.1f)));
        Host.Run(0.5f);
        Assert.Single(Host.TakeErrors());
        Assert.Equal(5f, box.LocalPosition.Y);
    }
}
