using Torquin.Content.Screens;
using Torquin.Gameplay;

namespace Torquin.Content.Look;

/// <summary>The colours that guide the hand: white is in reach, green fits, amber is wanted next, red will not do.</summary>
public static class Highlights
{
    public static HighlightConfiguration Configuration() => new()
    {
        Name = "Highlights",
        LookAt = new() { Color = Color.White },
        Hover = new() { Color = Color.White, Width = 3f, Fill = 0.16f },
        Possible = new() { Color = Theme.Good, Width = 3f, Fill = 0.14f },
        Detached = new() { Color = Theme.Ice, Width = 2f },
        Impossible = new() { Color = Theme.Danger, Width = 3f, Fill = 0.2f, SeeThrough = true },
        Target = new() { Color = Theme.Accent, Width = 3f, Fill = 0.2f, SeeThrough = true, PulseRate = 0.8f },
        Alarm = new() { Color = Theme.Danger, Width = 3.5f, Fill = 0.25f, SeeThrough = true, PulseRate = 2f },
        SimpleAssembleGhost = Ghost("Ghost", Theme.Ice.WithAlpha(0.3f)),
        PossibleMaterial = Ghost("Possible", Theme.Accent.WithAlpha(0.4f)),
        HoverMaterial = Ghost("Hover", Theme.Good.WithAlpha(0.6f)),
    };

    /// <summary>Glows a little, to be seen in an unlit garage.</summary>
    private static Material Ghost(string name, Color colour) =>
        new() { Name = name, Color = colour, Emission = colour.Shade(0.55f), Transparent = true };
}
