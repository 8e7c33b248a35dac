/*
 * Works out by reflection, once per component class, which calls it overrides and its execution
 * order, and caches the result. Component reads it on construction, and ComponentCalls uses it to
 * pass over calls that would do nothing.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The calls that are made only to components that override them.</summary>
[Flags]
internal enum Calls
{
    PhysicsUpdate = 1,
    Update = 2,
    AfterUpdate = 4,
    OnHierarchyChanged = 8,
    OnTriggerEnter = 16,
    OnTriggerStay = 32,
    OnTriggerExit = 64,
    AnyTrigger = OnTriggerEnter | OnTriggerStay | OnTriggerExit,
}

/// <summary>What the engine finds out once about each class of component.</summary>
internal sealed record ComponentTraits(int Order, Calls Overridden)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = [];

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentTraits Inspect(Type type)
    {
        Calls overridden = 0;
        foreach (Calls call in Enum.GetValues<Calls>())
        {
            // The enum names double as method names, so renaming either side alone silently stops
            // the call. Only non-public methods are looked for.
            MethodInfo? method = type.GetMethod(call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic,
                (call & Calls.AnyTrigger) != 0 ? [typeof(Collider)] : []);
            if (method is not null && method.DeclaringType != typeof(Component))
                overridden |= call;
        }

        return new ComponentTraits(type.GetCustomAttribute<ExecutionOrder>()?.Order ?? 0, overridden);
    }
}
