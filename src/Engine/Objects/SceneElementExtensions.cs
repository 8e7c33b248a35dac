using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The questions that may be asked of a reference that is null or destroyed, and cloning.</summary>
public static class SceneElementExtensions
{
    /// <summary>False for null and for what has been destroyed. Ask this, never <c>!= null</c>.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Turns a destroyed reference into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.IsAlive() ? element : null;

    /// <summary>Copies the whole object with the same local pose, and returns the copy's counterpart of the original.</summary>
    public static T Clone<T>(this T original, Transform? parent = null) where T : SceneElement => Cloner.Clone(original, parent, null);

    /// <summary>The copy has this world pose before it wakes.</summary>
    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : SceneElement =>
        Cloner.Clone(original, parent, (position, rotation));
}
