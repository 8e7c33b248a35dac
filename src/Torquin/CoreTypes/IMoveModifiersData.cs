namespace Torquin.CoreTypes;

/// <summary>The factors on how fast the player walks and looks around.</summary>
public interface IMoveModifiersData
{
    float MoveSpeedModifier { get; set; }

    float RotationSpeedModifier { get; set; }
}
