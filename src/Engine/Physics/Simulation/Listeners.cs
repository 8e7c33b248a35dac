/*
 * Runs a callback over the components of a collider's object, then over those of the owning body's
 * object if that is another one; what a component throws is logged and the rest still hear.
 */
namespace Engine;

/// <summary>Delivers a physics event to the components of a collider's object and of its body's.</summary>
internal static class Listeners
{
    public static void Tell<T>(Collider collider, T news, Action<Component, T> call)
    {
        if (collider.Link is not { } link)
            return;

        Tell(collider.Object, news, call);
        if (link.Owner is { } owner && owner.Body.Object != collider.Object)
            Tell(owner.Body.Object, news, call);
    }

    public static void Tell<T>(SceneObject target, T news, Action<Component, T> call)
    {
        // Length and activity are read again on each pass, so a callback that deactivates the
        // object ends the delivery.
        for (int i = 0; i < target.Components.Length && target.ActiveInHierarchy; i++)
        {
            Component component = target.Components[i];
            try
            {
                call(component, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
