/*
 * Checks when routines advance, what stops them and how awaited tasks return to the main thread.
 * Most tests start Steps on Owner, run frames and read from the journal how far it came.
 */
namespace Engine.Tests.Core;

public sealed class RoutineTests : JournalTest
{
    private sealed class Runner : Component;

    /// <summary>
    /// Made on first use, because a field initializer would run before the base class has built its
    /// Host.
    /// </summary>
    private Runner Owner => field ??= new SceneObject("owner").Add<Runner>();

    [Fact]
    public void A_routine_starts_at_once_survives_disabling_and_ends_with_the_object()
    {
        Routine routine = Owner.StartRoutine(Steps(null, Wait.Seconds(0f), null));
        Heard("0");
        Owner.Enabled = false;
        Host.Step(2);
        Heard("1 2");
        Owner.Object.SetActive(false);
        // Deactivating ends the routine for good, so the last "3" never comes even though the
        // object is active again.
        Owner.Object.SetActive(true);
        Host.Step(2);
        Heard("");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_step_that_deactivates_its_object_runs_to_its_end()
    {
        Owner.StartRoutine(Hide());
        Host.Step(3);
        Heard("finished");

        IEnumerator Hide()
        {
            yield return null;
            // Stops the routine from inside its own step, which still runs on to the next yield
            // but is not resumed after it.
            Owner.Object.SetActive(false);
            Journal.Add("finished");
            yield return null;
            Journal.Add("too far");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nested_routines_hand_back_at_once_and_stop_with_their_caller(bool asRoutine)
    {
        Owner.StartRoutine(Outer());
        Host.Step(2);
        // The inner end and "back" fall in the same frame, since two waits take just two steps.
        Heard("0 1 2 back");
        Owner.StopRoutine(Owner.StartRoutine(Outer()));
        Owner.StopRoutine(null);
        Host.Step(3);
        Heard("0");

        IEnumerator Outer()
        {
            IEnumerator inner = Steps(null, null);
            yield return asRoutine ? Owner.StartRoutine(inner) : inner;
            Journal.Add("back");
        }
    }

    [Fact]
    public void A_pause_holds_game_time_and_physics_waits_only()
    {
        Time.Scale = 0f;
        Owner.StartRoutine(Steps(Wait.UnscaledSeconds(1f), Wait.EndOfFrame, Wait.PhysicsStep, Wait.Seconds(1f)));
        Host.Run(3f);
        // Unscaled time and the end of the frame still pass in a pause; the physics wait holds at
        // 2.
        Heard("0 1 2");
        Time.Scale = 1f;
        Host.Run(0.96f);
        // The wait of 1 s begins after a physics step, so 0.96 s is too short and 1.06 s is
        // enough.
        Heard("3");
        Host.Run(0.1f);
        Heard("4");
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_can_be_cancelled_and_failures_are_logged()
    {
        using var source = new CancellationTokenSource();
        int mainThread = Environment.CurrentManagedThreadId;
        Host.FailOnError = false;
        Work().Forget();
        // The limit is generous because many frames may pass before the worker's 5 ms are over.
        Host.RunUntil(() => Journal.Count > 0, withinSeconds: 1e6f);
        source.Cancel();
        Host.Step(2);
        Heard("True");
        Assert.Contains("gave up", Assert.Single(Host.TakeErrors()));

        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(5));
            Journal.Add($"{Environment.CurrentManagedThreadId == mainThread}");
            try
            {
                await Wait.Seconds(100f).Unless(source.Token);
            }
            catch (OperationCanceledException)
            {
                throw new InvalidOperationException("gave up");
            }
        }
    }

    /// <summary>
    /// Writes its index before each wait and the count after the last, so two waits give "0 1 2"
    /// when it runs to the end.
    /// </summary>
    private IEnumerator Steps(params object?[] waits)
    {
        for (int i = 0; i < waits.Length; i++)
        {
            Journal.Add($"{i}");
            yield return waits[i];
        }

        Journal.Add($"{waits.Length}");
    }
}
