namespace Torquin.Gameplay.Car;

/// <summary>Points the markers at what to do next.</summary>
public sealed class AssemblingHelpSystem : Component
{
    public bool forceUpdateAssemblingMarker;

    public void Init(GameWorld world)
    {
    }
}
