using Engine.Modelling;
using Torquin.Content.Tuning;
using Torquin.CoreTypes;

namespace Torquin.Content.Valley;

/// <summary>One square of streamed scenery. With its neighbours loaded, a whole side of scenery lies in every direction.</summary>
public sealed record Tile(int Column, int Row)
{
    public const float Side = 256;

    private const int Across = 5;

    public static IReadOnlyList<Tile> All { get; } =
        [.. Enumerable.Range(0, Across * Across).Select(i => new Tile(i % Across, i / Across))];

    public string SceneName => $"valley-{Column}-{Row}";
    public Vector2 Corner => Geography.Centre + (new Vector2(Column, Row) - new Vector2(Across / 2f)) * Side;

    /// <summary>This tile and its neighbours: what is loaded while the player is on it.</summary>
    public IEnumerable<Tile> Surroundings => All.Where(other => Math.Abs(other.Column - Column) <= 1 && Math.Abs(other.Row - Row) <= 1);

    /// <summary>Makes the markers that stream the tiles; they belong in a scene that stays.</summary>
    public static List<TerrainMarker> CreateMarkers()
    {
        var holder = new SceneObject("Terrain markers");
        var markers = All.ToDictionary(tile => tile, tile => holder.Add(new TerrainMarker
        {
            sceneName = tile.SceneName,
            positions =
            [
                tile.Corner, tile.Corner + Vector2.UnitX * Side, tile.Corner + new Vector2(Side), tile.Corner + Vector2.UnitY * Side,
            ],
        }));
        foreach (var (tile, marker) in markers)
            marker.neighbours = [.. tile.Surroundings.Where(other => other != tile).Select(other => markers[other])];
        return [.. markers.Values];
    }

    public static Tile At(Vector2 point) => All.Single(tile => tile.Contains(point));

    public bool Contains(Vector2 point) => Vector2.Round((point - Corner) / Side, MidpointRounding.ToNegativeInfinity) == Vector2.Zero;

    /// <summary>The slow part of building: done once, on any thread.</summary>
    internal (Forest.Stand[] Plants, Model[] Furniture) Prepare() => (Forest.In(this), Roadside.In(this));

    internal IEnumerator Build()
    {
        var work = Task.Run(Prepare);
        yield return work;
        var root = new SceneObject("Scenery") { Layer = Layers.Environment };
        Forest.Show(root, work.Result.Plants.Where(stand => !stand.Kind.IsLandmark));
        foreach (Model piece in work.Result.Furniture)
        {
            piece.ShowOn(root);
            piece.CollideOn(root);
        }

        var waker = root.Add<GradualWake>();
        foreach (Forest.Stand stand in work.Result.Plants)
            Forest.Collide(waker, stand);
    }
}
