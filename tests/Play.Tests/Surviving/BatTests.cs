using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Props;

namespace Play.Tests.Surviving;

public sealed class BatTests : HouseTest
{
    [Fact]
    public void OnlyASwingShattersACarWindow()
    {
        var assembler = Player.Controller.assembler!;
        assembler.AssembleFullNow();
        WindowGlass window = assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view.GetInChildren<WindowGlass>()!;
        Player.Take("bat");
        Player.WalkTo(window.Require<Collider>().Bounds.Center - assembler.car.Transform.Right * 0.75f, within: 0.1f);
        Player.LookAt(window);
        Assert.True(window.Object.ActiveSelf);

        Player.Do(ECommand.MeleeAttack);
        Game.Run(1f);
        Assert.False(window.Object.ActiveSelf);
    }
}
