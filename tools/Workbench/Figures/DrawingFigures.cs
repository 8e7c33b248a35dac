using Torquin.Content.Developer.Showcase;

namespace Torquin.Workbench.Figures;

/// <summary>What a drawn frame costs.</summary>
internal static class DrawingFigures
{
    [Figure("empty_frame_ms")]
    private static double EmptyFrame(Studio studio)
    {
        Quality.Level = 0;
        studio.Look(Vector3.Zero, Vector3.Forward);
        return studio.FrameMilliseconds();
    }

    [Figure("showcase_low_ms", 0, false)]
    [Figure("showcase_medium_ms", 1, false)]
    [Figure("showcase_high_ms", 2, false)]
    [Figure("showcase_inside_low_ms", 0, true)]
    [Figure("showcase_inside_high_ms", 2, true)]
    private static double Showcase(Studio studio, int quality, bool inside)
    {
        Quality.Level = quality;
        studio.Load(ShowcaseScene.Name);
        if (inside)
            studio.Look(ShowcaseScene.InsideView.From, ShowcaseScene.InsideView.At);

        // As in the game, where post-processing is a setting that a slow machine leaves off.
        PostProcessVolume.Newest!.Enabled = quality > 0;
        return studio.FrameMilliseconds();
    }
}
