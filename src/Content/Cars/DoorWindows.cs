/*
 * Hangs a glass pane and its crank on a door part, and gives the pane frost and a set of hidden
 * shards. CarParts.Create calls AddTo for the two front doors and passes the door's own collider
 * list, which gains the pane and the crank. The frost belongs to the pane and moves with it, while
 * the shards hang from the door.
 */
using Engine.Modelling;
using Orvik;
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Look;
using Torquin.CoreData;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Cars;

/// <summary>A door's window, which winds down, ices over and can be smashed.</summary>
public static class DoorWindows
{
    /// <summary>
    /// Must be even, as Shatter lays the shards in two rows of Shards / 2. With 7, the last would
    /// land at 0.67 of the length from the middle, outside the pane.
    /// </summary>
    private const int Shards = 8;

    private static readonly Material Ice = new() { Name = nameof(Ice), Color = Color.White, Gloss = 0.5f, Transparent = true };

    /// <summary>
    /// One flat triangle, two-sided so that it shows from either face.
    /// </summary>
    private static Model Shard => Model.Once(m => m.Paint(Palette.Ice, Finishes.Glass).TwoSided().Face((0, -0.07, -0.09), (0, 0.09, 0), (0, -0.04, 0.1)));

    /// <summary>The side is -1 for a left door and 1 for a right one.</summary>
    public static void AddTo(Transform door, List<Collider> colliders, int side)
    {
        Model glass = Panels.DoorWindow(side);
        SceneObject pane = glass.Place(door, solid: false);
        // Wound down, the pane sinks by 0.42 and moves 0.1 outwards, the sign of side choosing the
        // direction.
        var window = pane.Add(new ControlledDoorWindow
        {
            entityType = EntityType.Window,
            nameId = "car_window",
            movable = pane.Transform,
            posBottom = new Vector3(0.1f * side, -0.42f, 0f),
            frost = Frost(pane, glass),
            shatter = Shatter(door, pane, glass.Bounds, side),
        });

        // The difference is the crank's place in the door's own space. It holds as it stands for
        // the right door, and side mirrors x for the left.
        Xyz crankAt = Panels.CrankAt - Panels.DoorAt;
        SceneObject crank = Panels.Crank(side).Place(door, crankAt with { X = crankAt.X * side }, solid: false);
        crank.Add(new WindowControl { entityType = EntityType.WindowLifter, nameId = "window_crank", window = window, rotatable = crank.Transform });

        // Proud of the door's hull, which spans the frame and would else take every blow meant for the glass.
        colliders.Add(pane.Add(new MeshCollider { Mesh = glass.Mesh, Convex = true, Center = new(0.1f * side, 0.04f, 0f) }));
        colliders.Add(crank.Add(new SphereCollider { Radius = 0.07f }));
    }

    private static WindowFrost Frost(SceneObject pane, Model glass)
    {
        var snow = CarOneScene.Child("Snow", pane.Transform, glass.Bounds.Center).Object.Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Rate = 4f,
            Shape = EmitterShape.Sphere,
            Radius = 0.2f,
            Lifetime = 1.2f,
            Speed = 0.02f,
            Size = 0.012f,
            Gravity = 0.1f,
            Lit = true,
        });
        // The ice is the glass's own mesh drawn a second time in the same place.
        var ice = CarOneScene.Child("Ice", pane.Transform, default).Object.Add(new MeshRenderer { Mesh = glass.Mesh, Materials = [Ice], CastsShadows = false });
        return pane.Add(new WindowFrost { isCold = true, frost = ice, snowParticles = snow });
    }

    private static GlassShatter Shatter(Transform door, SceneObject pane, Bounds glass, int side)
    {
        var shatter = CarOneScene.Child("Shards", door, default).Object.Add(new GlassShatter { fullObject = pane, localForce = new(side, 0.5f, 0f) });
        for (int i = 0; i < Shards; i++)
        {
            // Even and odd shards sit a quarter of the height below and above the centre, and the
            // pairs stand at -3/8, -1/8, 1/8 and 3/8 of the length.
            Vector3 at = glass.Center + new Vector3(0f, (i % 2 - 0.5f) * glass.Size.Y / 2f, ((i / 2 + 0.5f) / (Shards / 2) - 0.5f) * glass.Size.Z);
            SceneObject shard = Shard.Place(shatter.Transform, at, solid: false);
            shard.SetActive(false);
            shard.Layer = Tuning.Layers.CarIgnore;
            shard.Add(new BoxCollider { Size = new(0.02f, 0.12f, 0.15f) });
            // The shards wait inactive and kinematic. Each adds one entry to pieces and one to
            // trData, so the two lists share their indices.
            shatter.pieces.Add(shard.Add(new Body { Mass = 0.2f, IsKinematic = true }));
            shatter.trData.Add(new TransformData { position = at, eulers = new Vector3(i * 97f, 0f, 0f) });
        }

        return shatter;
    }
}
