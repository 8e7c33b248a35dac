namespace Torquin.Desktop.Graphics;

/// <summary>
/// When a frame brings the world's picture to the window, under the screens, and when it shows the window's picture (see
/// <see cref="FrameRenderer.Draw"/>). The world that the last frame drew is brought first, under this frame's screens, and shown just
/// before this frame draws into the world's target. A frame with no such world to bring, the first after none or after one kept to a pixel
/// while its own is not, brings its own world at its end, and the next frame shows that.
/// </summary>
internal sealed class PictureSchedule
{
    /// <summary>Whether the world's target holds a picture not yet brought to the window.</summary>
    private bool pending;

    /// <summary>Whether the last frame drew a world, and whether it kept that to a pixel.</summary>
    private bool drewWorld, drewCovered;

    /// <summary>Whether the window's picture holds what has not been shown, and whether its screens were drawn in this frame.</summary>
    private bool unshown, screensNow;

    /// <summary>Made once, as a frame allocates nothing.</summary>
    private readonly Action showNow;

    /// <summary>The frame's own, while it runs.</summary>
    private Action<bool>? show;

    public PictureSchedule() => showNow = Show;

    /// <param name="world">Whether there is a world to draw in this frame.</param>
    /// <param name="covered">Whether the screens cover it, so that it is kept to a pixel.</param>
    /// <param name="drawWorld">Draws the world; it calls the action given before it draws into its target.</param>
    /// <param name="bring">Draws the world's picture last drawn into the window's, and the screens over it.</param>
    /// <param name="show">Shows the window's picture; told whether its screens were drawn in this frame.</param>
    /// <param name="drawNone">Clears the window's picture and draws the screens over it, where there is no world.</param>
    public void Frame(bool world, bool covered, Action<Action> drawWorld, Action bring, Action<bool> show, Action drawNone)
    {
        (screensNow, this.show) = (false, show);
        if (world)
        {
            bool hadWorld = drewWorld && (!drewCovered || covered);
            if (hadWorld && pending)
                Bring(bring, now: true);
            drawWorld(showNow);
            (pending, drewWorld, drewCovered) = (true, true, covered);
            if (!hadWorld)
                Bring(bring, now: false);
        }
        else
        {
            (pending, drewWorld) = (false, false);
            Show();
            drawNone();
            unshown = true;
        }
    }

    /// <summary>Brings the world last drawn to the window, unless it is there already: so that the window's picture may be read.</summary>
    public void Finish(Action bring)
    {
        if (pending)
            Bring(bring, now: false);
    }

    private void Show()
    {
        if (!unshown)
            return;
        unshown = false;
        show!(screensNow);
    }

    private void Bring(Action bring, bool now)
    {
        bring();
        (pending, unshown, screensNow) = (false, true, now);
    }
}
