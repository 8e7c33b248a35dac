/*
 * Frees a piece from its log and flings it sideways, away from the log's middle, with a tumble.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A split piece of a log.</summary>
public sealed class FirewoodPiece : GenericHeldProp
{
    private const float FlingSpeed = 2f, FlingSpin = 10f;

    public void DropFromLog()
    {
        // Read before the parent is dropped, after which the local position would be the world
        // one.
        Vector3 outwards = Transform.LocalPosition.WithY(0f).Normalized;
        Transform.SetParent(null);
        Object.SetActive(true);
        prop.SetDynamic();
        prop.rb?.AddForce(outwards * FlingSpeed, Push.VelocityChange);
        prop.rb?.AddTorque(Vector3.Cross(outwards, Vector3.Up) * FlingSpin, Push.VelocityChange);
    }
}
