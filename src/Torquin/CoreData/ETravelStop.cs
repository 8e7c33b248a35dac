namespace Torquin.CoreData;

/// <summary>The bus stops of the valley.</summary>
public enum ETravelStop
{
    None = 0,
    House = 1,
    GasStation1 = 2,
    GasStation2 = 3,
    Village = 4,
    TrailerPark = 5,
    Containers = 6,
    IndustrialPark = 7,
}
