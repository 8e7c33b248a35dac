namespace Engine.Modelling;

/// <summary>
/// Builds a <see cref="Model"/> from shapes. It draws like a pen: paint, finish, shading and place stay as they were set until the
/// enclosing <c>using (m.At(...))</c> ends. Lengths are metres, angles degrees.
/// </summary>
public sealed partial class ModelBuilder
{
    /// <summary>Wide enough to round an eight-sided cylinder and a bevel, narrow enough to keep a hexagon crisp.</summary>
    private const float DefaultCrease = 50;
    private const float RoundCrease = 89;

    private readonly Stack<Pen> _outerPens = new();
    private readonly List<SolidBox> _boxes = [];
    private readonly List<Vector3[]> _hulls = [];
    private readonly Dictionary<string, Vector3> _marks = [];
    private Pen _pen = new() { Place = Matrix4x4.Identity, Colour = Color.White, Finish = Plain, Crease = DefaultCrease };

    /// <summary>The finish that a builder starts with: the paint and nothing else.</summary>
    public static Material Plain { get; } = new() { Name = "Matte" };

    /// <summary>Sets the colour of what follows, and the finish if one is given.</summary>
    public ModelBuilder Paint(Color colour, Material? finish = null)
    {
        (_pen.Colour, _pen.Pattern) = (colour, null);
        return Finish(finish ?? _pen.Finish);
    }

    /// <summary>Colours each vertex by its position and normal in the finished model: snow on top, rust at the foot.</summary>
    public ModelBuilder Paint(Func<Vector3, Vector3, Color> pattern, Material? finish = null)
    {
        _pen.Pattern = pattern;
        return Finish(finish ?? _pen.Finish);
    }

    public ModelBuilder Finish(Material finish) => With(_pen with { Finish = finish });

    /// <summary>Makes each shape a little lighter or darker than the last, as boards and bricks are; 0.1 is a tenth either way.</summary>
    public ModelBuilder Vary(float amount) => With(_pen with { Variety = amount });

    /// <summary>Shades every face as a facet.</summary>
    public ModelBuilder Flat() => Smooth(0);

    /// <summary>Shades smoothly across every edge that bends by less than the angle.</summary>
    public ModelBuilder Smooth(float creaseDegrees = RoundCrease) => With(_pen with { Crease = creaseDegrees });

    public ModelBuilder TwoSided(bool on = true) => With(_pen with { TwoSided = on });

    /// <summary>Cuts large quads into cells of at most this size, so that a bake has vertices to darken. 0 turns it off.</summary>
    public ModelBuilder Tessellate(float cell) => With(_pen with { Cell = cell });

    /// <summary>While on, every box, block, beam and added model also leaves its collision boxes.</summary>
    public ModelBuilder Solid(bool on = true) => With(_pen with { Solid = on });

    /// <summary>While on, shapes are not drawn but still shade the bake: the room around a cupboard that is a model of its own.</summary>
    public ModelBuilder Unseen(bool on = true) => With(_pen with { Unseen = on });

    /// <summary>Moves the corners of what follows; the function works in the present space.</summary>
    public ModelBuilder Warp(Func<Vector3, Xyz> warp)
    {
        var (place, outer) = (_pen.Place, _pen.Warp);
        Matrix4x4.Invert(place, out var toLocal);
        _pen.Warp = point =>
        {
            var moved = Vector3.Transform(warp(Vector3.Transform(point, toLocal)), place);
            return outer?.Invoke(moved) ?? moved;
        };
        return this;
    }

    /// <summary>Roughens what follows by shifting each corner up to this far.</summary>
    public ModelBuilder Jitter(float distance, int seed = 0) => Warp(point => point + Noise.Offset(point, seed) * distance);

    /// <summary>Whatever is set inside the <c>using</c> is forgotten at its end.</summary>
    public Scope Group()
    {
        _outerPens.Push(_pen);
        return new Scope(this);
    }

