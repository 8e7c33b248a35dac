/*
 * Sets up a slot assembly in a fixed order: Build links the parts and places to a record, then
 * InitState makes the scene match it. Init takes the record from the save store, InitFresh from
 * its caller.
 */
using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>Lists the parts and the places of a slot assembly.</summary>
public sealed class SimpleAssembleView : Entity
{
    public List<SimpleAssemblePart> parts = [];
    public List<SimpleInstallPlace> installPlaces = [];
    public bool saveDetachedPositionsOnInit;

    public SimpleAssembler assembler { get; } = new();

    /// <summary>From its own record in the save store.</summary>
    public void Init()
    {
        SimpleAssembleSaves saves = GameWorld.Self.ds.GetData<SimpleAssembleSaves>() ?? new();
        GameWorld.Self.ds.PushData(saves);
        Build(saves.GetOrAddSimpleAssembleData(uid));
        assembler.InitState();
    }

    public void InitFresh(SimpleAssembleData data)
    {
        Build(data);
        // Must follow Build, which links the records it fills, and precede InitState, which places
        // the parts by them.
        if (data.progress == 1f)
            assembler.SetFullNow();
        assembler.InitState();
    }

    public void SaveDetachedPositions() => parts.ForEach(part => part.SaveDetachedPosition());

    public void AssembleAll() => assembler.AssembleAll();

    private void Build(SimpleAssembleData data)
    {
        // The poses are taken before InitState moves any part, since it sends the loose ones back
        // to them.
        if (saveDetachedPositionsOnInit)
            SaveDetachedPositions();
        assembler.Build(this, data);
    }
}
