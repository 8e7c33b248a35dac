using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Torquin.CoreData;

namespace Torquin.CoreSystems;

/// <summary>
/// Puts right, in a record read from a file, what the game could never have written: a number that is not finite or lies outside its
/// range, or a name that no member of its kind has, takes the value of the reference; an entry that is null or cannot exist is dropped.
/// </summary>
internal static class RecordCheck
{
    // Farther than anything in the valley, and more than any sum of money: a number beyond it was never written by the game.
    private const double Farthest = 1e6;

    [FreshStart] private static readonly ConcurrentDictionary<Type, (FieldInfo Field, WithinAttribute? Range)[]> Saved = new();

    /// <summary>Says in <paramref name="fixes"/> what was put right, one line for each value.</summary>
    public static void Fix(object record, object reference, string at, List<string> fixes)
    {
        foreach ((FieldInfo field, WithinAttribute? range) in Saved.GetOrAdd(record.GetType(), SavedFields))
        {
            object? value = field.GetValue(record);
            object? right = Fixed(value, field.GetValue(reference), field.FieldType, range, $"{at}.{field.Name}", fixes);
            // A vector comes back as the box that was put right.
            if (!field.IsInitOnly && (field.FieldType.IsValueType || !ReferenceEquals(value, right)))
                field.SetValue(record, right);
        }
    }

    private static object? Fixed(object? value, object? reference, Type type, WithinAttribute? range, string at, List<string> fixes)
    {
        switch (value)
        {
            case null or string or bool:
                return value;
            case float number when !float.IsFinite(number) || !Within(number, range):
            case double wide when !double.IsFinite(wide) || !Within(wide, range):
            case int whole when range is not null && !Within(whole, range):
            case uint positive when range is not null && !Within(positive, range):
            case Enum named when !Enum.IsDefined(type, named):
                fixes.Add($"{at} was {value}");
                return reference;
            case IDictionary table:
                FixEntries(table, reference as IDictionary, at, fixes);
                return value;
            case IList list:
                FixItems(list, at, fixes);
                return value;
            case var record when IsRecord(type):
                Fix(record, reference ?? Activator.CreateInstance(type)!, at, fixes);
                return record;
            default:
                return value;
        }
    }

    private static void FixEntries(IDictionary table, IDictionary? reference, string at, List<string> fixes)
    {
        Type type = table.GetType().GetGenericArguments()[1];
        foreach (object key in table.Keys.Cast<object>().ToArray())
        {
            object? entry = table[key];
            object? right = Fixed(entry, reference?.Contains(key) == true ? reference[key] : Fresh(type), type, null, $"{at}[{key}]", fixes);
            if (right is null && !type.IsValueType || right is ISavedEntry { } saved && !saved.CanExist())
            {
                fixes.Add($"{at}[{key}] was dropped");
                table.Remove(key);
            }
            else if (type.IsValueType || !ReferenceEquals(entry, right))
                table[key] = right;
        }
    }

    private static void FixItems(IList list, string at, List<string> fixes)
    {
        Type type = list.GetType().GetGenericArguments()[0];
        int dropped = 0;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            object? item = list[i];
            object? right = Fixed(item, Fresh(type), type, null, $"{at}[{i}]", fixes);
            if (right is null && !type.IsValueType || right is ISavedEntry { } saved && !saved.CanExist())
            {
                list.RemoveAt(i);
                dropped++;
            }
            else if (type.IsValueType || !ReferenceEquals(item, right))
                list[i] = right;
        }

        if (dropped > 0)
            fixes.Add($"{at}: {dropped} entries that cannot exist were dropped");
    }

    private static (FieldInfo, WithinAttribute?)[] SavedFields(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .Select(field => (field, field.GetCustomAttribute<WithinAttribute>())),
    ];

    private static bool Within(double number, WithinAttribute? range) =>
        range is null ? Math.Abs(number) <= Farthest : number >= range.Min && number <= range.Max;

    private static object? Fresh(Type type) => IsRecord(type) ? Activator.CreateInstance(type) : null;

    /// <summary>The game's own records and the vectors and rotations in them; not its tables, lists or plain values.</summary>
    private static bool IsRecord(Type type) =>
        type == typeof(Vector3) || type == typeof(Quaternion)
        || (!type.IsPrimitive && !type.IsEnum && type.Namespace?.Split('.')[0] is "Torquin" or "Orvik" or "Engine");
}
