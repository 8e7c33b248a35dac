namespace Engine;

/// <summary>
/// Counts a routine through a stretch of time: <c>foreach (float t in Progress.Over(2f)) { ...; yield return null; }</c>.
/// It gives 0 first and stops short of 1, so set the end value after the loop. A duration of 0 gives nothing.
/// </summary>
public struct Progress
{
    private float seconds;
    private bool unscaled;
    private float elapsed;
    private float lastDelta;

    public readonly float Current => elapsed / seconds;

    public static Progress Over(float seconds, bool unscaled = false) => new() { seconds = seconds, unscaled = unscaled };

    public readonly Progress GetEnumerator() => this;

    public bool MoveNext()
    {
        elapsed += lastDelta;
        lastDelta = unscaled ? Time.UnscaledDelta : Time.Delta;
        return elapsed < seconds;
    }
}
