namespace Torquin.CoreData;

/// <summary>What the keyed tables inside save records have in common.</summary>
internal static class RecordTables
{
    /// <summary>The record under a key; a missing one is made and added.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> table, TKey key, Func<TKey, TValue> make)
        where TKey : notnull =>
        table.TryGetValue(key, out TValue? record) ? record : table[key] = make(key);

    public static TValue GetOrAddNew<TKey, TValue>(this Dictionary<TKey, TValue> table, TKey key)
        where TKey : notnull
        where TValue : new() =>
        table.GetOrAdd(key, static _ => new TValue());

    /// <summary>A new table with the same keys and a copy of each record.</summary>
    public static Dictionary<TKey, TValue> CopyEach<TKey, TValue>(this Dictionary<TKey, TValue> table, Func<TValue, TValue> copy)
        where TKey : notnull =>
        table.ToDictionary(entry => entry.Key, entry => copy(entry.Value));
}
