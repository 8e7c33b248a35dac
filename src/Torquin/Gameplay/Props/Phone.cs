namespace Torquin.Gameplay.Props;

/// <summary>Calls the delivery and tow services.</summary>
public sealed class Phone : Entity, IPowerDependent
{
    public HouseContext? context;

    public bool IsPowered() => context?.hasPower ?? true;
}
