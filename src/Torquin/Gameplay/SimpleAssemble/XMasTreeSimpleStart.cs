/*
 * Builds the tree from a record kept in World.Data, then starts the lights and listens for
 * progress. A completed tree is restored from the flag alone, which also keeps the reward from
 * being paid twice.
 */
using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>Sets the tree up, and pays for its first completion. Only that it was completed outlasts the run.</summary>
public sealed class XMasTreeSimpleStart : Component
{
    public XMasTree tree = null!;

    private static GameWorld World => GameWorld.Self;

    private static bool IsDone => World.Data.gpd.IsFlagTrue(GameConstants.FLAG_XMAS_TREE_DONE);

    protected override void OnStart()
    {
        SimpleAssembleData record = World.Data.xmasTreeData ??= new();
        // A progress of 1 makes InitFresh fill the places from the loose parts, even when the
        // record is new.
        if (IsDone)
            record.progress = 1f;
        tree.view.InitFresh(record);
        tree.Init();
        tree.view.assembler.OnProgressUpdated += PayOnce;
    }

    private static void PayOnce(SimpleAssembler assembler)
    {
        if (assembler.data.progress < 1f || IsDone)
            return;

        World.Data.gpd.SetFlag(GameConstants.FLAG_XMAS_TREE_DONE, true);
        World.Data.gpd.AddMoney(World.gameConfig.xmastreeReward);
    }
}
