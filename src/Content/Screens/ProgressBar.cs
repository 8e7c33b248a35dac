using Engine.UI;

namespace Torquin.Content.Screens;

/// <summary>The two images of a bar.</summary>
public readonly record struct ProgressBar(Image Track, Image Fill);
