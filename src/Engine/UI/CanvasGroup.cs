namespace Engine.UI;

/// <summary>Fades, locks or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field != value)
                Canvases.NoteChange();
            field = value;
        }
    } = 1;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
                Canvases.NoteChange();
            field = value;
        }
    } = true;

    public bool TakesHits
    {
        get;
        set
        {
            if (field != value)
                Canvases.NoteChange();
            field = value;
        }
    } = true;
}
