/*
 * Shows things through the player's eyes: looked at, held, or pointed out by markers. Most scenes
 * start a world, wait until the player is enabled and then act on the player or the help system
 * directly, with a last run so that the result is visible. Nod is the shared way to tilt the view,
 * and it works through mouse input, so the player must already be taking input when it is called.
 */
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>What the player sees of a thing, before and after taking it.</summary>
internal static class PlayerShots
{
    [Shot("looking-at", false)]
    [Shot("holding", true)]
    private static void Record(Studio studio, bool taken)
    {
        PlayerController player = studio.Play().player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        studio.Host.Run(2f);
        // Vector3.Angle has no sign, and Nod reads a positive value as down, which suits a record
        // lying below eye level. Only the tilt changes, so this relies on the player already being
        // turned towards the record.
        Vector3 toRecord = HomeKeepsakes.FallenRecord.Position - player.rotatable.Position;
        Nod(studio, Vector3.Angle(player.rotatable.Forward, toRecord));
        if (!taken)
            return;

        studio.Host.Tap(Key.MouseLeft);
        // The click takes effect over time, so the view is raised again only once the prop is in
        // the right hand.
        studio.Host.RunUntil(() => player.state.HeldInRight is GenericHeldProp);
        Nod(studio, -45f);
    }

    /// <summary>The first part is on the car, and the player holds a screw for it.</summary>
    [Shot("guidance")]
    private static void Guidance(Studio studio)
    {
        PlayerController player = studio.Play(hour: 13f).player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        WorldState.IsTutorial = false;
        Transform car = player.car!.Transform;
        // Stands the player 2.5 along the car's forward axis, turned by 180 degrees to face it.
        player.WarpTo(car.TransformPoint(new Vector3(0f, 0.1f, 2.5f)), car.Rotation * Quaternion.Euler(0f, 180f, 0f));
        player.Resume();
        studio.Host.Run(1f);
        // Read before AssembleNextPart, because the graph's next part may be a different one
        // afterwards. The part needs at least one screw, whose size selects the screw from the
        // pool.
        MainCarPart part = player.assembler!.graph.nextPartToAssemble!;
        player.assembler.AssembleNextPart();
        part.ShowScrews();
        ScrewView screw = ScrewsPool.Self!.GetAvailableScrew(part.screws[0].sizeMM)!;
        // The pooled screw is brought to the player and made active before it is grabbed.
        screw.Transform.Position = player.rotatable.Position;
        screw.Object.SetActive(true);
        player.GrabProp(screw);
        Nod(studio, 42f);
    }

    /// <summary>Two markers on the bench, a wrench and the funnel side by side: their texts must not cover each other.</summary>
    [Shot("guidance-crowded")]
    private static void GuidanceCrowded(Studio studio)
    {
        GameWorld world = studio.Play();
        Vector3 funnel = world.fuelFunnel!.Transform.Position;
        studio.Stand(HomeLayout.Garage.Offset((0.2, 0, -3)).Position, funnel);
        // Prefers the size 8 wrench and falls back on the first one. It is then laid 0.1 from the
        // funnel, close enough for the two markers to crowd each other.
        Wrench wrench = world.wrenches.Find(tool => tool.sizeMM == 8) ?? world.wrenches[0];
        wrench.Transform.Position = funnel + new Vector3(0.1f, 0f, 0f);
        // The markers are borrowed: the car part marker points at the wrench and the cloths marker
        // at the funnel.
        world.helpSystem!.nextCarPartMarker.PointAtNamed(wrench.Transform, EStepHint.Grab, "marker_pickup", wrench.nameId);
        world.helpSystem.clothsMarker.PointAtNamed(world.fuelFunnel.Transform, EStepHint.Grab, "marker_pickup", world.fuelFunnel.nameId);
        studio.Host.Run(0.5f);
    }

    /// <summary>Markers held at the edges, for targets above, below and behind: each keeps off the HUD.</summary>
    [Shot("guidance-edges")]
    private static void GuidanceEdges(Studio studio)
    {
        GameWorld world = studio.Play(hour: 13f);
        studio.Host.RunUntil(() => world.player.Enabled, 30f);
        AssemblingHelpSystem help = world.helpSystem!;
        // Switched off before the markers are set by hand, so that the system's own choices don't
        // compete with the targets given below.
        help.Enabled = false;
        Transform eye = Camera.Main!.Transform;
        (AssemblingHelpMarker Marker, Vector3 Ahead)[] corners =
        [
            (help.foodMarker, new(-9f, -6f, 2f)), (help.drinkMarker, new(9f, 6f, 2f)), (help.sleepMarker, new(9f, -6f, 2f)),
            (help.toiletMarker, new(0f, -9f, 2f)), (help.clothsMarker, new(9f, 0.4f, 2f)), (help.questMarker, new(-3f, 0f, -5f)),
        ];
        // The offsets are in the eye's frame: right, up, ahead. A target 9 to the side or below
        // and 2 ahead lies about 77 degrees off the line of sight, and -5 ahead is behind the
        // player, hence showOffscreen. Each target is fixed in the world and does not follow the
        // eye.
        foreach ((AssemblingHelpMarker marker, Vector3 ahead) in corners)
        {
            Transform target = new SceneObject("Target").Transform;
            target.Position = eye.TransformPoint(ahead);
            marker.showOffscreen = true;
            marker.PointAt(target, EStepHint.Grab, "Over there");
        }
        studio.Host.Run(0.5f);
    }

    [Shot("holding-gloved", true)]
    [Shot("holding-tools", false)]
    private static void Tools(Studio studio, bool gloved)
    {
        GameWorld world = studio.Play();
        studio.Host.RunUntil(() => world.player.Enabled, 30f);
        // Index 2 needs at least three wrenches in the world.
        world.player.GrabProp(world.wrenches[2]);
        world.player.GrabProp(world.fuelFunnel!);
        if (gloved)
            world.player.animator.SetWarmClothsMesh();
        studio.Host.Run(2f);
    }

    [Shot("emote-wave", EmoteAnimationType.Wave2)]
    [Shot("emote-thumbs", EmoteAnimationType.Happy2)]
    private static void Emote(Studio studio, EmoteAnimationType emote)
    {
        PlayerController player = studio.Play().player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        studio.Host.Run(2f);
        player.animator.PlayEmote(emote);
        studio.Host.Run(0.9f);
    }

    [Shot("breath")]
    private static void Breath(Studio studio)
    {
        PlayerController player = studio.Play(hour: 15f).player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        player.WarpTo(new Vector3(7f, 0f, 0f), Quaternion.Euler(0f, 180f, 0f));
        player.Resume();
        // The time is counted from when the player counts as being in the cold, not from the warp,
        // so the breath is caught at the same point however long that takes.
        studio.Host.RunUntil(() => player.state.flags.IsInColdEnv);
        studio.Host.Run(3.8f);
    }

    /// <summary>
    /// Tilts the view by an angle, down for positive degrees and up for negative. The angle is
    /// converted to mouse counts: if one count were 0.1 degrees, 42 would become a movement of
    /// -420. The run afterwards gives the view time to follow.
    /// </summary>
    internal static void Nod(Studio studio, float degrees)
    {
        InputFeed.MoveMouse(new Vector2(0f, -degrees / Gameplay.UI.DesktopControls.DegreesPerCount));
        studio.Host.Run(0.6f);
    }
}
