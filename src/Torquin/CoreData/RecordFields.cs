using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Torquin.CoreData;

/// <summary>The field-by-field copy that the save records' copy constructors share.</summary>
internal static class RecordFields
{
    /// <summary>
    /// Copies every public instance field of <typeparamref name="T"/> that holds a value or a string. A field that holds a list or another
    /// record is left as the target's constructor made it: each copy constructor says itself whether it copies or shares those.
    /// </summary>
    public static void CopyValues<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(T target, T source)
        where T : class
    {
        foreach (FieldInfo field in Plain<T>.Fields)
            field.SetValue(target, field.GetValue(source));
    }

    private static class Plain<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>
    {
        public static readonly FieldInfo[] Fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly && (field.FieldType.IsValueType || field.FieldType == typeof(string)))
            .ToArray();
    }
}
