namespace Torquin.Gameplay.Car;

/// <summary>What the part kits can do.</summary>
public sealed class KitsMetaDb : Asset
{
    public void Cache()
    {
    }
}
