namespace Torquin.Gameplay.Props;

/// <summary>Keeps the saved pose of something bought up to date, wherever the player takes it.</summary>
public sealed class BoughtGoods : Component
{
    /// <summary>Writes the position and the Euler angles, in degrees, into the save.</summary>
    public Action<Vector3, Vector3> keep = static (_, _) => { };

    private Vector3? kept;

    protected override void Update()
    {
        if (kept == Transform.Position)
            return;

        kept = Transform.Position;
        keep(Transform.Position, Transform.EulerAngles);
    }
}
