using Engine.UI;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>Lying on the creeper under the car, with the oil pan fitted and its screws to come.</summary>
public static class CreeperShots
{
    /// <summary>Rolled in under the pan, the pointer on a hole, a screw in hand.</summary>
    [Shot("creeper-under-oil-pan")]
    private static void UnderThePan(Studio studio)
    {
        (_, MainCarPart pan) = OnTheCreeper(studio, screwInHand: true);
        PointAt(studio, pan.screws[^1].Transform.Position);
    }

    /// <summary>
    /// From the track at the side, rolled in to just outside a rear bolt of the pan: a screw just put in, the wrench in hand. The
    /// screw shows, and is offered for tightening.
    /// </summary>
    [Shot("creeper-screw-put-in")]
    private static void ScrewPutIn(Studio studio)
    {
        (PlayerController player, MainCarPart pan) = OnTheCreeper(studio, screwInHand: true, fromTheSide: true);
        ScrewSlot slot = pan.screws[0];
        PointAt(studio, slot.Transform.Position);
        InputFeed.Press(Key.MouseLeft);
        studio.Host.Step(2);
        InputFeed.Release(Key.MouseLeft);
        studio.Host.Run(0.3f);
        Wrench wrench = GameWorld.Self.wrenches.First(tool => tool.type == slot.toolType && tool.sizeMM == slot.sizeMM);
        player.GrabProp(wrench);
        player.ActivateGrabbedProp(wrench);
        studio.Host.Run(0.5f);
        PointAt(studio, slot.Transform.Position);
    }

    /// <summary>A screw in hand over the board on the floor: its name says that empty hands take it up.</summary>
    [Shot("creeper-board-hands-full")]
    private static void BoardWithFullHands(Studio studio)
    {
        GameWorld world = studio.Play(hour: 13f);
        PlayerController player = world.player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        Scenes.FindFirst<HouseLightingSwitch>()!.GivePower();
        TorquinRoller creeper = world.roller!;
        ScrewView screw = ScrewsPool.Self!.GetAvailableScrew(10f)!;
        screw.Object.SetActive(true);
        player.GrabProp(screw);
        studio.Host.Run(0.5f);
        Vector3 board = creeper.Transform.Position, toward = (player.car!.Transform.Position - board).WithY(0f).Normalized;
        studio.Stand(board + toward * 1.1f, board);
        studio.Host.Run(1f);
    }

    private static void PointAt(Studio studio, Vector3 at)
    {
        InputFeed.PointAt(Camera.Main!.WorldToScreen(at).XY);
        studio.Host.Run(0.5f);
    }

    /// <summary>
    /// Builds the car up to the oil pan, fits it, lays the player on the creeper at the front and rolls in under the pan, or at
    /// the side of its first bolt and rolls in to just outside it.
    /// </summary>
    internal static (PlayerController Player, MainCarPart Pan) OnTheCreeper(Studio studio, bool screwInHand, bool fromTheSide = false)
    {
        GameWorld world = studio.Play(hour: 13f);
        PlayerController player = world.player;
        studio.Host.RunUntil(() => player.Enabled, 30f);
        Scenes.FindFirst<HouseLightingSwitch>()!.GivePower();
        CarAssembler assembler = player.assembler!;
        for (int steps = 0; assembler.graph.nextPartToAssemble is not { state.data.carPart: ECarPart.OilPan, state.flags.IsInstalled: true }; steps++)
        {
            if (steps > 200)
                throw new InvalidOperationException("The oil pan never comes up in the car's sequence.");
            assembler.AssembleNextPart();
            studio.Host.Step(2);
        }

        MainCarPart pan = assembler.graph.nextPartToAssemble!;
        pan.ShowScrews();
        studio.Host.Run(1f);

        TorquinRoller creeper = world.roller!;
        CarView car = player.car!;
        Vector3 bolt = pan.screws[0].Transform.Position;
        TorquinRollerSlot track = fromTheSide
            ? car.rollerSlots.Find(slot => car.Transform.InverseTransformPoint(slot.pointOut.Position).X * MathF.Sign(car.Transform.InverseTransformPoint(bolt).X) > 0.5f)!
            : car.rollerSlots[0];
        player.WarpTo(track.pointOut.TransformPoint(Vector3.Back * 3f), track.pointOut.Rotation);
        player.GrabProp(creeper);
        player.ActivateGrabbedProp(creeper);
        studio.Host.Run(0.5f);
        studio.Stand(track.pointOut.TransformPoint(Vector3.Back * 0.7f), track.pointOut.Position);
        studio.Host.Run(1f);
        player.ExecuteCommand(ECommand.LayOntoRoller);
        studio.Host.Run(0.5f);

        if (screwInHand)
        {
            ScrewView screw = ScrewsPool.Self!.GetAvailableScrew(pan.screws[0].sizeMM)!;
            screw.Object.SetActive(true);
            player.GrabProp(screw);
        }

        // Rolled in until the pan is over the eyes, or from the side to just outside the bolt.
        Vector3 along = (track.pointMaxIn.Position - track.pointOut.Position).WithY(0f);
        Vector3 stop = fromTheSide ? bolt - along.Normalized * 0.1f : pan.Transform.Position;
        float pastThePan = Vector3.Dot(stop - track.pointOut.Position, along.Normalized);
        InputFeed.Press(Key.W);
        studio.Host.RunUntil(() => Vector3.Dot(creeper.cvm.Transform.Position - track.pointOut.Position, along.Normalized) > pastThePan, 8f);
        InputFeed.Release(Key.W);
        studio.Host.Run(0.5f);
        return (player, pan);
    }
}
