using Torquin.Content.Models.Things;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;

namespace Play.Tests.Playing;

/// <summary>A game past its tutorial, with the player awake beside the bed.</summary>
public abstract class PlayTest : IDisposable
{
    /// <summary>Level, open snow in front of the house.</summary>
    internal static readonly Vector3 Yard = new(2f, 0f, 8f);

    protected PlayTest() => Game.Player.WakeUp();

    protected TestGame Game { get; } = TestGame.Continue(Saves.AfterTutorial);
    protected TestPlayer Player => Game.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block") { Layer = Layers.Environment };
        block.Transform.Position = Yard + centre;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>Facing +z.</summary>
    protected void StandInYard()
    {
        Player.Controller.WarpTo(Yard, Quaternion.Identity);
        Player.Controller.Resume();
        Game.Run(0.3f);
        Player.Aim(Yard + new Vector3(0f, 1.66f, 100f));
    }

    /// <summary>Builds the car whole and fills every tank.</summary>
    internal static CarView FilledUp(CarView car)
    {
        car.Assembler.AssembleFullNow();
        foreach (CarLiquidTank tank in car.Tanks)
            tank.SetAmount01(1f);
        return car;
    }

    /// <summary>Builds and fills the car, and leaves it standing in the yard with the driver's door open.</summary>
    internal static void ReadyInYard(TestGame game, CarView car)
    {
        FilledUp(car).WarpTo(Yard + Vector3.Up * 0.3f, Quaternion.Identity);
        car.Assembler.OpenDoor(ECarSocket.DoorFL);
        game.Run(2f);
    }

    /// <summary>Lays the item on the snow, in the shape of a log.</summary>
    protected T Lay<T>(T item, float x = 0f, float z = 1.2f) where T : GenericHeldProp
    {
        Template.Spawn(() => Belongings.Log.Carried(item, at: Yard + new Vector3(x, 0.05f, z)));
        Game.Run(0.5f);
        return item;
    }
}
