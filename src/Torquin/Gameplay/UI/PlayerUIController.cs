/*
 * Keeps the gameplay screens in step with the player's flags. Update compares those flags with the
 * set remembered here, and on a difference SwitchMenus takes over the new set and lets each Switch
 * method show or hide its screen. Screens that the player closes report back through the
 * callbacks, which clear the flags and resume the player. InitAndFetch must run before the first
 * Update, because everything here reads the world it stores.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The root of the gameplay screens. It publishes them in the world, and switches menus as the player's flags change.</summary>
public sealed class PlayerUIController : Component
{
    private GameWorld world = null!;
    private PlayerFlags flags;

    private PlayerController Player => world.player;

    public void InitAndFetch(GameWorld world)
    {
        this.world = world;
        TryFetchFromChildren(world);
        Enabled = true;
    }

    /// <summary>
    /// Fills only the fields that hold no living screen, so it can be called again without
    /// replacing what is there. Inactive children are searched too, since a hidden screen must also
    /// be found.
    /// </summary>
    public void TryFetchFromChildren(GameWorld world)
    {
        Fetch(ref world.musicUI);
        Fetch(ref world.vendorMenu);
        Fetch(ref world.deathUI);
        Fetch(ref world.fpsUI);
        Fetch(ref world.eyesUI);
        Fetch(ref world.noteUI);
        Fetch(ref world.travelStopsUI);
        Fetch(ref world.dialogueUI);
        Fetch(ref world.phoneService);
        // Init runs only when the screen has just been found, so a repeated call does not
        // initialise it twice.
        if (Fetch(ref world.assemblingHelpUI))
            world.assemblingHelpUI.Init(world);
        if (world.miniQuestUI is null && GetInChildren<MiniQuestUI>(includeInactive: true) is { } questPanel)
        {
            questPanel.Init();
            world.miniQuestUI = questPanel;
        }
    }

    public void NoteUIClosed()
    {
        // Cleared in both sets, so that this change alone does not make Update switch the menus
        // again.
        flags.isReading = Player.state.flags.isReading = false;
        Player.Resume();
    }

    public void TravelReadClosed()
    {
        // NoteUIClosed does the rest: it clears the reading flag as well and resumes the player.
        flags.isTravelReading = Player.state.flags.isTravelReading = false;
        NoteUIClosed();
    }

    public void VendorClosedCallback()
    {
        HideVendor();
        // Only the player's flags are cleared here. The next Update therefore sees a difference,
        // and SwitchMenus turns the canvases of the FPS screen back on unless the player is dead.
        Player.state.flags.VendorUI = Player.state.flags.FPSUIOff = false;
        Player.Resume();
    }

    protected override void Update()
    {
        if (Player.IsAlive() && Player.state.flags.Value != flags.Value)
            SwitchMenus();
        if (world.miniQuestUI is not null)
            world.questManager?.TryUpdateUI(world.miniQuestUI);
    }

    /// <summary>True when the field was empty and has been filled.</summary>
    private bool Fetch<T>(ref T screen) where T : Component
    {
        if (screen.IsAlive())
            return false;

        screen = GetInChildren<T>(includeInactive: true)!;
        return screen is not null;
    }

    private void SwitchMenus()
    {
        // Read before the flags are overwritten, because SwitchDeath has to tell a new death from
        // one already shown.
        bool wasDead = flags.Dead;
        flags = Player.state.flags;
        world.fpsUI.TurnOnCanvases(!flags.FPSUIOff && !flags.Dead);
        SwitchVendor();
        SwitchDeath(wasDead);
        SwitchNote();
        SwitchTravel();
        SwitchPhone();
    }

    private void SwitchVendor()
    {
        if (flags.VendorUI)
            world.vendorMenu?.Show(Player, VendorClosedCallback);
        else
            HideVendor();
    }

    private void HideVendor()
    {
        // Asked first because this runs on every flag change without VendorUI, mostly with the
        // menu already hidden.
        if (world.vendorMenu is { Object.ActiveSelf: true })
            world.vendorMenu.Hide();
    }

    /// <summary>Revival changes other flags while the player still counts as dead; that must not bring the screen back.</summary>
    private void SwitchDeath(bool wasDead)
    {
        if (!flags.Dead)
        {
            world.deathUI?.Hide();
            world.eyesUI.ToggleSleepy(flags.isSleepy);
        }
        else if (!wasDead)
        {
            world.eyesUI.CloseEyes();
            world.deathUI?.Show(Player.state.deathReason);
        }
    }

    private void SwitchNote()
    {
        // If the flag is set but the player looks at no note, or the screen is missing,
        // NoteUIClosed clears it at once; otherwise the player would stay in reading with nothing
        // to close.
        if (!flags.isReading)
            world.noteUI?.Off();
        else if (Player.state.entLookAt is ReadableNote note && world.noteUI.IsAlive())
            world.noteUI.Show(note, NoteUIClosed);
        else
            NoteUIClosed();
    }

    private void SwitchTravel()
    {
        if (!flags.isTravelReading)
            return;

        // The same way out as for a note: without a stop in view or a screen, the flag is dropped
        // and the player resumed.
        if (Player.state.entLookAt is TravelStop stop && world.travelStopsUI.IsAlive())
            world.travelStopsUI.Show(world.travelStops, world.State.playerPosition.position, stop.mapSpot, TravelReadClosed);
        else
            TravelReadClosed();
    }

    private void SwitchPhone()
    {
        if (flags.isUsingServicePhone)
            world.phoneService?.Show();
        else if (world.phoneService is { Enabled: true })
            world.phoneService.Hide();
    }
}
