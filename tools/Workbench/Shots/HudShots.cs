/*
 * Puts the player on one spot in the yard and shows the HUD there, or the map or bag opened from
 * it. World and State read the current GameWorld at each use, so they serve only once StandInYard
 * has started a world. Hud is a shot in itself and also the start of Throw and Inventory, which
 * build on the log it lays before the player. Keys and mouse movements are fed in as input and
 * take effect as the host steps.
 */
using Engine.UI;
using Torquin.Content.Models.Things;
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;

namespace Torquin.Workbench.Shots;

/// <summary>The HUD and what opens from it, seen in the yard.</summary>
internal static class HudShots
{
    private static readonly Vector3 Yard = new(2f, 0f, 12f);

    private static GameWorld World => GameWorld.Self;
    private static PlayerState State => World.player.state;

    [Shot("hud", 12f)]
    [Shot("hud-night", 23f)]
    private static void Hud(Studio studio, float hour)
    {
        StandInYard(studio, hour);
        State.needFood.SetValue(0.25f);
        State.needSleep.SetValue(0.5f);
        State.energyBuffTimeout = 40f;
        // The player is at z 12 and turned by 180 degrees, so -2.4 lies ahead, at z 9.6. The mouse
        // movement below then lowers the view to the log.
        Log(Yard + new Vector3(0f, 0.05f, -2.4f));
        InputFeed.MoveMouse(new Vector2(0f, -285f));
        studio.Host.Run(1f);
    }

    [Shot("hud-throw")]
    private static void Throw(Studio studio)
    {
        Hud(studio, 12f);
        studio.Host.Tap(Key.MouseLeft);
        studio.Host.Tap(Key.V);
        // Undoes the 285 counts by which Hud lowered the view. The right button pressed next is
        // not released, so the picture falls 0.9 seconds into the hold.
        InputFeed.MoveMouse(new Vector2(0f, 285f));
        studio.Host.Run(0.5f);
        InputFeed.Press(Key.MouseRight);
        studio.Host.Run(0.9f);
    }

    [Shot("prompt", 1280, 720)]
    [Shot("prompt-small", 1024, 600)]
    private static void Prompt(Studio studio, int width, int height)
    {
        studio.Window.Resize(width, height);
        StandInYard(studio);
        MessagesUI.Replace("msg_load_items_in_pickup_hint", PromptIconType.Info);
        State.needHp.SetValue(0.6f);
        (State.damageSourceId, State.dirtyFlags.HasBeenDamaged) = ("damage_cold", true);
        studio.Host.Run(1f);
    }

    /// <summary>A log is on its way from the hand to the bag.</summary>
    [Shot("inventory", 1280, 720)]
    [Shot("inventory-small", 1024, 600)]
    private static void Inventory(Studio studio, int width, int height)
    {
        studio.Window.Resize(width, height);
        Hud(studio, 12f);
        studio.Host.Tap(Key.MouseLeft);
        studio.Host.Run(0.5f);
        // A second log, put in the bag before it opens; the click above was for the one on the
        // ground.
        State.PropsInventory.TryInsert(0, Log(Yard));
        studio.Host.Tap(Key.Tab);
        Vector2 hand = World.fpsUI.inventoryPanelUI.playerEquipment.slots[0].bg.RectTransform.ScreenRect.Center;
        InputFeed.PointAt(hand);
        InputFeed.Press(Key.MouseLeft);
        // This step lets the press register over the slot before the pointer moves off, which
        // makes it a drag. The button stays down, so the log is still under way in the picture.
        // The sideways shift changes sign with the layout's direction.
        studio.Host.Step();
        InputFeed.PointAt(hand + new Vector2(Canvases.RightToLeft ? -200f : 200f, -70f));
        studio.Host.Step(2);
    }

    [Shot("map")]
    private static void Map(Studio studio)
    {
        StandInYard(studio);
        studio.Host.Tap(Key.M);
    }

    [Shot("hud-sleepy")]
    private static void Sleepy(Studio studio)
    {
        StandInYard(studio);
        State.needSleep.SetValue(1f);
        studio.Host.Run(4f);
    }

    private static void StandInYard(Studio studio, float hour = 12f)
    {
        studio.Play(hour);
        studio.Host.RunUntil(() => World.player.Enabled, 30f);
        World.player.WarpTo(Yard, Quaternion.Euler(0f, 180f, 0f));
        World.player.Resume();
        studio.Host.Run(3f);
    }

    /// <summary>
    /// The prop is made outside the spawn callback so that it can be returned: Inventory needs the
    /// same object to insert it, while Hud ignores it.
    /// </summary>
    private static GenericHeldProp Log(Vector3 at)
    {
        var log = new GenericHeldProp { nameId = "log", sizeInInventory = 2 };
        Template.Spawn(() => Belongings.Log.Carried(log, at: at));
        return log;
    }
}
