using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>Hands the mouse to whatever is under it and the keyboard to the selected control, at the start of each frame.</summary>
public static class UiInput
{
    [FreshStart, SuppressMessage("Style", "IDE0044", Justification = "A fresh start writes it.")]
    private static MousePointer mouse = new();

    [FreshStart]
    private static readonly List<Selectable> Controls = [];

    [FreshStart]
    private static Selectable? selected;

    /// <summary>The control that was pressed last, and that gets the keyboard.</summary>
    public static Selectable? Selected
    {
        get => selected;
        set
        {
            if (selected == value)
                return;
            var previous = selected;
            selected = value;
            previous?.OnDeselect();
            value?.OnSelect();
        }
    }

    /// <summary>The object of the topmost graphic under a free cursor.</summary>
    public static SceneObject? Hovered => mouse.Hovered;

    /// <summary>Whether keys are going into a text field, and so should not be taken as commands.</summary>
    public static bool IsTyping => selected is TextField;

    internal static void Update()
    {
        mouse.Update();
        if (Input.CursorCaptured)
            Selected = null;
        if (selected is { IsInteractable: true })
            selected.HandleKeys();

        // Groups above a control lock and unlock it without telling it.
        for (int i = 0; i < Controls.Count; i++)
            Controls[i].RefreshState();
    }

    internal static void Add(Selectable control) => Controls.Add(control);

    internal static void Remove(Selectable control)
    {
        Controls.Remove(control);
        if (selected == control)
            Selected = null;
    }
}
