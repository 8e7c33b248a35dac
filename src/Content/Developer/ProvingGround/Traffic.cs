using Torquin.Content.Home;
using Torquin.Content.Cars;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>What shares the field with the player: a pickup that laps the circuit, and a trailer to back up to.</summary>
public static class Traffic
{
    public static void Place(Vexo_CarController player)
    {
        var circuit = new Anchor((-75, 0, 0));
        Circuit.Lay(circuit);
        Circuit.AddDriver(DemoCar.Create("AI pickup", circuit.Offset((30, 0, 0))), Vexo_AI.NavigationMode.OldFollowWaypoints);

        player.Object.Tag = "Player";
        DemoTrailer.FitTowBar(player, behind: 0.25f - PickupModels.Body.Bounds.Min.Z);
        DemoTrailer.Create(new Anchor((0, 0, -13)));
    }
}
