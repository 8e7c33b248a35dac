using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Modelling;

/// <summary>A mesh with a material for each of its sections, any collision boxes and hulls, and named points. Shared: never edit one.</summary>
public sealed class Model(Mesh mesh, Material[] materials, SolidBox[] boxes, IReadOnlyDictionary<string, Vector3> marks) : Asset
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant), Lazy<Model>> Made = new();

    private readonly Lock cutting = new();
    private (float Size, Mesh[] Pieces)? cut;

    public Mesh Mesh { get; } = mesh;
    public Material[] Materials { get; } = materials;
    public SolidBox[] Boxes { get; } = boxes;
    public IReadOnlyDictionary<string, Vector3> Marks { get; } = marks;

    /// <summary>Convex shapes to collide with, each the corners of one rounded thing: a mound, a heap. Only their positions are set.</summary>
    public Mesh[] Hulls { get; init; } = [];
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>What is drawn of it: the whole that its pieces are drawn within once it has been cut in cells, or else the mesh.</summary>
    public IReadOnlyList<Mesh> Drawn
    {
        get
        {
            lock (cutting)
                return cut?.Pieces is { } pieces ? [.. pieces.Select(piece => piece.Within?.Whole ?? piece).Distinct()] : [Mesh];
        }
    }

    /// <summary>Builds a model afresh. Any thread may.</summary>
    public static Model Make(Action<ModelBuilder> recipe, [CallerMemberName] string name = "")
    {
        var builder = new ModelBuilder();
        recipe(builder);
        return builder.Build(name);
    }

    /// <summary>Builds the model the first time, on whichever thread asks, and keeps it for the life of the process.</summary>
    public static Model Once(Action<ModelBuilder> recipe, [CallerMemberName] string name = "") => Cached(recipe, null, recipe, name);

    /// <summary>As <c>Once</c>, for a recipe with an argument (a size, a colour, a tuple of them): one model for each value.</summary>
    public static Model Once<T>(T variant, Action<ModelBuilder, T> recipe, [CallerMemberName] string name = "") where T : notnull =>
        Cached(recipe, variant, builder => recipe(builder, variant), name);

    /// <summary>A new object that shows the model and, unless told otherwise, collides with its boxes.</summary>
    /// <param name="cells">Metres; above 0, the model is shown in cells of about this size (see <see cref="ShowOn(SceneObject, float)"/>).</param>
    public SceneObject Place(Transform? parent = null, Xyz at = default, float yaw = 0, float scale = 1, bool solid = true, float cells = 0)
    {
        var placed = new SceneObject(Name, parent);
        placed.Transform.LocalPosition = at;
        placed.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        placed.Transform.LocalScale = new Vector3(scale);
        if (cells > 0)
            ShowOn(placed, cells);
        else
            ShowOn(placed);
        if (solid)
            CollideOn(placed);
        return placed;
    }

    /// <summary>Gives the object a collider for each of the model's boxes and hulls.</summary>
    public void CollideOn(SceneObject target)
    {
        foreach (SolidBox box in Boxes)
            target.Add(new BoxCollider { Center = box.Centre, Size = box.Size, Turn = box.Rotation });
        foreach (Mesh hull in Hulls)
            target.Add(new MeshCollider { Mesh = hull, Convex = true });
    }

    /// <summary>The models that <c>Once</c> has finished making so far.</summary>
    public static IEnumerable<Model> AllMade() =>
        Made.Values.Where(made => made.IsValueCreated).Select(made => made.Value);

    public MeshRenderer ShowOn(SceneObject target) => target.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials] });

    /// <summary>
    /// Shows a big model by a renderer for each cell of a level grid of about the given size, so that the cells out of view or behind
    /// walls are not drawn: of the yard around a room, or of a room seen through a window. Each cell is lit and shaded as the whole.
    /// </summary>
    public MeshRenderer[] ShowOn(SceneObject target, float cellSize) =>
        [.. Cut(cellSize).Select(piece => target.Add(new MeshRenderer { Mesh = piece, Materials = [.. Materials], Whole = Mesh.Bounds }))];

    /// <summary>The mesh cut in cells (<see cref="Mesh.Cut"/>), at the first asking for a size and on any thread; later askings share the pieces.</summary>
    public Mesh[] Cut(float cellSize, bool shapeOnly = false)
    {
        lock (cutting)
        {
            if (cut is { } done && done.Size == cellSize)
                return done.Pieces;
        }

        // Cut outside the lock, so that the window asking for what to draw does not wait for it.
        Mesh[] pieces = Mesh.Cut(cellSize, shapeOnly);
        lock (cutting)
        {
            if (cut is { } first && first.Size == cellSize)
                return first.Pieces;
            cut = (cellSize, pieces);
            return pieces;
        }
    }

    /// <summary>The model as a level of a <see cref="Scatter"/>, drawn up to a distance.</summary>
    public Scatter.Level UpTo(float distance) => new(Mesh, Materials, distance);

    private static Model Cached(Delegate identity, object? variant, Action<ModelBuilder> recipe, string name) =>
        Made.GetOrAdd((identity.Method, variant), _ =>
        {
            const BindingFlags captured = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            if (variant is null && identity.Target?.GetType().GetFields(captured).Length > 0)
                throw new ArgumentException(
                    $"The recipe of {name} captures variables; pass them as the variant, or all would share one model.");
            return new Lazy<Model>(() => Make(recipe, name));
        }).Value;
}
