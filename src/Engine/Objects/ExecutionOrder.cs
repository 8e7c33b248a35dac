namespace Engine;

/// <summary>Components of a lower order wake, start and update first. The default is 0; equals go in the order they came.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrder(int order) : Attribute
{
    public int Order { get; } = order;

    /// <summary>An insertion sort: it is stable, allocates nothing, and nearly all components have the same order.</summary>
    internal static void Sort(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            Component moving = components[i];
            int place = i;
            for (; place > 0 && components[place - 1].Traits.Order > moving.Traits.Order; place--)
                components[place] = components[place - 1];
            if (place != i)
                components[place] = moving;
        }
    }
}
