namespace Engine.UI;

/// <summary>Lifts its object above the rest of its canvas and out of any <see cref="Clipper"/>.</summary>
public sealed class Popup : UiComponent;
