/*
 * Routes pointer events in two steps: Find climbs from the object that was hit to pick one target,
 * and Send calls the matching enabled components on that target alone, without climbing further.
 * Down, Up and Click are Send with the handler interface filled in.
 */
namespace Engine.UI;

/// <summary>Finds the components that handle a pointer event, and calls them.</summary>
internal static class Handlers
{
    /// <summary>The nearest object at or above this one with an enabled handler of the kind.</summary>
    public static SceneObject? Find<T>(SceneObject? from)
    {
        for (var node = from?.Transform; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (int i = 0; i < components.Length; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return node.Object;
            }
        }

        return null;
    }

    /// <summary>
    /// A down handler anywhere up the chain wins over a click handler, even a nearer one; click
    /// handlers count only when no down handler is found.
    /// </summary>
    public static SceneObject? FindPressTarget(SceneObject? from) => Find<IPointerDownHandler>(from) ?? Find<IPointerClickHandler>(from);

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Life and length are checked again on each pass, because a handler may destroy the target
        // or change its components.
        for (int i = 0; target.IsAlive() && i < target.Components.Length; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;
            // A handler that throws is logged, so the remaining handlers and the caller's own
            // clean-up still run.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public static void Down(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerDownHandler>(target, pointer, (h, p) => h.OnPointerDown(p));

    public static void Up(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerUpHandler>(target, pointer, (h, p) => h.OnPointerUp(p));

    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerClickHandler>(target, pointer, (h, p) => h.OnPointerClick(p));
}
