/*
 * Puts the player beside or inside a car in the running game. ByThePickup starts the game, stands
 * the player by the pickup and returns a Chauffeur for it; OnTheRingRoad goes on to get in, start
 * the engine and move the pickup to the road. Most shots begin with one of these two and then
 * press keys or drive. SaloonMenu does its own setting up, as it needs the other car.
 */
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;

namespace Torquin.Workbench.Shots;

/// <summary>The pickup in the yard and on the ring road.</summary>
internal static class DrivingShots
{
    private const float Midday = 13f;

    /// <summary>Stands the player at a point in the pickup's own space, facing it.</summary>
    internal static Chauffeur ByThePickup(Studio studio, Vector3 at, float hour = Midday)
    {
        PlayerController player = studio.Play(hour).player;
        // The player is not enabled at once after the start, so the warp waits for it, with a
        // limit of 30.
        studio.Host.RunUntil(() => player.Enabled, 30f);
        CarView pickup = player.world.cars.First(car => car.type == ECarType.Simple);
        // In the pickup's space, -at points from the player back to the pickup's origin: a player
        // 1.6 to the left looks right. Multiplying by the pickup's rotation turns that into a
        // world direction. A zero `at` would give no direction to face.
        player.WarpTo(pickup.Transform.TransformPoint(at), pickup.Transform.Rotation * Quaternion.LookRotation(-at));
        player.Resume();
        studio.Host.Run(2f);
        return new Chauffeur(studio.Host, pickup);
    }

    internal static Chauffeur OnTheRingRoad(Studio studio, float hour = Midday)
    {
        Chauffeur chauffeur = ByThePickup(studio, Vector3.Left * 1.6f, hour);
        chauffeur.GetInAndStart();
        chauffeur.PlaceOn(Geography.RingRoad);
        return chauffeur;
    }

    [Shot("pickup")]
    private static void Parked(Studio studio)
    {
        ByThePickup(studio, new Vector3(3.2f, 0f, 4.2f));
        PlayerShots.Nod(studio, 6f);
    }

    /// <summary>At dusk from behind, with the hazard lamps lit.</summary>
    [Shot("drive-indicators")]
    private static void Indicating(Studio studio)
    {
        Chauffeur chauffeur = ByThePickup(studio, Vector3.Left * 1.6f, hour: 16.5f);
        chauffeur.GetInAndStart();
        studio.Host.Tap(Keys.CarCamera);
        Vexo_InputManager.Indicatorlights();
        Vexo_Lights lamps = GameWorld.Self.player.closestCar!.vexo.Lights;
        studio.Host.Run(1.5f);
        // The lamps blink, so the picture waits for the same early part of the timer, between 0.1
        // and 0.3, instead of catching them at a random moment.
        studio.Host.RunUntil(() => lamps.indicatorTimer is > 0.1f and < 0.3f);
    }

    [Shot("drive-start", Keys.EnterOrLeaveCar)]
    [Shot("drive-menu", Keys.CarMenu)]
    private static void Seated(Studio studio, Key last)
    {
        ByThePickup(studio, Vector3.Left * 1.6f);
        // For "drive-start" both keys are the same and Distinct leaves one tap; a second would
        // take the player out again. For "drive-menu" the player gets in and then opens the menu.
        foreach (Key key in new[] { Keys.EnterOrLeaveCar, last }.Distinct())
        {
            studio.Host.Tap(key);
            studio.Host.Run(1.5f);
        }
    }

    /// <summary>The finished saloon's switches, more than the pickup has: the menu must leave the corners' keys clear.</summary>
    [Shot("drive-menu-saloon")]
    private static void SaloonMenu(Studio studio)
    {
        PlayerController player = studio.Play(Midday).player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        CarView saloon = player.car!;
        saloon.Assembler.AssembleFullNow();
        foreach (CarLiquidTank tank in saloon.Tanks)
            tank.SetAmount01(1f);
        saloon.WarpTo(new Vector3(2f, 0.3f, 8f), Quaternion.Identity);
        saloon.Assembler.OpenDoor(ECarSocket.DoorFL);
        studio.Host.Run(2f);
        // Read after the saloon has been moved and has settled, because the exit point moves with
        // the car.
        Transform door = saloon.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint;
        player.WarpTo(door.Position, Quaternion.LookRotation((saloon.Transform.Position - door.Position).WithY(0f)));
        player.Resume();
        studio.Host.Run(2f);
        new Chauffeur(studio.Host, saloon).GetInAndStart();
        studio.Host.Tap(Keys.CarMenu);
        studio.Host.Run(1.5f);
    }

    /// <summary>The pickup parked with a spruce seven metres behind it, seen from the chase camera, which must stay out of the boughs.</summary>
    [Shot("drive-chase-woods")]
    private static void ByATree(Studio studio)
    {
        Chauffeur chauffeur = OnTheRingRoad(studio);
        CarView pickup = GameWorld.Self.player.closestCar!;
        studio.Host.Run(3f);
        // The trunks are told from other capsules by their layer, and the one nearest to the
        // pickup's place on the road is taken.
        Vector3 tree = Scenes.FindAll<CapsuleCollider>().Where(trunk => trunk.Object.Layer == Torquin.Content.Tuning.Layers.Trunk)
            .Select(trunk => trunk.Transform.TransformPoint(trunk.Center)).MinBy(trunk => Vector3.Distance(trunk, pickup.Transform.Position));
        Vector3 away = (pickup.Transform.Position - tree).WithY(0f).Normalized;
        // Moves the pickup along the line from the tree through its present place and turns its
        // back to the trunk. With the tree at (0, 0) and the pickup at (3, 4), `away` is (0.6,
        // 0.8) and the new place (4.2, 5.6).
        Vector3 at = tree + away * 7f;
        // Just the horizontal place is kept; the height comes from the ground there, plus 0.3 so
        // that the wheels don't start inside it.
        pickup.WarpTo(Geography.OnGround(at.XZ) + Vector3.Up * 0.3f, Quaternion.LookRotation(away));
        studio.Host.Tap(Keys.CarCamera);
        studio.Host.Run(3f);
    }

    /// <summary>
    /// The flags are chase, then night.
    /// </summary>
    [Shot("drive-cockpit", false, false)]
    [Shot("drive-chase", true, false)]
    [Shot("drive-night", true, true)]
    [Shot("drive-night-cockpit", false, true)]
    private static void Driving(Studio studio, bool chase, bool night)
    {
        Chauffeur chauffeur = OnTheRingRoad(studio, night ? 23f : Midday);
        if (night)
            GameWorld.Self.player.closestCar!.ToggleFrontLights();
        if (chase)
            studio.Host.Tap(Keys.CarCamera);
        // Lamps and camera are set before this, so the whole drive runs with them. Each call of
        // the callback moves the engine on by one step.
        chauffeur.Drive(Geography.RingRoad, 130f, 55f, () => studio.Host.Step());
    }
}
