using Torquin.Content.Home;
using Torquin.Content.Cars;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>
/// What shares the field with the player: a pickup that laps the circuit, two behind a wall that come round it after the player,
/// and a trailer to back up to.
/// </summary>
public static class Traffic
{
    /// <summary>The wall, inside the circuit's grid; the pair waits on its far side from the start.</summary>
    public static readonly Anchor Pursuit = new((50, 0, -55));

    /// <summary>Metres from the player at which the pair wakes; the start is further than this.</summary>
    public const int PursuitRange = 60;

    public static void Place(Vexo_CarController player)
    {
        var circuit = new Anchor((-75, 0, 0));
        Circuit.Lay(circuit);
        Circuit.AddDriver(DemoCar.Create("AI pickup", circuit.Offset((30, 0, 0))), Vexo_AI.NavigationMode.OldFollowWaypoints);

        Circuit.PlaceWall(null, Pursuit.At);
        Pursue(DemoCar.Create("Following pickup", Pursuit.Offset((12, 0, -6))), Vexo_AI.NavigationMode.FollowTarget);
        Pursue(DemoCar.Create("Chasing pickup", Pursuit.Offset((12, 0, 6))), Vexo_AI.NavigationMode.ChaseTarget);

        player.Object.Tag = "Player";
        DemoTrailer.FitTowBar(player, behind: 0.25f - PickupModels.Body.Bounds.Min.Z);
        DemoTrailer.Create(new Anchor((0, 0, -13)));
    }

    private static void Pursue(Vexo_CarController car, Vexo_AI.NavigationMode mode)
    {
        Vexo_AI driver = Circuit.AddDriver(car, mode);
        (driver.startFollowDistance, driver.startChaseDistance) = (PursuitRange, PursuitRange);
    }
}
