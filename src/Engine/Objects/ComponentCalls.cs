/*
 * Drives the start and per-frame calls of components. Component.Refresh queues one that has not
 * started with AwaitStart; RunStarts then calls StartIfDue, which enlists it in the lists for the
 * calls it overrides. Run always clears the queue of starts before it goes through a list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Who is due a start, and who takes which call in each frame.</summary>
internal static class ComponentCalls
{
    /// <summary>
    /// Run finds a list by the bit position of its call (1, 2 and 4 give 0, 1 and 2), so this order
    /// must match the values in Calls.
    /// </summary>
    private static readonly CallList[] Lists = [new(Calls.PhysicsUpdate), new(Calls.Update), new(Calls.AfterUpdate)];
    private static readonly List<Component> Unstarted = [];

    public static void AwaitStart(Component component) => Unstarted.Add(component);

    public static void Enlist(Component component)
    {
        foreach (CallList list in Lists)
            list.Add(component);
    }

    public static void RunStarts()
    {
        // A start may enable further components, which join the emptied queue and are taken in
        // another pass. One that was disabled meanwhile is passed over, and Refresh queues it
        // again when it is enabled.
        while (Unstarted.Count > 0)
        {
            using var due = Scratch<Component>.Borrow();
            due.List.AddRange(Unstarted);
            Unstarted.Clear();
            ExecutionOrder.Sort(due.List);
            foreach (Component component in due.List)
                component.StartIfDue();
        }
    }

    public static void Run(Calls call)
    {
        RunStarts();
        Lists[BitOperations.TrailingZeroCount((int)call)].Run();
    }

    [FreshStart, SuppressMessage("CodeQuality", "IDE0051", Justification = "A fresh start calls it.")]
    private static void Reset()
    {
        Unstarted.Clear();
        foreach (CallList list in Lists)
            list.Clear();
    }

    /// <summary>Members join at the end and leave between rounds, so a round is never disturbed.</summary>
    private sealed class CallList(Calls call)
    {
        private readonly List<Component> members = [];
        private bool changed;

        public void Add(Component component)
        {
            // Zero if the call is not overridden or the component is listed already. With
            // Overridden 6 and Listed 2, AfterUpdate (4) passes and Update (2) does not.
            if ((component.Traits.Overridden & ~component.Listed & call) == 0)
                return;

            component.Listed |= call;
            members.Add(component);
            changed = true;
        }

        public void Clear() => members.Clear();

        public void Run()
        {
            if (changed)
                Tidy();

            // The count is fixed beforehand, so a component that joins during the round waits for
            // the next one.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i].IsActiveAndEnabled)
                    members[i].Receive(call);
                else
                    changed = true;
            }
        }

        private void Tidy()
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                if (members[i].IsActiveAndEnabled)
                    members[kept++] = members[i];
                else
                    members[i].Listed &= ~call;
            }

            members.RemoveRange(kept, members.Count - kept);
            ExecutionOrder.Sort(members);
            changed = false;
        }
    }
}
