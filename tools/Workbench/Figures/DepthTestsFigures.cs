using System.Globalization;
using Torquin.Desktop.Graphics;

namespace Torquin.Workbench.Figures;

/// <summary>
/// Whether what the depth of the frames before leaves out is ever missed: in each standing view of <see cref="PlayFigures"/> at Low
/// and at High, a player stands, turns roughly by the mouse, walks, sidesteps and stops, and each frame is drawn twice, as the game
/// draws it and again with nothing left out, the world as it was. The figure is the largest share of the pixels that differ
/// between the two in any frame; something left out that shows makes it a thousandth or more. Beside it stands the largest share
/// that differs between two pictures of the same frame both drawn with nothing left out, which the drawing's own unevenness makes.
/// </summary>
internal static class DepthTestsFigures
{
    /// <summary>Mouse counts a frame while turning, about a degree and a half.</summary>
    private const float Turning = 30f;

    [Figure("depth_tests_missed_share")]
    private static string Missed(Studio studio)
    {
        List<(string View, double Share, double Alike, int Left)> found = [];
        var random = new Random(3);
        foreach (int quality in new[] { 0, 2 })
        {
            foreach (var (name, enter) in PlayFigures.Places.Where(place => place.Name != "driving"))
            {
                Action? frame = PlayFigures.EnterView(studio, enter, quality, renew: found.Count > 0);
                PlayFigures.WarmUp(studio, frame);
                double worst = 0, alike = 0;
                int left = 0;

                // Still; turning one way and back; walking on and stopping; a step aside; a quick look round; backing away, and still again.
                foreach (var (key, turn, frames) in new (Key? Key, float Turn, int Frames)[]
                {
                    (null, 0f, 20), (null, Turning, 25), (null, 0f, 15), (null, -Turning, 25), (Key.W, 0f, 20), (null, 0f, 15),
                    (Key.A, 0f, 12), (null, 0f, 15), (Key.D, Turning * 0.3f, 12), (null, 0f, 20), (null, Turning * 4f, 10),
                    (null, 0f, 10), (null, -Turning * 4f, 10), (Key.S, 0f, 20), (null, 0f, 20),
                })
                {
                    if (key is { } held)
                        InputFeed.Press(held);
                    for (int i = 0; i < frames; i++)
                    {
                        // A hand on the mouse is never quite still.
                        InputFeed.MoveMouse(new Vector2(turn * (0.6f + 0.8f * random.NextSingle()), (random.NextSingle() - 0.5f) * turn * 0.2f));
                        frame?.Invoke();
                        Frame.Run(studio.Host.FrameSeconds, studio.Window.Draw);
                        Color32[] drawn = studio.Window.ReadPicture();
                        int hidden = studio.Window.LeftOutByDepth;
                        DepthTests.Off = true;
                        try
                        {
                            studio.Window.Draw();
                            Color32[] whole = studio.Window.ReadPicture();
                            worst = Math.Max(worst, StripsFigures.ShareDiffering(drawn, whole));
                            studio.Window.Draw();
                            alike = Math.Max(alike, StripsFigures.ShareDiffering(whole, studio.Window.ReadPicture()));
                        }
                        finally
                        {
                            DepthTests.Off = false;
                        }

                        left = Math.Max(left, hidden);
                    }

                    if (key is { } let)
                        InputFeed.Release(let);
                }

                found.Add(($"{name} at {(quality == 0 ? "Low" : "High")}", worst, alike, left));
            }
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{found.Max(each => each.Share):0.#####} ({string.Join(", ", found.Select(each => $"{each.View} {each.Share:0.#####} with at most {each.Left} left out, and {each.Alike:0.#####} between two with none"))})");
    }
}
