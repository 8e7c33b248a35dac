namespace Orvik;

public static partial class MiscUtils
{
    private const int MaxRedraws = 10;

    /// <summary>An integer from min to max - 1 that avoids <paramref name="except"/> if a few draws can.</summary>
    public static int GetRandom(int min, int max, int except) => DrawAvoiding(min, max, except, 1 + MaxRedraws);

    /// <summary>An element other than the one at <paramref name="prevIndex"/>, if a few draws can find one.</summary>
    public static T? GetRandom<T>(IReadOnlyList<T>? list, int prevIndex) =>
        list is { Count: > 0 } ? list[DrawAvoiding(0, list.Count, prevIndex, MaxRedraws)] : default;

    public static void Shuffle<T>(this Random random, IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }
    }

    public static T[] ExtendAndCopy<T>(T[] source, int addedLength) => [.. source, .. new T[addedLength]];

    public static T[] CopyFromArray<T>(T[] source, T[] from) => [.. source, .. from];

    public static T[] AddToArray<T>(T[] source, T nextItem) => [.. source, nextItem];

    /// <summary>Drops the nulls, and the objects and components that were destroyed.</summary>
    public static List<T> RemoveNulls<T>(this List<T> list) where T : class?
    {
        list.RemoveAll(static item => item is null || item is SceneElement element && !element.IsAlive());
        return list;
    }

    /// <summary>The entry of a table by level; levels past the end take the last one.</summary>
    public static T? SafeGetFromList<T>(IReadOnlyList<T> list, int lvl) => list.Count == 0 ? default : list[Math.Min(lvl, list.Count - 1)];

    public static bool IsValidIndex<T>(this IReadOnlyCollection<T> list, int index) => index >= 0 && index < list.Count;

    private static int DrawAvoiding(int min, int max, int except, int draws)
    {
        var drawn = except;
        for (var i = 0; i < draws && drawn == except; i++)
            drawn = Rng.Range(min, max);
        return drawn;
    }
}
