namespace Engine;

/// <summary>Reads a starting value once, then hands it to <paramref name="show"/> with the eased progress, frame by frame.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> show) : Tween(target)
{
    private T start = default!;

    private protected override float PassSeconds { get; } = MathF.Max(duration, 0f);

    private protected override void Begin() => start = read();

    private protected override void Show(float seconds) => show(start, Ease.Evaluate(seconds / PassSeconds));
}
