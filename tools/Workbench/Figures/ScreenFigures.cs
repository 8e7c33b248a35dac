using Torquin.Content.Developer;

namespace Torquin.Workbench.Figures;

/// <summary>What a window full of widgets and text costs.</summary>
internal static class ScreenFigures
{
    [Figure("ui_kit_ms", true)]
    [Figure("ui_kit_undrawn_ms", false)]
    private static double Kit(Studio studio, bool drawn)
    {
        studio.Load(UiKitScene.Name);
        return studio.FrameMilliseconds(drawn: drawn);
    }
}
