/*
 * Stands the spruce and builds everything that can hang on it from one table. Each row of
 * Ornaments is used twice by its index: once for a loose part lying beside the tree, and once for
 * the install place on the tree that accepts that type. Install places and fairy lights are
 * children of the spruce and are placed in its local space, while the loose ornaments are placed
 * in world space from HomeLayout.Decorations. Build gathers them into the assemble view and the
 * colour animator, then hands the finished tree to the simple start.
 */
using Engine.Modelling;
using Orvik;
using Torquin.Content.Look;
using Torquin.Content.Models.Things;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.CoreData.SimpleAssembleData;
using Torquin.Gameplay.SimpleAssemble;
using static Torquin.CoreData.SimpleAssembleData.ESimpleAssemblePartType;

namespace Torquin.Content.Home;

/// <summary>The living room's tree, with its lights and the ornaments that lie beside it.</summary>
public static class HomeTree
{
    private const int Lights = 36;

    /// <summary>All on the side that faces the room.</summary>
    private static readonly (ESimpleAssemblePartType Type, string NameId, Model Model, float Height, float Bearing)[] Ornaments =
    [
        (XTreeBall, "tree_bauble", Festive.Bauble(Palette.Red), 0.56f, 105),
        (XTreeBall, "tree_bauble", Festive.Bauble(Palette.Yellow), 0.56f, 165),
        (XTreeBall, "tree_bauble", Festive.Bauble(Palette.Blue), 0.97f, 135),
        (XTreeBall, "tree_bauble", Festive.Bauble(Palette.Red), 1.18f, 195),
        (XTreeBall, "tree_bauble", Festive.Bauble(Palette.Yellow), 1.38f, 100),
        (XTreeStar, "tree_star", Festive.Star, 0.85f, 190),
        (XTreeStar, "tree_star", Festive.Star, 1.05f, 85),
        (XTreeStar, "tree_star", Festive.Star, 1.5f, 160),
        (XTreeTop, "tree_top", Festive.TopStar, Festive.TreeHeight - 0.04f, 140),
    ];

    /// <summary>
    /// The spruce comes first, because the boughs and bulbs need its transform as their parent. The
    /// same index range feeds parts and installPlaces, so both arrays keep the order of the table.
    /// </summary>
    public static void Build()
    {
        SceneObject spruce = new Fixture(Festive.Tree, HomeLayout.Tree).Object;
        var tree = spruce.Add(new XMasTree
        {
            view = spruce.Add(new SimpleAssembleView
            {
                uid = "tree",
                nameId = "tree",
                entityType = EntityType.SimpleAssembleView,
                saveDetachedPositionsOnInit = true,
                parts = [.. Enumerable.Range(0, Ornaments.Length).Select(Ornament)],
                installPlaces = [.. Enumerable.Range(0, Ornaments.Length).Select(i => Bough(i, spruce.Transform))],
            }),
            animator = spruce.Add(new ColorAnimator
            {
                colors = [Palette.Lamp, Color.Hex(0xFF5A4A), Color.Hex(0x6FE08A), Color.Hex(0x6FB8FF)],
                items = [.. Enumerable.Range(0, Lights).Select(i => FairyLight(i, spruce.Transform))],
            }),
        });
        spruce.Add(new XMasTreeSimpleStart { tree = tree });
    }

    /// <summary>
    /// Turns an anchor on the trunk's axis by the bearing, then steps out by the tree's radius at
    /// that height, so a negative standOff sinks the point into the needles.
    /// </summary>
    private static Xyz OnTree(float height, float bearing, float standOff) =>
        new Anchor(default, bearing).Offset((0, height, Festive.TreeRadiusAt(height) + standOff)).At;

    /// <summary>
    /// Ids come from the row's index, here and in Ornament, so inserting or reordering rows changes
    /// which ornament an existing id means.
    /// </summary>
    private static SimpleInstallPlace Bough(int index, Transform tree)
    {
        var (type, _, _, height, bearing) = Ornaments[index];
        var place = new SceneObject("Bough", tree);
        // The top star sits on the axis itself; everything else sits on the surface, turned to its
        // bearing.
        place.Transform.SetLocalPose(type == XTreeTop ? Xyz.Up * height : OnTree(height, bearing, 0), Quaternion.Euler(0, bearing, 0));
        var bough = place.Add(new SimpleInstallPlace { availableType = type, placeId = $"bough_{index}" });
        if (type == XTreeBall)
        {
            // The hinge needs a body to hang from, and a kinematic one stays put on the tree. The
            // pivot is 7 cm above the place, so a bauble swings from above.
            place.Add(new Body { IsKinematic = true });
            bough.joint = place.Add(new HingeJoint { Anchor = Vector3.Up * 0.07f, Limits = (-50, 50) });
        }

        return bough;
    }

    private static SimpleAssemblePart Ornament(int index)
    {
        var (type, nameId, model, _, _) = Ornaments[index];
        // Rows of five, 0.2 apart, with whole-number division choosing the row: index 7 gives x =
        // 2 * 0.2 - 0.4 = 0 and z = -0.45 - 0.25 = -0.7.
        Anchor onFloor = HomeLayout.Decorations.Offset((index % 5 * 0.2 - 0.4, 0.08, -0.45 - index / 5 * 0.25));
        SceneObject thing = model.Place(at: onFloor.At);
        // Stars and the top are tipped by 90 degrees to lie flat; a bauble keeps the rotation it
        // was placed with.
        if (type != XTreeBall)
            thing.Transform.Rotation = Quaternion.Euler(90, 180, 0);

        var prop = model.MakePlaceable(thing, kilograms: 0.1f);
        prop.placeOffset = default;
        return thing.Add(new SimpleAssemblePart
        {
            uid = $"ornament_{index}",
            nameId = nameId,
            entityType = EntityType.SimpleAssemblePart,
            weight = 0.1f,
            partType = type,
            prop = prop,
            outline = prop.outline!,
            ghostPrefab = Ghost(model, nameId),
        });
    }

    /// <summary>
    /// A second copy of the model, inactive until something switches it on. Its collider is a
    /// trigger, so it can be detected without pushing anything.
    /// </summary>
    private static SimplePartGhost Ghost(Model model, string nameId)
    {
        SceneObject ghost = model.Place();
        ghost.SetActive(false);
        ghost.Layer = Layers.InstallTarget;
        ghost.Add(new SphereCollider { Center = model.Bounds.Center, Radius = 0.1f, IsTrigger = true });
        return ghost.Add(new SimplePartGhost { nameId = nameId, entityType = EntityType.None, rend = ghost.Require<MeshRenderer>() });
    }

    /// <summary>Dark until the tree is finished.</summary>
    private static ColorAnimItem FairyLight(int index, Transform tree)
    {
        // The bulbs wind upwards, 47 degrees apart: bulb 0 is at height 0.45, bulb 18 at 1.15 and
        // the last, 35, at about 1.81. Dividing by Lights keeps that span if their number changes.
        SceneObject bulb = Festive.FairyLight.Place(tree, OnTree(0.45f + 1.4f * index / Lights, index * 47, -0.04f));
        var renderer = bulb.Require<MeshRenderer>();
        renderer.CastsShadows = false;
        renderer.SetColor(Material.ColorName, Palette.Soot);
        return bulb.Add(new ColorAnimItem { renderer = renderer });
    }
}
