namespace Engine.UI;

/// <summary>The tint of a control in each of its states, and the seconds it takes to change. Disabled, its children fade too.</summary>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float FadeDuration = 0.1f)
{
    public static ColorBlock Default { get; } = new(Grey(0.9f), Color.White, Grey(0.7f), Grey(0.9f), Grey(0.7f).WithAlpha(0.5f));

    public Color this[SelectionState state] => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };

    private static Color Grey(float level) => new(level, level, level, 1);
}
