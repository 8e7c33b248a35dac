using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Which members a clone takes over. Of a component, the authored ones: public and internal fields, and automatic properties that are
/// not set privately, as corrected by <see cref="ClonedAttribute"/> and <see cref="NotClonedAttribute"/>. Of a plain record, all.
/// </summary>
public static class ClonedFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = [];

    public static IReadOnlyList<FieldInfo> Of(Type type) => Fields.GetOrAdd(type, static type =>
    {
        List<FieldInfo> fields = [];
        for (Type? level = type; level is not null && level != typeof(SceneElement); level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => !type.IsAssignableTo(typeof(Component)) || IsAuthored(field)));
        return [.. fields];
    });

    /// <summary>The automatic property that the field stands behind, if any.</summary>
    public static PropertyInfo? PropertyOf(FieldInfo field) => field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
        : null;

    /// <summary>True where a value can hold nothing of a cloned tree, or is meant to be referred to.</summary>
    public static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type =>
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsDefined(typeof(SharedAttribute)))
            return true;
        if (type.IsValueType)
            return Of(type).All(field => IsShared(field.FieldType));

        bool mayHoldOthers = type == typeof(object) || type.IsInterface || type.IsArray || type.IsAssignableTo(typeof(Delegate));
        return !mayHoldOthers && IsStandard(type) && type.Namespace != "System.Collections.Generic";
    });

    internal static bool IsStandard(Type type) => type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    internal static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(ClonedAttribute)))
            return true;
        if (field.IsDefined(typeof(NotClonedAttribute)) || field.FieldType == typeof(ComponentTraits) || field.FieldType == typeof(Calls))
            return false;
        if (PropertyOf(field) is { } property)
            return (property.SetMethod ?? property.GetMethod) is { IsPublic: true } or { IsAssembly: true };
        return field.IsPublic || field.IsAssembly;
    }
}
