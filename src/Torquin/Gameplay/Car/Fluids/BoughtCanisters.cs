namespace Torquin.Gameplay.Car.Fluids;

/// <summary>
/// The canisters that were paid for belong to no scene: the player's save lists each, with its pose and what is left in it,
/// and they are laid out again on continuing.
/// </summary>
public static class BoughtCanisters
{
    private static GameWorld World => GameWorld.Self;

    private static List<BoughtCanisterData> Saved => World.Data.gpd.boughtCanisters ??= [];

    /// <summary>Lists a new canister in the save, full.</summary>
    public static void Keep(LiquidCanister canister)
    {
        var record = new BoughtCanisterData
        {
            uid = canister.uid,
            position = canister.Transform.Position,
            rotation = canister.Transform.EulerAngles,
            liquid = SceneInitSystem.Full(canister.liquidType),
        };
        Saved.Add(record);
        Follow(canister, record);
    }

    public static void Restore()
    {
        foreach (BoughtCanisterData record in Saved)
        {
            if (CarAssembler.MakeCanister(record.liquid.type, record.position.GetVec(), Quaternion.Euler(record.rotation.GetVec())) is { } canister)
            {
                // Its ground may not be streamed in yet: it waits where it stood until it is picked up.
                canister.prop.SetKinematic();
                Follow(canister, record);
            }
            else
                Log.Warning($"A bought canister of {record.liquid.type} could not be laid out again.");
        }
    }

    private static void Follow(LiquidCanister canister, BoughtCanisterData record)
    {
        canister.uid = record.uid;
        canister.InitData(record.liquid);
        World.canisters.Add(canister);
        canister.Object.Add(new BoughtGoods { keep = (at, angles) => (record.position, record.rotation) = (at, angles) });
    }
}
