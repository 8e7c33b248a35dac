using Engine.Modelling;

namespace Torquin.Content.Home;

/// <summary>A thing that is fixed in its place and can be used, with the pieces of it that move.</summary>
public sealed class Fixture
{
    private const float ShadeReach = 0.3f;

    private readonly Model _model;
    private readonly Dictionary<string, Transform> _pieces = [];

    public Fixture(Model model, Anchor anchor, bool indoors = true)
    {
        _model = model;
        Object = (indoors ? Sheltered(model) : model).Stand(anchor);
    }

    public SceneObject Object { get; }

    /// <summary>The piece that hangs on a mark.</summary>
    public Transform this[string mark] => _pieces[mark];

    /// <summary>The model without the sky's light, which would else reach whatever stands close to a wall.</summary>
    public static Model Sheltered(Model model) => Model.Once(model, static (m, shown) =>
        m.Bake(ShadeReach).Solid().Add(shown).Solid(false).Unseen().TwoSided().Box(default, (8, 8, 8)), model.Name);

    /// <summary>A new, empty child at one of the model's marks.</summary>
    public Transform PointAt(string mark)
    {
        Transform point = new SceneObject(mark, Object.Transform).Transform;
        point.LocalPosition = _model.Marks[mark];
        return point;
    }

    /// <summary>Hangs a piece on a mark. Unturned, it is shut.</summary>
    public Fixture With(Model piece, string mark)
    {
        SceneObject hung = Sheltered(piece).Place(Object.Transform, _model.Marks[mark]);
        hung.Layer = Object.Layer;
        if (piece.Boxes.Length > 0)
            hung.Add(new Body { IsKinematic = true });
        _pieces[mark] = hung.Transform;
        return this;
    }
}
