namespace Torquin.CoreData;

/// <summary>How badly a window is frosted.</summary>
public enum EWindowFrostType
{
    None = 0,
    Full = 1,
    HardFrost = 2,
    SoftFrost = 3,
    LightEffect = 5,
}
