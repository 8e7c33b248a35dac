using Torquin.Content.Look;
using Torquin.Content.Tuning;

namespace Torquin.Content.Valley;

/// <summary>What of the valley never unloads: the ground, the roads, the lake, the landmark trees and the bounds.</summary>
public static class ValleyScene
{
    public const string Name = "valley";

    /// <summary>
    /// Metres a side of the cells in which the lake's ice is drawn, so that of the ice beside or behind the road only the cells in
    /// view are sent. A stretch of road has too few triangles to pay for the cells' looks.
    /// </summary>
    private const float IceCell = 64;

    /// <summary>Defines this scene and the tiles that stream in over it.</summary>
    public static void Install()
    {
        Scenes.Define(Name, Build);
        foreach (Tile tile in Tile.All)
            Scenes.Define(tile.SceneName, tile.Build);
    }

    private static IEnumerator Build()
    {
        yield return Task.Run(Prepare);
        PlaceGround();
        PlaceBounds();
        var view = new SceneObject("Far view");
        foreach (var model in RoadSurface.Stretches)
        {
            MeshRenderer renderer = model.ShowOn(view);
            (renderer.Distant, renderer.CastsShadows) = (true, false);
        }

        foreach (MeshRenderer cell in Lake.Ice.ShowOn(view, IceCell))
            (cell.Distant, cell.CastsShadows) = (true, false);
        Forest.Show(view, Forest.Landmarks);
        Lake.Furnish();
    }

    /// <summary>With the tiles around home, so that they stand before the player's eyes have opened.</summary>
    internal static void Prepare()
    {
        _ = Landform.Data;
        Parallel.Invoke(
            () => Lake.Ice.Cut(IceCell, shapeOnly: true),
            Lake.MakeModels,
            () => _ = RoadSurface.Stretches,
            () => Parallel.ForEach(Tile.At(Geography.Home.Centre.XZ).Surroundings, tile => tile.Prepare()));
    }

    private static void PlaceGround()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Environment };
        ground.Transform.Position = new Vector3(Landform.Corner.X, 0, Landform.Corner.Y);
        ground.Add(new Terrain { Data = Landform.Data });
        ground.Add(new TerrainCollider { Data = Landform.Data, Material = Landform.Material });
        ground.Add(new TerrainView { Data = Landform.Data, Finish = Finishes.Snow, Paint = GroundColour });
    }

    /// <summary>Unseen walls in the crags round the valley, for whoever finds a way up them.</summary>
    private static void PlaceBounds()
    {
        const float thickness = 40, height = 1000;
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            var wall = new SceneObject("Bounds") { Layer = Layers.Environment };
            wall.Transform.SetPose(Geography.OnGround(Geography.Centre), Quaternion.Euler(0, yaw, 0));
            wall.Add(new BoxCollider
            {
                Center = new Vector3(0, 0, Geography.Reach + thickness / 2),
                Size = new Vector3(2 * (Geography.Reach + thickness), height, thickness),
            });
        }
    }

    /// <summary>Open snow, for whatever must blend into the ground.</summary>
    internal static Color SnowColour(Vector2 point) => Color.Lerp(Palette.Snow, Palette.PackedSnow, 0.35f * Drift(point));

    private static float Drift(Vector2 point) => Noise.Smooth(point.X / 17, point.Y / 9, 4);

    private static Color GroundColour(Vector3 at, Vector3 normal)
    {
        Vector2 point = at.XZ + Landform.Corner;
        float wooded = Forest.Density(point, at.Y) * (0.18f + 0.3f * Landform.Ramp(20, 60, at.Y));
        Color cover = Color.Lerp(SnowColour(point), Color.Lerp(Palette.SnowShade, Palette.Spruce, Landform.Ramp(10, 50, at.Y)), wooded);
        return Color.Lerp(cover, Palette.Rock, 0.85f * Landform.Ramp(0.72f, 0.58f, normal.Y + 0.25f * (Drift(point) - 0.5f)));
    }
}
