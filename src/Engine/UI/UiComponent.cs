namespace Engine.UI;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object must have been made by <see cref="RectTransform.Create"/>.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;
}
