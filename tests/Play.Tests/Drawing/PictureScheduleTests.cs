using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>
/// What the window shows, frame by frame, as the schedule brings the world to it: a world drawn whole with the screens over it, never
/// one kept to a pixel where nothing covers it, shown before the next world is drawn into the same target.
/// </summary>
public sealed class PictureScheduleTests
{
    [Fact]
    public void EachFrameShowsTheLastWorldUnderItsOwnScreensOnceUnderway()
    {
        var window = new Window();
        window.Frame(world: false);
        for (int i = 0; i < 5; i++)
            window.Frame();

        // The black picture of the frame with no world, then the first world with its own screens, then each world a frame on.
        Assert.Equal(
            [new Picture(null, 1, false), new Picture(2, 2, false), new Picture(3, 4, true), new Picture(4, 5, true), new Picture(5, 6, true)],
            window.Shown.Select(each => each.Picture));
        Assert.Equal([2, 3, 4, 5, 6], window.Shown.Select(each => each.Frame));
    }

    [Fact]
    public void AWorldKeptToAPixelIsNeverShownUncovered()
    {
        var window = new Window();
        for (int i = 0; i < 3; i++)
            window.Frame(covered: true);
        for (int i = 0; i < 4; i++)
            window.Frame();
        window.Frame(covered: true);
        window.Frame();
        window.Frame();

        Assert.All(window.Shown, shown => Assert.False(shown.Picture.WorldCovered && !shown.Picture.ScreensCovered, $"{shown}"));

        // The first frame uncovered shows nothing new; the next shows its world, drawn whole, and the frames go on from there.
        Assert.DoesNotContain(window.Shown, shown => shown.Frame == 4);
        Assert.Equal(new Picture(4, 4, false), window.Shown.Single(shown => shown.Frame == 5).Picture);

        // Covered again, the last whole world is shown under the covering screens.
        Assert.Equal(new Picture(7, 8, true), window.Shown.Single(shown => shown.Frame == 8).Picture);
    }

    [Fact]
    public void ReadingThePictureBringsTheWorldJustDrawnAndTheNextFrameShowsIt()
    {
        var window = new Window();
        for (int i = 0; i < 4; i++)
            window.Frame();

        Assert.Equal(new Picture(4, 4, false), window.Read());
        Assert.Equal(new Picture(4, 4, false), window.Read());
        window.Frame();
        Assert.Equal(new Picture(4, 4, false), window.Shown[^1].Picture);
        Assert.Equal(new Picture(5, 5, false), window.Read());
        window.Frame();
        window.Frame();
        Assert.Equal(new Picture(6, 7, true), window.Shown[^1].Picture);
    }

    [Fact]
    public void TheWorldsTargetIsShownBeforeItIsDrawnInto()
    {
        // The strips of a software driver that does not fill in order wait for the picture shown to be finished before they draw:
        // it is read from the target that they draw into, so no frame may bring a world it has not shown first.
        var window = new Window();
        for (int i = 0; i < 6; i++)
            window.Frame(covered: i == 3);

        Assert.All(window.Brought, brought => Assert.True(brought.ShownSince, $"frame {brought.Frame} drew over a world not yet shown"));
    }

    /// <param name="World">The frame that drew the world in it, if any.</param>
    /// <param name="Screens">The frame that drew the screens over it.</param>
    /// <param name="ScreensNow">Whether the schedule said that the screens were drawn in the frame that showed it.</param>
    private sealed record Picture(int? World, int Screens, bool ScreensNow)
    {
        public bool WorldCovered { get; init; }
        public bool ScreensCovered { get; init; }

        // The covering is told apart where it matters, so that pictures compare by frames alone.
        public bool Equals(Picture? other) => other is not null && (World, Screens, ScreensNow) == (other.World, other.Screens, other.ScreensNow);
        public override int GetHashCode() => HashCode.Combine(World, Screens, ScreensNow);
    }

    private sealed class Window
    {
        private readonly PictureSchedule schedule = new();
        private int frame;
        private bool covered;
        private (int Frame, bool Covered)? target;
        private Picture? picture;
        private bool shownSinceBrought = true;

        public List<(int Frame, Picture Picture)> Shown { get; } = [];
        public List<(int Frame, bool ShownSince)> Brought { get; } = [];

        public void Frame(bool world = true, bool covered = false)
        {
            (frame, this.covered) = (frame + 1, covered);
            schedule.Frame(world, covered, DrawWorld, Bring, Show, DrawNone);
        }

        public Picture Read()
        {
            schedule.Finish(Bring);
            return picture!;
        }

        private void DrawWorld(Action show)
        {
            show();
            Brought.Add((frame, shownSinceBrought));
            target = (frame, covered);
        }

        private void Bring()
        {
            picture = new Picture(target!.Value.Frame, frame, false) { WorldCovered = target.Value.Covered, ScreensCovered = covered };
            shownSinceBrought = false;
        }

        private void DrawNone() => picture = new Picture(null, frame, false) { ScreensCovered = covered };

        private void Show(bool screensNow)
        {
            Shown.Add((frame, picture! with { ScreensNow = screensNow }));
            shownSinceBrought = true;
        }
    }
}
