namespace Engine;

/// <summary>Keeps a path from its object to a destination and says which way to go. Moving is left to its owner.</summary>
public sealed class NavAgent : Component
{
    private const float ReplanSeconds = 0.2f;

    private float replanAt;

    public Vector3? Destination { get; set; }
    public float Speed { get; set; } = 1f;

    /// <summary>A corner nearer than this counts as passed.</summary>
    public float Radius { get; set; } = 0.5f;

    public NavPath Path { get; } = new();
    public bool IsOnGrid => NavGrid.At(Transform.Position) is not null;

    public Vector3 DesiredVelocity
    {
        get
        {
            for (int i = 1; i < Path.Corners.Count; i++)
            {
                Vector3 way = (Path.Corners[i] - Transform.Position).WithY(0f);
                if (way.Length() > Radius)
                    return way.Normalized * Speed;
            }

            return Vector3.Zero;
        }
    }

    protected override void Update()
    {
        if (Time.Now < replanAt)
            return;

        replanAt = Time.Now + ReplanSeconds;
        if (Destination is { } goal && NavGrid.At(Transform.Position) is { } grid)
            grid.FindPath(Transform.Position, goal, Path);
        else
            Path.Corners.Clear();
    }
}
