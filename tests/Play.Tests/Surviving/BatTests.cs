using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Props;

namespace Play.Tests.Surviving;

public sealed class BatTests : HouseTest
{
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.85f)]
    public void OnlyASwingShattersACarWindow(float metresAway)
    {
        var assembler = Player.Controller.assembler!;
        assembler.AssembleFullNow();
        WindowGlass window = assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view.GetInChildren<WindowGlass>()!;
        Player.Take("bat");
        Player.WalkTo(window.Require<Collider>().Bounds.Center - assembler.car.Transform.Right * metresAway, within: 0.1f);
        Player.LookAt(window);
        Assert.True(window.Object.ActiveSelf);

        Player.Do(ECommand.MeleeAttack);
        Game.Run(1f);
        Assert.False(window.Object.ActiveSelf);
    }
}
