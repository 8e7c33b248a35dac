using System.Reflection;

namespace Engine;

/// <summary>
/// Marks static state that must not outlive a run. Before the next run a value gets its first value back, a reference becomes null
/// (or a new instance, if it began as one), a read-only collection is cleared, and a marked method is called.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event | AttributeTargets.Method)]
public sealed class FreshStart : Attribute
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly List<Action> Resets = [];

    /// <summary>The first call notes the first values, so it must come before the first run.</summary>
    public static void ResetAll()
    {
        Scan(typeof(FreshStart).Assembly);
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
            Scan(assembly);
        foreach (Action reset in Resets.ToArray())
            reset();
    }

    /// <summary>For a generic class, whose instances cannot be found by scanning: call this from its static constructor.</summary>
    public static void Register(Action reset) => Resets.Add(reset);

    private static void Scan(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
            return;

        Assembly engine = typeof(FreshStart).Assembly;
        AssemblyName[] references = assembly.GetReferencedAssemblies();
        if (assembly != engine && references.All(reference => reference.FullName != engine.FullName))
            return;

        // Our own assemblies share one version; load them now, before any of their state can change.
        foreach (AssemblyName reference in references.Where(reference => reference.Version == engine.GetName().Version))
            Scan(Assembly.Load(reference));

        IEnumerable<MemberInfo> members = assembly.GetTypes().SelectMany(type => type.GetMembers(Statics));
        Resets.AddRange([.. members.Where(member => member.IsDefined(typeof(FreshStart), inherit: false)).Select(ResetOf)]);
    }

    private static Action ResetOf(MemberInfo member)
    {
        if (member is MethodInfo method)
            return method.CreateDelegate<Action>();

        FieldInfo field = member.DeclaringType!.GetField(member is PropertyInfo ? $"<{member.Name}>k__BackingField" : member.Name, Statics)
            ?? throw new InvalidOperationException($"{member.DeclaringType}.{member.Name} keeps no state of its own to reset.");
        object? first = field.GetValue(null);
        if (field.IsInitOnly)
            return first!.GetType().GetMethod("Clear", Type.EmptyTypes)!.CreateDelegate<Action>(first);
        if (first is null or string or ValueType or Delegate)
            return () => field.SetValue(null, first);
        return () => field.SetValue(null, Activator.CreateInstance(first.GetType(), nonPublic: true));
    }
}
