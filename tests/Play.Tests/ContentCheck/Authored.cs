/*
 * Walks the graph of authored objects once, in the constructor, and keeps what it met for later
 * queries. Reach admits an object and queues it, Read takes it off the queue and goes through its
 * fields, and Check sorts each value into missing, container or a further object for Reach. The
 * shared set of seen objects ends cycles, and both public queries read the finished lists.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Play.Tests.ContentCheck;

/// <summary>All that can be reached from some authored roots: components, the templates they refer to, their assets and records.</summary>
public sealed class Authored
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, so two records with equal contents are both read. For a scene element
    /// it holds the object of its root, for the rest the thing itself.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Thing, string Where)> waiting = [];
    private readonly List<(object Thing, string Where)> things = [];
    private readonly List<string> unset = [];

    public Authored(IEnumerable<object> roots)
    {
        foreach (object root in roots)
            Reach(root, $"{root}");
        while (waiting.TryDequeue(out var next))
            Read(next.Thing, next.Where);
    }

    /// <summary>The references and list entries that are declared non-nullable, and are null or destroyed.</summary>
    public IReadOnlyList<string> Unset => unset;

    public IEnumerable<(T Thing, string Where)> All<T>() =>
        things.Where(found => found.Thing is T).Select(found => ((T)found.Thing, found.Where));

    private static bool IsRules(Type type) => type.Assembly.GetName().Name is "Torquin" or "Orvik";

    /// <summary>
    /// A scene element brings in its whole hierarchy from the root down, and its components are
    /// named by scene instead of by the path that led there. Strings, numbers and other foreign
    /// values stop here.
    /// </summary>
    private void Reach(object value, string where)
    {
        if (value is SceneElement element)
        {
            if (!seen.Add(element.Transform.Root.Object))
                return;
            foreach (Component component in element.Transform.Root.GetAllInChildren<Component>(includeInactive: true))
                waiting.Enqueue((component, $"{component.Object.Scene}: {component}"));
        }
        else if (IsRules(value.GetType()) && value is not (Enum or Delegate) && seen.Add(value))
        {
            waiting.Enqueue((value, where));
        }
    }

    private void Read(object thing, string where)
    {
        things.Add((thing, where));
        foreach (FieldInfo field in ClonedFields.Of(thing.GetType()))
        {
            // The rules author fields. Their properties, and the private fields of their records, are run-time state.
            PropertyInfo? property = ClonedFields.PropertyOf(field);
            // Judged by the type that declares the field, so one component can have fields under
            // both branches.
            bool authored = IsRules(field.DeclaringType!)
                ? (field.IsPublic || field.IsAssembly) && !field.IsDefined(typeof(NotClonedAttribute))
                : field.DeclaringType != typeof(Component);
            if (authored)
                Check(field.GetValue(thing), nullability.Create(field), $"{where}.{property?.Name ?? field.Name}");
        }
    }

    private void Check(object? value, NullabilityInfo? declared, string where)
    {
        if (value is null || value is SceneElement element && !element.IsAlive())
        {
            // Tuple items come without an annotation, so a null among them is not reported.
            if (declared?.ReadState == NullabilityState.NotNull)
                unset.Add($"{where} is not set");
            return;
        }

        switch (value)
        {
            // Only the values are followed; the last type argument is the one that annotates them.
            case IDictionary table:
                CheckEach(table.Values, declared?.GenericTypeArguments.LastOrDefault(), where);
                break;
            // A List has no element type here and is walked. An int[] is not, as Reach would drop
            // every entry, but an array of rules structs is.
            case IList list when value.GetType().GetElementType() is not { IsValueType: true } plain || IsRules(plain):
                CheckEach(list, declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault(), where);
                break;
            case ITuple tuple:
                CheckEach(Enumerable.Range(0, tuple.Length).Select(i => tuple[i]), null, where);
                break;
            default:
                Reach(value, where);
                break;
        }
    }

    private void CheckEach(IEnumerable entries, NullabilityInfo? declared, string where)
    {
        int index = 0;
        foreach (object? entry in entries)
            Check(entry, declared, $"{where}[{index++}]");
    }
}
