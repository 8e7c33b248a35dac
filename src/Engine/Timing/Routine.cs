/*
 * Runs iterators as cooperative routines. Begin takes the steps at once up to their first wait and
 * then lists the routine in Running; ResumeAll, given a point of the frame, advances those whose
 * wait is due. Advance works the innermost iterator on a stack until BeginWait records something
 * still pending. A routine that ends there directly resumes the one waiting for it.
 */
namespace Engine;

/// <summary>
/// Steps spread over frames; see <see cref="Component.StartRoutine"/>. A step yields null for the next frame, a <see cref="Wait"/>,
/// more steps to nest, or a routine, task or scene operation to wait for.
/// </summary>
[Shared]
public sealed class Routine
{
    [FreshStart] private static readonly List<Routine> Running = [];

    private readonly Component? owner;
    private readonly Stack<IEnumerator> nested = new(2);
    private Wait wait = Wait.NextFrame;
    private int waitingSinceFrame;
    private double due;
    private Routine? awaited;
    private Routine? waiter;

    internal Routine(Component? owner, IEnumerator steps)
    {
        this.owner = owner;
        nested.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops what it nests too. A step that is running goes on to its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        owner?.Forget(this);
        // An awaited routine is stopped along with this one if they share an owner; one that
        // belongs to another component runs on.
        if (awaited?.owner == owner)
            awaited?.Stop();
    }

    /// <summary>Resumes those that wait for this point of the frame.</summary>
    internal static void ResumeAll(WaitKind point)
    {
        // The count is fixed first, so a routine begun during this pass waits for a later one.
        // Removal comes after the loop to keep the indices steady.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning)
                Running[i].ResumeIfDue(point);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        Advance();
        if (IsRunning)
            Running.Add(this);
    }

    private void ResumeIfDue(WaitKind point)
    {
        try
        {
            if (!IsDue(point))
                return;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }

        Advance();
    }

    private bool IsDue(WaitKind point)
    {
        if (point != WaitKind.Frame)
            return wait.Kind == point;
        // Holds even Seconds(0) until the next frame. At the other points only the kind is
        // compared, so a physics wait can end in the frame it began in.
        if (waitingSinceFrame == Time.FrameCount || awaited is { IsRunning: true })
            return false;

        return wait.Token.IsCancellationRequested || wait.Kind switch
        {
            WaitKind.Frame => wait.Condition?.Invoke() ?? true,
            WaitKind.GameTime => Time.Clock >= due,
            WaitKind.UnscaledTime => Time.UnscaledClock >= due,
            _ => false,
        };
    }

    private void Advance()
    {
        awaited = null;
        try
        {
            while (IsRunning && nested.TryPeek(out IEnumerator? steps))
            {
                // A finished inner iterator hands back to its parent within this loop, so nesting
                // costs no frame.
                if (!steps.MoveNext())
                    nested.Pop();
                else if (steps.Current is IEnumerator inner)
                    nested.Push(inner);
                else if (BeginWait(steps.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        Stop();
        // The waiter goes on in this same frame, even after a failure. If Stop ends a suspended
        // routine, a later frame pass finds the waiter due instead.
        if (waiter is { IsRunning: true } && waiter.awaited == this)
            waiter.Advance();
    }

    /// <summary>False when what was yielded is over already.</summary>
    private bool BeginWait(object? yielded)
    {
        wait = yielded switch
        {
            null or Routine => Wait.NextFrame,
            Wait given => given,
            Task task => UntilDone(task),
            SceneOperation operation => UntilDone(operation),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };
        waitingSinceFrame = Time.FrameCount;
        // The slack absorbs rounding: five frames of 0.02f add up to 0.099999998, just under 0.1f,
        // and would otherwise cost a sixth frame.
        due = (wait.Kind == WaitKind.GameTime ? Time.Clock : Time.UnscaledClock) + wait.Duration - 1e-6;
        if (yielded is not Routine other)
            return wait.Condition?.Invoke() != true;

        awaited = other;
        // There is room for one waiter; an earlier one that is displaced still resumes through
        // IsDue.
        other.waiter = this;
        return other.IsRunning;
    }

    private static Wait UntilDone(Task task) => Wait.Until(() => task.IsCompleted);

    private static Wait UntilDone(SceneOperation operation) => Wait.Until(() => operation.IsDone);

    private void Fail(Exception exception)
    {
        Log.Exception(exception, owner);
        Stop();
    }
}
