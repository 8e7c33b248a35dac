using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Props;

namespace Play.Tests.Surviving;

public sealed class BatTests : HouseTest
{
    /// <summary>Metres between the player and the window; anywhere within an arm and a bat breaks it, from farther nothing does.</summary>
    [Theory]
    [InlineData(0.55f, true)]
    [InlineData(0.75f, true)]
    [InlineData(1.2f, true)]
    [InlineData(1.9f, false)]
    public void ASwingShattersACarWindowWithinReach(float distance, bool breaks)
    {
        var assembler = Player.Controller.assembler!;
        assembler.AssembleFullNow();
        WindowGlass window = assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view.GetInChildren<WindowGlass>()!;
        Player.Take("bat");
        Player.WalkTo(window.Require<Collider>().Bounds.Center - assembler.car.Transform.Right * distance, within: 0.1f);
        Player.LookAt(window);
        Game.Run(1f);
        Assert.True(window.Object.ActiveSelf);

        Player.Do(ECommand.MeleeAttack);
        Game.Run(1f);
        Assert.Equal(breaks, !window.Object.ActiveSelf);
    }
}
