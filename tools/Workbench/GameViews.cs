using Engine.UI;
using Torquin.Content.Developer;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;
using Torquin.Utils.Occlusion;

namespace Torquin.Workbench;

/// <summary>Shots and figures of the real game: <c>studio.Play(hour: 14); studio.Visit(from, at);</c></summary>
public static class GameViews
{
    /// <summary>Starts a new game and sets its clock. The view is the player's, with the HUD.</summary>
    public static GameWorld Play(this Studio studio, float hour = 11f)
    {
        int quality = Quality.Level;
        GameWorld world = QuickStart.OpenMenu(studio.Host);
        world.Data.gpd.quality = (Orvik.EQuality)(Quality.Level = quality);
        world.Data.gpd.SetPostProcessState(true);
        QuickStart.SkipTutorial(world);
        QuickStart.EnterWorld(studio.Host);

        (world.gameTimeManager.data.hour, world.gameTimeManager.data.minute) = Math.DivRem(Maths.RoundToInt(hour * 60f), 60);
        world.gameTimeManager.Resume();
        studio.Host.Step(2);
        return world;
    }

    /// <summary>Stands the player at <paramref name="feet"/>, lamps lit, looking at a point: the game as it is played.</summary>
    public static PlayerController Stand(this Studio studio, Vector3 feet, Vector3 at)
    {
        PlayerController player = GameWorld.Self.player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        Scenes.FindFirst<HouseLightingSwitch>()!.GivePower();
        Vector3 sight = at - feet;
        player.WarpTo(feet, Quaternion.LookRotation(sight.WithY(0f)));
        player.Resume();
        studio.Host.Run(3f);

        Vector3 eyeToTarget = at - player.rotatable.Position;
        float down = Vector3.Angle(player.rotatable.Forward, eyeToTarget) * (eyeToTarget.Y < player.rotatable.Forward.Y * eyeToTarget.Length() ? 1f : -1f);
        InputFeed.MoveMouse(new Vector2(0f, -down / DesktopControls.DegreesPerCount));
        studio.Host.Run(0.6f);
        return player;
    }

    /// <summary>Takes the player and the screens away, and looks from a point around which the world has streamed in.</summary>
    public static Camera Visit(this Studio studio, Vector3 from, Vector3 at, float fieldOfView = 60f)
    {
        GameWorld world = GameWorld.Self;
        foreach (Canvas screen in Scenes.FindAll<Canvas>().Where(canvas => !canvas.InWorld))
            screen.Object.SetActive(false);
        world.player.OrNull()?.Object.SetActive(false);
        world.State.playerPosition.position = from;
        world.regionSystem.Activate();

        Camera camera = studio.Look(from, at, fieldOfView);
        OcclusionManager.Instance.SetCamera(camera.Transform);
        studio.Host.Step(5);
        studio.Host.RunUntil(() => !Scenes.IsBusy, 120f);

        // Culling goes round its list a few entries a frame.
        studio.Host.Run(1f);
        return camera;
    }
}
