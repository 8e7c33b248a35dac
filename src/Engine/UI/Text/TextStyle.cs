namespace Engine.UI;

/// <summary>How a stretch of text looks. Without a colour of its own it takes its label's.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false, Color? Color = null);
