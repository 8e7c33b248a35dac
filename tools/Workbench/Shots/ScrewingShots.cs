using Torquin.Content.Home;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>The first part fitted and a screw in hand, as a person aims at the holes and is led to them.</summary>
public static class ScrewingShots
{
    /// <summary>From beside the front wing, the crosshair a little off a hole that lies under the wing.</summary>
    [Shot("screw-beside-hole")]
    private static void BesideHole(Studio studio)
    {
        (PlayerController player, MainCarPart part) = ScrewInHand(studio);
        ScrewSlot slot = part.screws.MaxBy(hole => player.car!.Transform.InverseTransformPoint(hole.Transform.Position).X)!;
        Vector3 hole = slot.view.Get<Collider>()!.Bounds.Center;
        Vector3 local = player.car!.Transform.InverseTransformPoint(hole);
        studio.Stand(player.car.Transform.TransformPoint(new Vector3(1.1f, 0f, local.Z + 0.3f)), hole + player.car.Transform.Forward * 0.02f);
    }

    /// <summary>At the bench with the screw, where no hole is in sight: the marker stands where the next hole is seen.</summary>
    [Shot("screw-marker-stand-here")]
    private static void StandHere(Studio studio)
    {
        (PlayerController player, _) = ScrewInHand(studio);
        CarView car = player.car!;
        Vector3 feet = car.Transform.TransformPoint(new Vector3(-2.6f, 0f, -2.4f));
        studio.Stand(feet, car.Transform.TransformPoint(new Vector3(0f, 0.5f, 1.2f)));
        GameWorld.Self.helpSystem!.forceUpdateAssemblingMarker = true;
        studio.Host.Run(0.5f);
    }

    /// <summary>Over the table of trays: in each, the screws at the front and the nuts behind them, a row apart.</summary>
    [Shot("screw-trays")]
    private static void Trays(Studio studio)
    {
        studio.Play(hour: 13f);
        ScrewView[] fasteners = [.. ScrewsPool.Self!.currentPool.Where(fastener => fastener.sizeMM == 10f)];
        Vector3 tray = fasteners.Aggregate(Vector3.Zero, (sum, fastener) => sum + fastener.Transform.Position) / fasteners.Length;
        Vector3 front = HomeLayout.ScrewTable.Middle.Rotation * Vector3.Forward;
        studio.Stand((tray - front * 0.55f) with { Y = HomeLayout.Garage.Position.Y }, tray);
    }

    private static (PlayerController Player, MainCarPart Part) ScrewInHand(Studio studio)
    {
        GameWorld world = studio.Play(hour: 13f);
        PlayerController player = world.player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        CarAssembler assembler = player.assembler!;
        MainCarPart part = assembler.FindNextPartInSequenceToAssemble()!;
        CarSocket socket = player.car!.socketsList.First(place => place.place == assembler.graph.nextSocketToAssemble);
        if (assembler.TryInstall(part, socket, [], animated: false) != CarAssembler.CODE_SUCCESS)
            throw new InvalidOperationException($"{part.Name} does not go in.");
        part.ShowScrews();
        studio.Host.Run(0.3f);

        ScrewView screw = ScrewsPool.Self!.GetAvailableScrew(part.screws[0].sizeMM)!;
        screw.Object.SetActive(true);
        player.GrabProp(screw);
        studio.Host.Run(0.5f);
        return (player, part);
    }
}
