/*
 * Dresses the tree part by part and checks the reward, the lights and the rules for places. One
 * test installs ornaments as a player does and restarts the game; the other asks the assembler
 * directly for its result codes.
 */
using Torquin.CoreData;
using Torquin.Gameplay.SimpleAssemble;

namespace Play.Tests.Surviving;

public sealed class TreeTests : HouseTest
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the new world's tree.
    /// </summary>
    private SimpleAssembleView Tree => The<SimpleAssembleView>("tree");

    [Fact]
    public void TheLastOrnamentStartsTheLightsAndPaysOnceAndTheTreeStaysFull()
    {
        float money = Game.Record.moneyAmount;
        foreach (SimpleAssemblePart ornament in Tree.parts)
        {
            Assert.Equal((money, false), (Game.Record.moneyAmount, LightsRun()));
            Player.Take(ornament);
            Player.Do(ECommand.Install, Scenes.FindAll<SimplePartGhost>()[0]);
        }

        // Asks for the progress once more on a full tree: the 50 must not be paid again.
        Tree.assembler.UpdateProgress();
        Assert.Equal((money + 50f, true), (Game.Record.moneyAmount, LightsRun()));
        Assert.Empty(Scenes.FindAll<SimplePartGhost>());

        Game.Restart();
        Assert.Equal((money + 50f, true), (Game.Record.moneyAmount, LightsRun()));
        Assert.All(Tree.parts, part => Assert.Equal(0f, Vector3.Distance(part.Transform.Position, part.state.installPlace!.Transform.Position), 0.1f));
    }

    [Fact]
    public void AWrongOrTakenPlaceIsRefused()
    {
        SimpleAssembler assembler = Tree.assembler;
        Assert.Equal(SimpleAssembler.CODE_FAIL, assembler.TryInstall(Tree.parts[0], Tree.installPlaces[^1]));
        Assert.Equal(SimpleAssembler.CODE_SUCCESS, assembler.TryInstall(Tree.parts[0], Tree.installPlaces[0]));
        Assert.Equal(SimpleAssembler.CODE_FAIL, assembler.TryInstall(Tree.parts[1], Tree.installPlaces[0]));

        assembler.TryRemove(Tree.parts[0]);
        // Once freed, the first place takes a different part, so places are not tied to one
        // ornament each.
        Assert.Equal(SimpleAssembler.CODE_SUCCESS, assembler.TryInstall(Tree.parts[1], Tree.installPlaces[0]));
    }

    private bool LightsRun()
    {
        // Gives the lights two seconds to start; any colour but Soot on the first item counts as
        // running.
        Game.Run(2f);
        return Tree.Require<XMasTree>().animator.items[0].renderer.GetColor(Material.ColorName) != Torquin.Content.Look.Palette.Soot;
    }
}
