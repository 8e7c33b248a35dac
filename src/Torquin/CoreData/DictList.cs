/*
 * Stores key and value pairs in a list that keeps their order, and looks them up by scanning from
 * the start. For frequent reads, the pairs can be poured into a new dictionary or into a cached
 * one. The cache is a snapshot: adding or clearing pairs does not touch it, and CacheOnce returns
 * it as it stands. Call CacheToInternalDictionary again after a change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torquin.CoreData;

/// <summary>An authored table: ordered pairs, searched one by one, which a caller that reads often turns into a dictionary.</summary>
public class DictList<TKey, TValue>(int count) : IEnumerable<DictList<TKey, TValue>.IdValuePair>
    where TKey : notnull, IComparable
{
    public List<IdValuePair> pairs = new(count);

    public DictList() : this(0)
    {
    }

    /// <summary>Null until <see cref="CacheToInternalDictionary"/> has run.</summary>
    [field: NotCloned]
    public Dictionary<TKey, TValue>? CachedDictionary { get; private set; }

    public int Count => pairs.Count;

    /// <summary>
    /// A missing key gives the default value instead of throwing as a Dictionary would, so use
    /// TryGetValue where the default is also a real value.
    /// </summary>
    public TValue? this[TKey key] => FindValue(key);

    public static DictList<TKey, TValue> FromDictionary(IReadOnlyDictionary<TKey, TValue> table)
    {
        var list = new DictList<TKey, TValue>(table.Count);
        list.AddFromDictionary(table);
        return list;
    }

    public static DictList<TKey, TValue> MakeFromDictionary(IReadOnlyDictionary<TKey, TValue> table) => FromDictionary(table);

    /// <summary>A key that is there already keeps its value.</summary>
    public void Add(TKey k, TValue v)
    {
        if (TryGetValue(k, out _))
            Log.Info($"Already Contains {k}");
        else
            pairs.Add(new IdValuePair(k, v));
    }

    /// <summary>
    /// Appends without looking for keys already present, unlike Add. Keys must still be unique by
    /// the time a dictionary is filled.
    /// </summary>
    public void AddFromDictionary(IReadOnlyDictionary<TKey, TValue> table) =>
        pairs.AddRange(table.Select(entry => new IdValuePair(entry.Key, entry.Value)));

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        foreach (IdValuePair pair in pairs)
        {
            // Keys match when they compare as 0, and the first match in list order wins.
            if (Comparer<TKey>.Default.Compare(pair.key, key) == 0)
            {
                value = pair.value;
                return true;
            }
        }

        value = default;
        return false;
    }

    public TValue? FindValue(TKey key) => TryGetValue(key, out TValue? value) ? value : default;

    public TValue? FindValuePredicate(Predicate<TKey> matches) =>
        pairs.Find(pair => matches(pair.key)) is { } found ? found.value : default;

    /// <summary>
    /// Scans for the first pair with an equal value; several keys may share it, and the rest are
    /// not reported.
    /// </summary>
    public TKey? FindKey(TValue val) => pairs.Find(pair => Equals(pair.value, val)) is { } found ? found.key : default;

    public Dictionary<TKey, TValue> ConvertToDictionary() => Fill(new Dictionary<TKey, TValue>(Count));

    /// <summary>
    /// Refills the same dictionary object after the first call, so code that holds a reference to
    /// it sees the new content.
    /// </summary>
    public Dictionary<TKey, TValue> CacheToInternalDictionary() => Fill(CachedDictionary ??= new Dictionary<TKey, TValue>(Count));

    /// <summary>Builds the cached dictionary unless it is built already.</summary>
    public Dictionary<TKey, TValue> CacheOnce() => CachedDictionary ?? CacheToInternalDictionary();

    public void Clear() => pairs.Clear();

    /// <summary>Keeps only the last pairs, the very last first.</summary>
    public void LeaveLastX(int x) => pairs = [.. Enumerable.Range(1, x).Select(fromEnd => new IdValuePair(pairs[^fromEnd]))];

    public IEnumerator<IdValuePair> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Dictionary<TKey, TValue> Fill(Dictionary<TKey, TValue> table)
    {
        // Empties the table first because the cached one may hold an earlier fill, and
        // Dictionary.Add throws on a key it already has.
        table.Clear();
        foreach (IdValuePair pair in pairs)
            table.Add(pair.key, pair.value);
        return table;
    }

    /// <summary>One entry of the table.</summary>
    public class IdValuePair(TKey key, TValue val)
    {
        public TKey key = key;
        public TValue value = val;

        public IdValuePair() : this(default!, default!)
        {
        }

        /// <summary>
        /// Makes a new pair, but a key or value of a reference type is still the same object.
        /// </summary>
        public IdValuePair(IdValuePair other) : this(other.key, other.value)
        {
        }
    }
}
