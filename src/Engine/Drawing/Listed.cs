using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A component that is found in its kind's list while it is enabled and active. The newest is last.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T?> Members = [];
    private static bool hasGaps;

    private int place;

    static Listed() => FreshStart.Register(Members.Clear);

    /// <summary>Good until one of the kind is next switched on or off.</summary>
    public static ReadOnlySpan<T> Active
    {
        get
        {
            if (hasGaps)
                CloseGaps();
            return CollectionsMarshal.AsSpan(Members)!;
        }
    }

    public static T? Newest => Active.IsEmpty ? null : Active[^1];

    protected override void OnEnable()
    {
        if (Members.Count == Members.Capacity)
            CloseGaps();
        place = Members.Count;
        Members.Add((T)this);
    }

    // Leaves a gap, so that unloading thousands does not shift the list thousands of times.
    protected override void OnDisable()
    {
        Members[place] = null;
        hasGaps = true;
    }

    private static void CloseGaps()
    {
        Members.RemoveAll(static member => member is null);
        for (int i = 0; i < Members.Count; i++)
            Members[i]!.place = i;
        hasGaps = false;
    }
}
