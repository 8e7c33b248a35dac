using Engine.Modelling;

namespace Engine;

/// <summary>
/// Draws a square terrain in patches that double in size with distance from the camera, and stay whole nearer where they would
/// differ too little from the finest to be seen. Its corner is at the transform.
/// </summary>
public sealed class TerrainView : Component
{
    private const int PatchCells = 16;

    /// <summary>A patch splits in four when the camera is nearer than this share of its side...</summary>
    private const float SplitShare = 0.8f;

    /// <summary>
    /// ...unless it strays from the finest land by less than this share of its distance, at a detail of 1: less than the patches
    /// chosen by distance alone stray over most of the view (by about 0.01 in the valley, 0.08 on the far hills), so none looks
    /// rougher for it.
    /// </summary>
    private const float Tolerance = 0.008f;

    /// <summary>How many metres of height a full difference in a colour channel is worth, in judging whether a patch may stay.</summary>
    private const float MetresPerShade = 8f;

    private Patch? whole;

    /// <summary>Made by a worker once the first view is up and loading is over; till then, patches split by distance alone.</summary>
    private Task<TerrainSurvey>? survey;

    /// <summary>Whether this frame makes what it needs itself and waits for it: the first view, and where frames wait for workers.</summary>
    private bool atOnce;

    /// <summary>The cells along its side must be a power of two.</summary>
    public TerrainData Data { get; set; } = null!;

    public Material Finish { get; set; } = null!;

    /// <summary>The colour for a position, in the terrain's space, and a normal.</summary>
    public Func<Vector3, Vector3, Color> Paint { get; set; } = static (_, _) => Color.White;

    /// <summary>Patches begun in one frame: making one takes about a millisecond, and a split can ask for many.</summary>
    private const int MadePerFrame = 2;

    protected override void AfterUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // The first view is made whole; after that, a coarse patch stays until all that replaces it is made.
        atOnce = whole is null || Scenes.WaitsForBackgroundWork;
        int budget = whole is null ? int.MaxValue : MadePerFrame;
        if (whole is not null)
        {
            // Begun once the scenes have loaded, so as not to slow the loading of the first view.
            if (survey is null && (atOnce || !Scenes.IsBusy))
                survey = Survey(Data, Paint);
            if (atOnce)
                survey?.Wait();
        }

        whole ??= new Patch(Vector2.Zero, Data.Size.X);
        Show(whole, camera.Transform.Position - Transform.Position, ref budget);
    }

    private bool IsWhole(Patch patch, Vector3 eye)
    {
        Vector2 flat = eye.XZ;
        float away = Vector2.Distance(flat, Vector2.Clamp(flat, patch.Corner, patch.Corner + new Vector2(patch.Side)));
        if (patch.Side <= PatchCells * Data.Cell || away > patch.Side * SplitShare)
            return true;
        if (survey is not { IsCompleted: true })
            return false;

        int step = Step(patch);
        Vector2 place = patch.Corner / patch.Side;
        var (error, low, high) = survey.GetAwaiter().GetResult().At(step, (int)place.X, (int)place.Y);
        float above = eye.Y - Maths.Clamp(eye.Y, low, high);
        return error * Quality.Current.Detail <= Tolerance * MathF.Sqrt(away * away + above * above);
    }

    private int Step(Patch patch) => Maths.RoundToInt(patch.Side / Data.Cell / PatchCells);

    /// <summary>False when a patch it needs is not made yet; then what was shown there stays.</summary>
    private bool Show(Patch patch, Vector3 eye, ref int budget)
    {
        if (IsWhole(patch, eye))
        {
            if (patch.Renderer is { Enabled: true })
                return true;
            if (!Made(patch, ref budget))
                return false;

            Hide(patch);
            patch.Renderer!.Enabled = true;
            return true;
        }

        if (patch.Renderer is { Enabled: true } && !Ready(patch, eye, ref budget))
            return true;

        patch.Renderer?.Enabled = false;
        bool shown = true;
        foreach (Patch quarter in patch.Split())
            shown &= Show(quarter, eye, ref budget);
        return shown;
    }

    /// <summary>Makes, within the budget, the patches that would show this one split, and says whether all are made.</summary>
    private bool Ready(Patch patch, Vector3 eye, ref int budget)
    {
        bool ready = true;
        foreach (Patch quarter in patch.Split())
            ready &= IsWhole(quarter, eye) ? Made(quarter, ref budget) : Ready(quarter, eye, ref budget);
        return ready;
    }

    /// <summary>
    /// Whether the patch's renderer is there. A worker makes the mesh, as streaming's workers make the rest of the land, so that
    /// a frame neither waits for it nor takes its arrays from the heap; until it is done, what was shown there stays.
    /// </summary>
    private bool Made(Patch patch, ref int budget)
    {
        if (patch.Renderer is not null)
            return true;
        if (patch.Making is null)
        {
            if (budget <= 0)
                return false;

            budget--;
            patch.Making = atOnce ? Task.FromResult(Build(patch)) : BuildOnWorker(patch);
        }

        if (!patch.Making.IsCompleted && !atOnce)
            return false;

        patch.Renderer = patch.Making.GetAwaiter().GetResult().ShowOn(Object);
        (patch.Renderer.Distant, patch.Renderer.CastsShadows, patch.Renderer.Enabled) = (true, false, false);
        patch.Making = null;
        return true;
    }

    // Apart from the frame's own methods, so that a frame which starts no worker makes no closure for one.
    private static Task<TerrainSurvey> Survey(TerrainData land, Func<Vector3, Vector3, Color> paint) =>
        Task.Run(() => land.Survey(PatchCells, paint, MetresPerShade));

    private Task<Model> BuildOnWorker(Patch patch) => Task.Run(() => Build(patch));

    private static void Hide(Patch patch)
    {
        patch.Renderer?.Enabled = false;
        foreach (Patch quarter in patch.Quarters)
            Hide(quarter);
    }

    private Model Build(Patch patch)
    {
        var area = new Rect(patch.Corner.X, patch.Corner.Y, patch.Side, patch.Side);
        Model tile = Data.Tile(area, Step(patch), Finish, Paint);
        _ = tile.Bounds; // worked out here, and not in the frame that first draws it
        return tile;
    }

    private sealed class Patch(Vector2 corner, float side)
    {
        public Vector2 Corner => corner;
        public float Side => side;
        public MeshRenderer? Renderer { get; set; }
        public Task<Model>? Making { get; set; }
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
