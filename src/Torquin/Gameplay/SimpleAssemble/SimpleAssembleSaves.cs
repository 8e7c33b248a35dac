using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>The save record of the slot assemblies, by the uid of each one's view.</summary>
public class SimpleAssembleSaves
{
    public Dictionary<string, SimpleAssembleData> simpleAssembleData = new(1);

    public SimpleAssembleSaves()
    {
    }

    public SimpleAssembleSaves(SimpleAssembleSaves other)
    {
        simpleAssembleData = other.simpleAssembleData.CopyEach(data => new SimpleAssembleData(data));
    }

    public SimpleAssembleData GetOrAddSimpleAssembleData(string id) => simpleAssembleData.GetOrAddNew(id);
}
