using System.Globalization;
using Torquin.Content.Valley;
using Torquin.Desktop.Graphics;

namespace Torquin.Workbench.Figures;

/// <summary>
/// Whether the strips draw what the window's thread would draw alone: in each view at Low, the share of the pixels that differ
/// between one frame drawn in strips and the same frame, with no time passed, drawn by one thread. The views are those of
/// <see cref="PlayFigures"/>, and the yard seen towards the fields, where nothing with a texture shows. Where the threads' work is
/// filled in the wrong order, a strip's part of the world is lost, and the figure is large: a tenth or more. A fault of that kind
/// may show only while the machine is busy, so measure it so too, beside other work. On a driver with a processor of its own there
/// are no strips, and it is nought.
/// </summary>
internal static class StripsFigures
{
    /// <summary>How far a channel may differ before a pixel counts: the outlines pulse with the clock, which does not stop.</summary>
    private const int Fuzz = 8;

    private static readonly (string Name, Func<Studio, Action?> Enter)[] Views =
    [
        .. PlayFigures.Places,
        ("fields", studio =>
        {
            studio.Play();
            studio.Stand(Geography.OnGround(new Vector2(0.5f, 14f)), new Vector3(4.5f, 1.5f, 34f));
            return null;
        }),
    ];

    [Figure("strips_differ_share")]
    private static string Differ(Studio studio)
    {
        List<(string View, double Share)> shares = [];
        foreach (var (name, enter) in Views)
        {
            Action? frame = PlayFigures.EnterView(studio, enter, quality: 0, renew: shares.Count > 0);
            PlayFigures.WarmUp(studio, frame);
            Frame.Run(0f, studio.Window.Draw);
            Color32[] inStrips = studio.Window.ReadPicture();
            FrameBreakdown.AsksDriver = true;
            try
            {
                Frame.Run(0f, studio.Window.Draw);
            }
            finally
            {
                FrameBreakdown.AsksDriver = false;
            }

            shares.Add((name, ShareDiffering(inStrips, studio.Window.ReadPicture())));
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{shares.Max(each => each.Share):0.####} ({string.Join(", ", shares.Select(each => $"{each.View} {each.Share:0.####}"))})");
    }

    /// <summary>The share of the pixels of two pictures of the same size that differ by more than the fuzz in a channel.</summary>
    internal static double ShareDiffering(Color32[] a, Color32[] b)
    {
        int differing = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (Math.Abs(a[i].R - b[i].R) > Fuzz || Math.Abs(a[i].G - b[i].G) > Fuzz || Math.Abs(a[i].B - b[i].B) > Fuzz)
                differing++;
        }

        return (double)differing / a.Length;
    }
}
