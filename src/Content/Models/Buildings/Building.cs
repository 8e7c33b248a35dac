using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Buildings;

/// <summary>
/// The plan of a one-storey building, centred on the origin with its floor at y = 0 and its front towards -z. Stand it
/// <see cref="Plinth"/> above the ground. Drawing it leaves its collision boxes too.
/// </summary>
public sealed record Building(float Width, float Depth)
{
    public const float Plinth = 0.4f;

    /// <summary>The size of the cells that walls and floors are cut into for the bake.</summary>
    private const float InsideCell = 0.6f, OutsideCell = 1.4f;

    /// <summary>Metres around an opening that still count as seen through.</summary>
    private const float OpeningMargin = 0.05f;

    public float Height { get; init; } = 2.64f;
    public Cladding Cladding { get; init; }
    public Color Colour { get; init; } = Palette.BarnRed;
    public Color Trim { get; init; } = Palette.Trim;
    public RoofShape Roof { get; init; }

    /// <summary>The roof's rise for each metre of run.</summary>
    public float Pitch { get; init; } = 0.62f;

    /// <summary>Without one the building cannot be entered: its doors are drawn shut and its windows glow at night.</summary>
    public Lining? Lining { get; init; }

    public Opening[] Front { get; init; } = [];
    public Opening[] Right { get; init; } = [];
    public Opening[] Back { get; init; } = [];
    public Opening[] Left { get; init; } = [];

    /// <summary>A point in a wall's own space (x along it, z from its outer face inwards) as a point of the building.</summary>
    public Xyz OnWall(Side side, Xyz point) =>
        Vector3.Transform(point - (0, 0, Length(side + 1) / 2), new Xyz(0, Yaw(side), 0).Rotation);

    public static float Yaw(Side side) => -90 * (int)side;

    /// <summary>Where a door's leaf stands when shut, turned by <see cref="Yaw"/>.</summary>
    public Xyz Hinge(Side side, Opening door) => OnWall(side, (door.Left, 0, Walls.Thickness / 2));

    /// <summary>Tells the renderer where indoors is, and where its walls can be seen through, under the transform at which the building stands.</summary>
    public IndoorVolume AddRoom(Transform building)
    {
        var room = new SceneObject("Room", building);
        room.Transform.LocalPosition = new Vector3(0, Height / 2, 0);
        return room.Add(new IndoorVolume
        {
            Size = new Vector3(Width - Walls.Thickness * 2, Height, Depth - Walls.Thickness * 2),
            Openings = [.. Gaps().Select(gap => Bounds.FromCorners(gap.Low, gap.High))],
        });

        // Each through the thickness of its wall, a little larger than the hole for its frame.
        IEnumerable<(Vector3 Low, Vector3 High)> Gaps() =>
            from side in Enum.GetValues<Side>()
            from opening in Openings(side)
            let corner = OnWall(side, (opening.Left - OpeningMargin, opening.Sill - OpeningMargin, 0)).Vector
            let other = OnWall(side, (opening.Right + OpeningMargin, opening.Top + OpeningMargin, Walls.Thickness)).Vector
            let floor = new Vector3(0, Height / 2, 0)
            select (Vector3.Min(corner, other) - floor, Vector3.Max(corner, other) - floor);
    }

    public void Draw(ModelBuilder m)
    {
        DrawOutside(m);
        DrawInside(m);
    }

    public void DrawOutside(ModelBuilder m)
    {
        using var outside = m.Group();
        m.Tessellate(OutsideCell);
        foreach (var side in Enum.GetValues<Side>())
        {
            using (m.At(OnWall(side, default), Yaw(side)))
                DrawFacade(m, side);
        }
        m.Obstacle((0, -0.5, 0), (Width, 1, Depth)).Obstacle((0, Height + 0.1, 0), (Width, 0.2, Depth));
        if (Roof == RoofShape.Flat)
            m.FlatRoof((0, Height, 0), Width, Depth, Trim);
        else
            DrawPitchedRoof(m);
    }

    public void DrawInside(ModelBuilder m)
    {
        if (Lining is null)
            return;
        using var inside = m.Group();
        m.Tessellate(InsideCell);
        foreach (var side in Enum.GetValues<Side>())
        {
            using (m.At(OnWall(side, (0, 0, Walls.Thickness)), Yaw(side)))
                m.Line(Length(side) - Walls.Thickness * 2, Height, Lining, Trim, Openings(side));
        }
        float x = Width / 2 - Walls.Thickness, z = Depth / 2 - Walls.Thickness;
        m.Paint(Lining.Floor, Lining.FloorFinish).Face((-x, 0, -z), (-x, 0, z), (x, 0, z), (x, 0, -z));
        m.Paint(Lining.Ceiling, Finishes.Matte).Face((-x, Height, -z), (x, Height, -z), (x, Height, z), (-x, Height, z));
    }

    private Material Finish => Cladding switch
    {
        Cladding.Bricks => Finishes.Bricks,
        Cladding.Concrete => Finishes.Concrete,
        Cladding.SheetMetal => Finishes.Corrugated,
        _ => Finishes.Planks,
    };

    public float Length(Side side) => (int)side % 2 == 0 ? Width : Depth;

    public Opening[] Openings(Side side) => new[] { Front, Right, Back, Left }[(int)side];

    private void DrawFacade(ModelBuilder m, Side side)
    {
        float length = Length(side), half = length / 2;
        var openings = Openings(side);
        m.Paint(Palette.Concrete, Finishes.Concrete).Face((-half, -1, 0), (-half, 0, 0), (half, 0, 0), (half, -1, 0));
        m.Paint(Colour, Finish).Panels(length, Height, openings).WallObstacles(length, Height, Walls.Thickness, openings);

        if (Cladding == Cladding.Logs)
            m.Logs(length, Height, Colour, staggered: (int)side % 2 == 1, openings);
        else if (Cladding == Cladding.Boards)
            m.Paint(Trim, Finishes.Matte).Block((-half - 0.03, -0.04, -0.03), (-half + 0.14, Height, 0.14));

        float proud = Cladding == Cladding.Logs ? Walls.LogDepth + 0.02f : 0.035f;
        foreach (var opening in openings)
        {
            m.Paint(Trim, Finishes.Matte).Casing(opening, proud).Reveal(opening, Walls.Thickness);
            if (opening.IsWindow)
                m.Window(opening, proud, seeThrough: Lining is not null);
            else
                ShutDoor(m, opening);
        }
    }

    /// <summary>A door that opens is placed separately, but must still keep the daylight out of the bake.</summary>
    private void ShutDoor(ModelBuilder m, Opening door)
    {
        using (m.At((door.Left, 0, Walls.Thickness / 2)))
            m.Unseen(Lining is not null).Solid(Lining is null).Add(Doors.Boarded(Palette.DarkTimber, door.Width, door.Top));
    }

    private void DrawPitchedRoof(ModelBuilder m)
    {
        bool turned = Roof == RoofShape.GableToFront;
        float ridge = turned ? Depth : Width, span = turned ? Width : Depth;
        using (m.At((0, Height, 0), turned ? 90 : 0))
        {
            m.Paint(Cladding == Cladding.Logs ? Colour.Shade(0.8f) : Colour, Finish).Gables(ridge, span, Pitch, Trim);
            m.PitchedRoof(default, ridge, span, Pitch, Trim);
        }
    }
}
