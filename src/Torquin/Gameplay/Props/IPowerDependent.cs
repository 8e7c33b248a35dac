namespace Torquin.Gameplay.Props;

/// <summary>An appliance. One that belongs to no house always has power.</summary>
public interface IPowerDependent
{
    bool IsPowered();
}
