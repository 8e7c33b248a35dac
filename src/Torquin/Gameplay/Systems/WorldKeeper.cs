namespace Torquin.Gameplay.Systems;

/// <summary>
/// Puts back what has left the world: a car or the player on foot that is found under the land, high above it, or fallen past its
/// edge is set on the ground where it was last sound, or where it was first seen when it never was, and the log says so.
/// </summary>
public sealed class WorldKeeper : Component
{
    /// <summary>Metres below the land past which a body has gone through it.</summary>
    public const float Sunk = 1.5f;

    /// <summary>Metres above the land that nothing reaches here but by being thrown: the roofs and the hoop are far lower.</summary>
    public const float Soared = 60f;

    /// <summary>Metres above the land within which a body stands on it, or on something that stands there, and counts as sound.</summary>
    private const float Standing = 4f;

    /// <summary>Metres above the land at which a car that is put back is let down onto its wheels.</summary>
    private const float Lift = 0.6f;

    /// <summary>Seconds between looks: a fall is caught long before it could be taken for the end of the world.</summary>
    private const float Every = 0.25f;

    private readonly Dictionary<Component, Kept> kept = [];
    private GameWorld? world;
    private float nextLook;

    public void Init(GameWorld gameWorld) => world = gameWorld;

    /// <summary>The height of the land under a point, or over it; none beyond its edges.</summary>
    public static float? LandUnder(Vector3 point)
    {
        const float Above = 1000f, Reach = 3000f;
        using var hits = Scratch<RayHit>.Borrow();
        Physics.RaycastAll(new Ray(point.WithY(point.Y + Above), Vector3.Down), hits.List, Reach, triggers: false);
        foreach (RayHit hit in hits.List)
        {
            if (hit.Collider is TerrainCollider)
                return hit.Point.Y;
        }

        return null;
    }

    /// <summary>Why a body at this place and speed is out of the world, or null while it is in it.</summary>
    public static string? WhyOut(Vector3 position, Vector3 velocity, float? land, float? lastSoundHeight)
    {
        if (!float.IsFinite(position.X + position.Y + position.Z + velocity.X + velocity.Y + velocity.Z))
            return "its place or speed is not a number";
        if (land is { } below && position.Y < below - Sunk)
            return $"it is {below - position.Y:0.0} m under the land";
        if (land is { } under && position.Y > under + Soared)
            return $"it is {position.Y - under:0} m above the land";
        if (land is null && lastSoundHeight is { } last && position.Y < last - Sunk)
            return "it has fallen past the edge of the land";
        return null;
    }

    protected override void Update()
    {
        if (world is null || WorldState.IsSceneLoading || Time.Now < nextLook)
            return;

        nextLook = Time.Now + Every;
        foreach (CarView car in world.cars)
        {
            if (car.IsAlive() && car.Object.ActiveInHierarchy)
                Keep(car, car.Transform, car.rb.Velocity, PutBack);
        }

        // Only a player who walks: one who rides, sleeps or travels is set in place by what holds them.
        if (world.player.IsAlive() && !world.player.state.flags.IsInCar && world.player.characterController is { Enabled: true } walker)
            Keep(world.player, world.player.Transform, walker.Velocity, PutBack);
    }

    private void Keep<T>(T body, Transform pose, Vector3 velocity, Action<T, Vector3, Quaternion> putBack) where T : Component
    {
        Vector3 position = pose.Position;
        float? land = float.IsFinite(position.X + position.Z) ? LandUnder(position) : null;
        kept.TryGetValue(body, out Kept known);
        if (WhyOut(position, velocity, land, known.Last?.Position.Y) is not { } why)
        {
            if (land is { } ground && position.Y < ground + Standing)
            {
                var here = new Pose(position, Quaternion.Euler(0f, pose.EulerAngles.Y, 0f));
                kept[body] = new Kept(known.First ?? here, here);
            }

            return;
        }

        // Where it was last sound, or else where it was first seen: the car in its garage, the player where they woke.
        Pose back = known.Last ?? known.First ?? new Pose(Vector3.Zero, Quaternion.Identity);
        Vector3 onGround = back.Position.WithY((LandUnder(back.Position) ?? back.Position.Y) + (body is CarView ? Lift : 0f));
        Log.Warning($"[World] {body.Object.Name} left the world at {position}, since {why}: put back on the ground at {onGround}.");
        putBack(body, onGround, back.Rotation);
    }

    private static void PutBack(CarView car, Vector3 position, Quaternion rotation) => car.WarpTo(position, rotation);

    private static void PutBack(PlayerController player, Vector3 position, Quaternion rotation)
    {
        player.WarpTo(position, rotation);
        player.characterController.Enabled = true;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    private readonly record struct Kept(Pose? First, Pose? Last);
}
