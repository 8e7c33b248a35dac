/*
 * Duplicates a scene object with everything below it, in two passes over one shared table of
 * copies. CopyTree first builds every object and component and records each pair; only then does
 * CopyFields fill the components, so a reference to any part of the tree already finds its twin.
 * Copy decides for each value whether to reuse, share or duplicate it, and recurses through the
 * helpers below. The finished root goes to Template.Release last.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies a tree of objects. A component's copy starts as a new instance and takes the original's authored members (see
/// <see cref="ClonedFields"/>). Records, collections and closures are copied in depth, and references into the tree point into the copy.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so two records that are merely equal get a copy each, while one list held
    /// by two fields stays one list in the clone.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static T Clone<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) where T : SceneElement
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var cloner = new Cloner();
        // Cloning a component copies its whole object too; the table then leads from the component
        // asked for to its twin.
        SceneObject root = cloner.CopyTree(original.Transform.Object, null);
        foreach ((Component source, Component copy) in cloner.components)
            cloner.CopyFields(source, copy);

        Template.Release(root, parent, pose);
        return (T)cloner.copies[original];
    }

    /// <summary>
    /// Runs the parameterless constructor, even a private one, so members that are not copied start
    /// with their initial values.
    /// </summary>
    private static T Fresh<T>(T original) where T : notnull => (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, Fresh(original.Transform), parent, Scenes.Templates) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            // The new object was given its transform when it was constructed, so that one is
            // paired up rather than added again.
            Component twin = component is Transform ? copy.Transform : copy.Add(Fresh(component));
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (Transform child in original.Transform.Children)
            CopyTree(child.Object, copy.Transform);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        // A component's list already leaves out NotCloned fields, but a plain record's does not.
        // There they are reset, as setting null gives a value type its default.
        foreach (FieldInfo field in ClonedFields.Of(original.GetType()))
            field.SetValue(copy, field.IsDefined(typeof(NotClonedAttribute)) ? null : Copy(field.GetValue(original)));
    }

    private object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out object? known))
            return known;
        // Elements of the cloned tree were found in the table above, so any that get here lie
        // outside it and are still referred to.
        if (value is SceneElement || ClonedFields.IsShared(value.GetType()))
            return value;

        // Tables and sets are rebuilt because a copied key may hash differently. A standard list
        // needs no case of its own: it is copied as a record, its inner array with it.
        return value switch
        {
            Delegate call => CopyDelegate(call),
            Array array => CopyArray(array),
            IDictionary table when ClonedFields.IsStandard(value.GetType()) => CopyTable(table),
            IEnumerable set when ClonedFields.IsSet(value.GetType()) => CopySet(set),
            _ => CopyRecord(value),
        };
    }

    private object CopyRecord(object original)
    {
        // The copy is recorded before its fields are followed, so a record that leads back to
        // itself finds the copy instead of recursing forever.
        object copy = copies[original] = ShallowCopy(original);
        CopyFields(original, copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)(copies[original] = original.Clone());
        // Elements of a shared type, and those of arrays with several dimensions, keep the values
        // from the shallow clone.
        if (original.Rank == 1 && !ClonedFields.IsShared(original.GetType().GetElementType()!))
        {
            for (int i = 0; i < original.Length; i++)
                copy.SetValue(Copy(original.GetValue(i)), i);
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = (IDictionary)(copies[original] = EmptyLike(original));
        foreach (DictionaryEntry entry in original)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopySet(IEnumerable original)
    {
        object copy = copies[original] = EmptyLike(original);
        MethodInfo add = original.GetType().GetMethod("Add")!;
        foreach (object? item in original)
            add.Invoke(copy, [Copy(item)]);
        return copy;
    }

    /// <summary>
    /// The comparer is carried over, so a table that ignores case still does so in the clone.
    /// </summary>
    private static object EmptyLike(object hashed) => hashed.GetType().GetProperty("Comparer")?.GetValue(hashed) is { } comparer
        ? Activator.CreateInstance(hashed.GetType(), comparer)!
        : Fresh(hashed);

    /// <summary>
    /// Each call is bound anew to the copy of its target, so a handler on a component of the tree
    /// now reaches the twin. Static calls have no target and are reused.
    /// </summary>
    private Delegate? CopyDelegate(Delegate original) => Delegate.Combine([
        .. original.GetInvocationList().Select(call => call.Target is null ? call : call.Method.CreateDelegate(call.GetType(), Copy(call.Target)))]);
}
