using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Coarser shapes of a mesh, for where it stands so far off that a pixel there covers more than the finest grid of
/// <see cref="Mesh.Gathered"/>: what the eye cannot make out is not sent to be drawn. Each shape is made once, on a worker, the first
/// time it is asked for; till it is ready, and where gathering spares few triangles, the mesh itself is drawn.
/// </summary>
public static class FarShapes
{
    /// <summary>Metres, in the mesh's own units: the finest grid. Each coarser one is twice the one before.</summary>
    public const float FinestCell = 0.02f;

    /// <summary>A grid's square may be this many pixels across where the shape is drawn, and no more.</summary>
    public const float PixelsACell = 1f;

    /// <summary>A mesh of fewer triangles is drawn as it is.</summary>
    public const int FewestTriangles = 200;

    private const int Levels = 5;

    /// <summary>A shape that keeps more than this share of the mesh's triangles is not worth its copy: each at least halves.</summary>
    private const float MostKept = 0.5f;

    /// <summary>The shapes asked for and not yet made, which one worker at a time makes in turn.</summary>
    private static readonly ConcurrentQueue<(Shapes Shapes, Mesh Mesh, int Level)> Wanted = new();

    private static int working;

    /// <summary>Seconds: a shape not drawn for so long is let go of, and made again when next it is wanted.</summary>
    private const float KeptSeconds = 20f;

    /// <summary>Those with any shape asked for, which are looked through now and then for shapes no longer drawn.</summary>
    private static readonly List<Shapes> Holding = [];

    private static float lastSweep;

    /// <summary>Whether shapes are made on the calling thread at once, for tests that must see them.</summary>
    public static bool MadeAtOnce { get; set; }

    /// <summary>The shape to draw of a mesh where a pixel covers this much of it, in its own units: the coarsest that is ready.</summary>
    public static Mesh For(Mesh mesh, float pixel)
    {
        float cell = pixel * PixelsACell;
        if (cell < FinestCell || mesh.TriangleCount < FewestTriangles || mesh.BoneWeights.Length > 0 || mesh.Within is not null)
            return mesh;

        int level = Math.Min(Levels - 1, (int)MathF.Log2(cell / FinestCell));
        Sweep();
        Shapes shapes = mesh.FarShapes ??= new Shapes(mesh.Version);
        if (!shapes.Held)
        {
            shapes.Held = true;
            Holding.Add(shapes);
        }

        return shapes.Version == mesh.Version ? shapes.At(mesh, level) ?? mesh : mesh;
    }

    /// <summary>Lets go of the shapes that have not been drawn since the last sweep: of a place left behind.</summary>
    private static void Sweep()
    {
        float now = Time.UnscaledNow;

        // A fresh engine starts its clock again.
        if (now < lastSweep)
            lastSweep = now;
        if (now - lastSweep < KeptSeconds)
            return;

        float since = lastSweep;
        lastSweep = now;
        for (int i = Holding.Count - 1; i >= 0; i--)
        {
            if (!Holding[i].LetGoOfUnusedSince(since))
            {
                Holding[i].Held = false;
                Holding.RemoveAt(i);
            }
        }
    }

    private static void MakeWanted()
    {
        do
        {
            while (Wanted.TryDequeue(out var wanted))
            {
                try
                {
                    wanted.Shapes.Make(wanted.Mesh, wanted.Level);
                }
                catch (Exception failure)
                {
                    // Edited while it was read: it is drawn as it is, until it has gone unseen for a while.
                    Log.Warning($"No far shape of {wanted.Mesh.Name}: {failure.Message}");
                    wanted.Shapes.Failed(wanted.Level);
                }
            }

            Volatile.Write(ref working, 0);
        }
        while (!Wanted.IsEmpty && Interlocked.CompareExchange(ref working, 1, 0) == 0);
    }

    /// <summary>A mesh's shapes, level by level, as it was when first asked for: one edited since is drawn as it is.</summary>
    internal sealed class Shapes(int version)
    {
        private readonly Mesh?[] shapes = new Mesh?[Levels];
        private readonly bool[] asked = new bool[Levels], made = new bool[Levels];
        private readonly float[] lastUsed = new float[Levels];

        public int Version { get; } = version;

        /// <summary>Whether it is among those looked through for shapes no longer drawn.</summary>
        public bool Held { get; set; }

        public Mesh? At(Mesh mesh, int level)
        {
            lastUsed[level] = Time.UnscaledNow;
            if (!asked[level])
            {
                asked[level] = true;
                if (MadeAtOnce)
                    Make(mesh, level);
                else
                {
                    Wanted.Enqueue((this, mesh, level));
                    if (Interlocked.CompareExchange(ref working, 1, 0) == 0)
                        Task.Run(MakeWanted).Forget();
                }
            }

            // While it is made, a finer one that is ready does.
            for (int finer = level; finer >= 0; finer--)
            {
                if (Volatile.Read(ref shapes[finer]) is { } shape)
                    return shape;
            }

            return null;
        }

        /// <summary>Whether any level is still asked for, once those not asked for since then are let go of.</summary>
        public bool LetGoOfUnusedSince(float since)
        {
            bool any = false;
            for (int level = 0; level < Levels; level++)
            {
                // One still being made is kept asked for, or it would be made twice.
                if (asked[level] && lastUsed[level] < since && Volatile.Read(ref made[level]))
                    (shapes[level], asked[level], made[level]) = (null, false, false);
                any |= asked[level];
            }

            return any;
        }

        public void Failed(int level) => Volatile.Write(ref made[level], true);

        public void Make(Mesh mesh, int level)
        {
            Mesh shape = mesh.Gathered(FinestCell * (1 << level));
            if (mesh.Version == Version && shape.TriangleCount <= mesh.TriangleCount * MostKept)
                Volatile.Write(ref shapes[level], shape);
            Volatile.Write(ref made[level], true);
        }
    }
}
