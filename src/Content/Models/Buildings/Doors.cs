using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Buildings;

/// <summary>Door leaves. Each hangs on the y axis and reaches along +x, with one collision box and a mark at the handle.</summary>
public static class Doors
{
    public const string HandleMark = "handle";

    private const float Half = 0.022f;

    /// <summary>An outer door of boards on ledges and a brace; a wide one does for half a garage gate.</summary>
    public static Model Boarded(Color colour, float width = Opening.DoorWidth, float height = Opening.DoorHeight) =>
        Model.Once((colour, width, height), static (m, door) =>
        {
            var (colour, width, height) = door;
            Leaf(m.Paint(colour, Finishes.Planks), width, height);
            m.Mirror(() =>
            {
                m.Paint(colour.Shade(1.15f), Finishes.Matte).Beam((0.1, 0.36, Half), (width - 0.1, height - 0.36, Half), 0.03f, 0.11f);
                foreach (float y in new[] { 0.3f, height - 0.3f })
                {
                    m.Paint(colour.Shade(1.15f)).Box((width / 2, y, Half), (width - 0.06, 0.14, 0.04));
                    m.Paint(Palette.Iron);
                    m.Extrude([(0, y - 0.035), (0.42, y - 0.015), (0.42, y + 0.015), (0, y + 0.035)], Axis.Z, Half, 0.048f);
                }
            }, Axis.Z);
        });

    /// <summary>A room door with four raised panels.</summary>
    public static Model Panelled(Color colour, float width = Opening.DoorWidth, float height = Opening.DoorHeight) =>
        Model.Once((colour, width, height), static (m, door) =>
        {
            var (colour, width, height) = door;
            Leaf(m.Paint(colour), width, height);
            m.Paint(colour.Shade(0.88f), Finishes.Matte).Flat().Row(2, (width * 0.38, 0, 0), _ =>
            {
                m.Box((width * 0.31, height * 0.24, 0), (width * 0.28, height * 0.3, 0.07), 0.014f);
                m.Box((width * 0.31, height * 0.71, 0), (width * 0.28, height * 0.42, 0.07), 0.014f);
            });
        });

    private static void Leaf(ModelBuilder m, float width, float height)
    {
        float x = width - 0.09f;
        m.Solid().Block((0.004, 0.006, -Half), (width - 0.004, height - 0.004, Half)).Solid(false).Mark(HandleMark, (x, 1, 0));
        m.Paint(Palette.Brass, Finishes.Metal).Box((x, 0.97, 0), (0.045, 0.17, 0.054));
        m.Mirror(() => m.Tube([(x, 1, Half), (x, 1, 0.07), (x - 0.12, 1, 0.07)], 0.01f, 5), Axis.Z);
    }
}
