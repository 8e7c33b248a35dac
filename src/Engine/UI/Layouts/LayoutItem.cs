namespace Engine.UI;

/// <summary>Tells the parent's layout to treat this child specially.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>Above zero, the child's share of the room that a stack has left over.</summary>
    public float Flex { get; set; }

    /// <summary>The child keeps its own anchors and takes no place.</summary>
    public bool Ignored
    {
        get;
        set => Canvases.Set(ref field, value);
    }
}
