using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Something to wait for: <c>yield return</c> it in a routine or <c>await</c> it in a task. One instance may serve many waits.</summary>
[Shared]
public sealed record Wait
{
    private Wait(WaitKind kind) => Kind = kind;

    /// <summary>The same as yielding null.</summary>
    public static Wait NextFrame { get; } = new(WaitKind.Frame);

    /// <summary>Until just after the next solver step.</summary>
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal CancellationToken Token { get; private init; }

    /// <summary>In game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime) { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledTime) { Duration = seconds };

    /// <summary>Asks at once, then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame) { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>An await of this ends early, with an <see cref="OperationCanceledException"/>, once the token is cancelled.</summary>
    public Wait Unless(CancellationToken token) => this with { Token = token };

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Token.IsCancellationRequested || wait.Condition?.Invoke() == true;

        public void OnCompleted(Action continuation) => new Routine(null, Resume(wait, continuation)).Begin();

        public void GetResult() => wait.Token.ThrowIfCancellationRequested();

        private static IEnumerator Resume(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}

internal enum WaitKind
{
    Frame,
    GameTime,
    UnscaledTime,
    PhysicsStep,
    EndOfFrame,
}
