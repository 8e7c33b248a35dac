namespace Engine.UI;

/// <summary>A component that sizes or places rectangles after the frame's updates.</summary>
public abstract class LayoutRule : UiComponent
{
    internal abstract void Apply();

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);
}
