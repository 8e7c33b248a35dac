using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>Where a part of a slot assembly is: in its place, or else at its loose pose.</summary>
public sealed class SimpleAssemblePartState
{
    public Vector3 detachedPosition;
    public Quaternion detachedRotation = Quaternion.Identity;
    public SimpleInstallPlace? installPlace;
    public SimpleAssemblePart partView = null!;
    public SimpleAssemblePartData data = new();
}
