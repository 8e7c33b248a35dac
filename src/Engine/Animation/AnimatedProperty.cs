using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>Something that a clip changes on a component. Up to four numbers, so that every kind is keyed and blended alike.</summary>
/// <param name="Owner">The type of the component that has it.</param>
/// <param name="Name">With the owner, tells whether two clips mean the same thing.</param>
internal sealed record AnimatedProperty(Type Owner, string Name, Func<Component, Vector4> Read, Action<Component, Vector4> Write)
{
    public static readonly AnimatedProperty Position = OfTransform(
        nameof(Transform.LocalPosition), t => t.LocalPosition.AsVector4(), (t, value) => t.LocalPosition = value.AsVector3());

    public static readonly AnimatedProperty Rotation = OfTransform(
        nameof(Transform.LocalRotation), t => t.LocalRotation.AsVector4(), (t, value) => t.LocalRotation = value.AsQuaternion());

    public static readonly AnimatedProperty Scale = OfTransform(
        nameof(Transform.LocalScale), t => t.LocalScale.AsVector4(), (t, value) => t.LocalScale = value.AsVector3());

    public bool IsRotation => ReferenceEquals(this, Rotation);

    /// <summary>A float property, named as in <c>group => group.Alpha</c>.</summary>
    public static AnimatedProperty Of<T>(Expression<Func<T, float>> member) where T : Component
    {
        var (name, get, set) = Accessors(member);
        return new(typeof(T), name, owner => new Vector4(get((T)owner)), (owner, value) => set((T)owner, value.X));
    }

    public Vector4 Blend(Vector4 from, Vector4 to, float share) => share switch
    {
        <= 0f => from,
        >= 1f => to,
        _ when IsRotation => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4(),
        _ => Vector4.Lerp(from, to, share),
    };

    private static AnimatedProperty OfTransform(string name, Func<Transform, Vector4> read, Action<Transform, Vector4> write) =>
        new(typeof(Transform), name, owner => read((Transform)owner), (owner, value) => write((Transform)owner, value));

    private static (string Name, Func<T, TValue> Get, Action<T, TValue> Set) Accessors<T, TValue>(Expression<Func<T, TValue>> member)
    {
        if (member.Body is not MemberExpression { Expression: ParameterExpression, Member: PropertyInfo { CanWrite: true } property })
            throw new ArgumentException($"{member} does not name a property that can be set.", nameof(member));

        return (property.Name, property.GetMethod!.CreateDelegate<Func<T, TValue>>(),
            property.SetMethod!.CreateDelegate<Action<T, TValue>>());
    }
}
