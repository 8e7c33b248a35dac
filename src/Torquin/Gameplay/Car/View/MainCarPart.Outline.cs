/*
 * Switches a part's outline between the player's look and the fitting hints. A look borrows the
 * outline and remembers what was there, and looking away gives it back or hides it.
 */
namespace Torquin.Gameplay.Car.View;

public partial class MainCarPart
{
    private OutlineProfile? beforeHoverProfile;

    private static HighlightConfiguration Highlights => GameWorld.Self.highlightConfig;

    public void OutlineOn() => outline.Show(true);

    public void OutlineOff() => outline.Show(false);

    public void StopOutline() => OutlineOff();

    public override void OnLookedAt()
    {
        (state.flags.beforeHoverOutline, beforeHoverProfile) = (outline.Enabled, outline.Profile);
        outline.Profile = Highlights.LookAt;
        OutlineOn();
    }

    /// <summary>Gives back the outline that the look took over, if it is still wanted.</summary>
    public override void OnLookedAway()
    {
        // A loose part without a hint loses its outline even if one was showing before the look.
        bool wanted = (state.data.IsInstalled() || state.flags.IsHinted) && state.flags.beforeHoverOutline && beforeHoverProfile is not null;
        if (wanted)
            outline.Profile = beforeHoverProfile;
        outline.Show(wanted);
    }

    public void SetHighlightHintState(bool possible)
    {
        (state.flags.beforeHoverOutline, state.flags.IsHinted) = (possible, true);
        outline.Profile = possible ? Highlights.Possible : Highlights.Impossible;
        OutlineOn();
    }

    public void DisableHinted()
    {
        state.flags.IsHinted = false;
        // Leaves the look's profile in place, so that a hint's colours do not linger for a later
        // OutlineOn.
        outline.Profile = Highlights.LookAt;
        StopOutline();
    }
}