    /// <summary>A <see cref="Group"/> with its own origin, Euler rotation and scale.</summary>
    public Scope At(Xyz at, Xyz turn = default, Xyz? scale = null) => Within(
        Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(turn.Rotation) * Matrix4x4.CreateTranslation(at));

    /// <summary>A <see cref="Group"/> turned about the vertical, as furniture and walls are.</summary>
    public Scope At(Xyz at, float yaw, float scale = 1) => At(at, (0, yaw, 0), new Xyz(scale, scale, scale));

    /// <summary>A <see cref="Group"/> whose z runs along a direction and whose x lies level.</summary>
    public Scope Along(Xyz at, Xyz direction)
    {
        var forward = direction == default ? Vector3.UnitZ : Vector3.Normalize(direction);
        var (right, up) = Shell.Across(forward);
        return Within(Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), new Vector4(at, 1)));
    }

    /// <summary>Draws twice: as written, and mirrored along the axis.</summary>
    public ModelBuilder Mirror(Action draw, Axis axis = Axis.X) =>
        Repeat(2, i => At(default, default(Xyz), Vector3.One - Direction(axis) * 2 * i), _ => draw());

    /// <summary>Draws <paramref name="count"/> times, each a step further on.</summary>
    public ModelBuilder Row(int count, Xyz step, Action<int> draw) => Repeat(count, i => At(step * i), draw);

    /// <summary>Draws <paramref name="count"/> times, each turned further about the axis by its share of the angle.</summary>
    public ModelBuilder Ring(int count, Axis axis, Action<int> draw, float degrees = 360) =>
        Repeat(count, i => At(default, Direction(axis) * (degrees * i / count)), draw);

    /// <summary>Leaves a collision box and draws nothing.</summary>
    public ModelBuilder Obstacle(Xyz at, Xyz size, Xyz turn = default)
    {
        _boxes.Add(new SolidBox(at, size, turn.Rotation).Moved(_pen.Place));
        return this;
    }

    /// <summary>Draws, and leaves the convex hull of what was drawn to collide with: for a rounded thing, which boxes would fit badly.</summary>
    public ModelBuilder Hull(Action draw)
    {
        int first = _positions.Count;
        draw();
        _hulls.Add([.. _positions.Skip(first).Distinct()]);
        return this;
    }

    /// <summary>Names a point for whoever places the model (a flame, a handle, a spout); see <see cref="Model.Marks"/>.</summary>
    public ModelBuilder Mark(string name, Xyz at)
    {
        _marks[name] = Vector3.Transform(at, _pen.Place);
        return this;
    }

    private static Vector3 Direction(Axis axis) => default(Xy).On(axis, 1);

    private ModelBuilder With(Pen pen)
    {
        _pen = pen;
        return this;
    }

    private Scope Within(Matrix4x4 place)
    {
        var scope = Group();
        _pen.Place = place * _pen.Place;
        return scope;
    }

    private ModelBuilder Repeat(int count, Func<int, Scope> place, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (place(i))
                draw(i);
        }
        return this;
    }

    /// <summary>Wires and balls look round with however few sides, unless facets were asked for.</summary>
    private void KeepRound()
    {
        if (_pen.Crease == DefaultCrease)
            _pen.Crease = RoundCrease;
    }

    private void Collide(Vector3 centre, Vector3 size)
    {
        if (_pen.Solid)
            Obstacle(centre, size);
    }

    /// <summary>Puts the builder's pen back when disposed.</summary>
    public readonly struct Scope(ModelBuilder builder) : IDisposable
    {
        public void Dispose() => builder._pen = builder._outerPens.Pop();
    }

    private struct Pen
    {
        public Matrix4x4 Place;
        public Color Colour;
        public Material Finish;
        public Func<Vector3, Vector3, Color>? Pattern;
        public Func<Vector3, Vector3>? Warp;
        public Func<Vector3, Vector2>? Mapping;
        public float Crease, Variety, Cell;
        public bool TwoSided, Solid, Unseen;
    }
}
