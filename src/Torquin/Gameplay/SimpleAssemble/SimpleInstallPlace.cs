using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>Takes one part of a slot assembly.</summary>
public sealed class SimpleInstallPlace : Component
{
    public ESimpleAssemblePartType availableType;
    public string placeId = "";

    /// <summary>With one, the part hangs and swings.</summary>
    public Joint? joint;

    public SimpleAssemblePlaceData placeData { get; set; } = new();
}
