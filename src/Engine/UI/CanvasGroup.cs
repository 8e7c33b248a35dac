namespace Engine.UI;

/// <summary>Fades, locks or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => Canvases.Set(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public bool Interactable
    {
        get;
        set => Canvases.Set(ref field, value);
    } = true;

    public bool TakesHits
    {
        get;
        set => Canvases.Set(ref field, value);
    } = true;
}
