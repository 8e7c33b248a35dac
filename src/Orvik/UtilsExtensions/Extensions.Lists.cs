namespace Orvik;

public static partial class Extensions
{
    /// <summary>Leaves the item in the list once, at the end.</summary>
    public static List<T> SafeAdd<T>(this List<T> list, T item)
    {
        list.Remove(item);
        list.Add(item);
        return list;
    }

    /// <summary>Fills the gap with the last element, so the order is lost.</summary>
    public static void FastRemoveAt<T>(this IList<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Removes that very object, not one that merely equals it. The order is lost.</summary>
    public static void FastRemove<T>(this IList<T> list, T item) where T : class?
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], item))
                continue;
            list.FastRemoveAt(i);
            return;
        }
    }

    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static T? RemoveRandom<T>(this List<T> list)
    {
        var drawn = list.Random();
        list.Remove(drawn!);
        return drawn;
    }

    public static T? RemoveFirst<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return default;
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
