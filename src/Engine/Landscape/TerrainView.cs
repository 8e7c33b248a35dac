namespace Engine;

/// <summary>Draws a square terrain in patches that double in size with distance from the camera. Its corner is at the transform.</summary>
public sealed class TerrainView : Component
{
    private const int PatchCells = 16;

    /// <summary>A patch splits in four when the camera is nearer than this share of its side.</summary>
    private const float SplitShare = 0.8f;

    private Patch? whole;

    /// <summary>The cells along its side must be a power of two.</summary>
    public TerrainData Data { get; set; } = null!;

    public Material Finish { get; set; } = null!;

    /// <summary>The colour for a position, in the terrain's space, and a normal.</summary>
    public Func<Vector3, Vector3, Color> Paint { get; set; } = static (_, _) => Color.White;

    protected override void AfterUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        whole ??= new Patch(Vector2.Zero, Data.Size.X);
        Show(whole, (camera.Transform.Position - Transform.Position).XZ);
    }

    private void Show(Patch patch, Vector2 eye)
    {
        float away = Vector2.Distance(eye, Vector2.Clamp(eye, patch.Corner, patch.Corner + new Vector2(patch.Side)));
        if (patch.Side <= PatchCells * Data.Cell || away > patch.Side * SplitShare)
        {
            if (patch.Renderer is { Enabled: true })
                return;

            Hide(patch);
            (patch.Renderer ??= Draw(patch)).Enabled = true;
            return;
        }

        patch.Renderer?.Enabled = false;
        foreach (Patch quarter in patch.Split())
            Show(quarter, eye);
    }

    private static void Hide(Patch patch)
    {
        patch.Renderer?.Enabled = false;
        foreach (Patch quarter in patch.Quarters)
            Hide(quarter);
    }

    private MeshRenderer Draw(Patch patch)
    {
        var area = new Rect(patch.Corner.X, patch.Corner.Y, patch.Side, patch.Side);
        MeshRenderer renderer = Data.Tile(area, Maths.RoundToInt(patch.Side / Data.Cell / PatchCells), Finish, Paint).ShowOn(Object);
        (renderer.Distant, renderer.CastsShadows) = (true, false);
        return renderer;
    }

    private sealed class Patch(Vector2 corner, float side)
    {
        public Vector2 Corner => corner;
        public float Side => side;
        public MeshRenderer? Renderer { get; set; }
        public Patch[] Quarters { get; private set; } = [];

        public Patch[] Split()
        {
            if (Quarters.Length == 0)
                Quarters = [Quarter(0, 0), Quarter(1, 0), Quarter(0, 1), Quarter(1, 1)];
            return Quarters;
        }

        private Patch Quarter(int x, int z) => new(corner + new Vector2(x, z) * side / 2, side / 2);
    }
}
