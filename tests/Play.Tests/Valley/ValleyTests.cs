/*
 * Checks the valley first as bare geometry, then as a running game. The road and plot tests only
 * ask Geography and Landform for heights and normals, so they start no game. The others start one
 * and cast lines against the scenery's colliders or compare the open scenes with those expected.
 * MoveTo places the player and waits for loading to settle, whereas Put alone does not wait.
 */
using Torquin.Content.Places;
using Torquin.Content.Tuning;
using Torquin.Content.Valley;

namespace Play.Tests.Valley;

public sealed class ValleyTests
{
    private static readonly LayerMask Scenery = Layers.Scenery;

    [Fact]
    public void RoadsAreGentleAndSmooth()
    {
        foreach (Road road in Geography.Roads)
        {
            // Keeps 2 from both ends, because the samples below reach 2 behind and 2 ahead.
            for (float along = 2; along < road.Length - 2; along++)
            {
                foreach (float right in (float[])[-2.5f, 0, 2.5f])
                {
                    float[] heights = [.. Enumerable.Range(-1, 3).Select(i => Geography.OnGround(road.At(along + 2 * i, right)).Y)];
                    Vector2 point = road.At(along, right);
                    Assert.True(Landform.NormalAt(point).XZ.Length() < 0.1f, $"Steep at {point}: {Landform.NormalAt(point)}");
                    // Zero on any even slope, however steep: 1.00, 1.10, 1.20 passes, while 1.00,
                    // 1.13, 1.20 gives -0.06 and fails.
                    Assert.True(MathF.Abs(heights[0] + heights[2] - 2 * heights[1]) < 0.04f, $"A bump at {point}");
                }
            }
        }
    }

    [Fact]
    public void PlotsAreLevelToTheirCorners()
    {
        foreach (Place place in Geography.Places)
        {
            // A five by five grid from edge to edge: i = 0 gives (-2, -2), one corner once scaled
            // by half of Half, 12 the middle and 24 the opposite corner.
            for (int i = 0; i < 25; i++)
            {
                Vector3 point = place.ToWorld(new Vector3(i % 5 - 2, 0, i / 5 - 2) * place.Half / 2);
                Assert.True(MathF.Abs(Geography.HeightAt(point.X, point.Z) - point.Y) < 0.005f, $"{place.Name} at {point}");
            }
        }
    }

    [Fact]
    public void ALapStreamsTheTilesAroundThePlayerAndMeetsNothingOnTheRoad()
    {
        using var game = TestGame.NewGame();
        Road ring = Geography.RingRoad;
        MoveTo(game, ring.At(0));
        var before = Census(game);

        for (float along = 0; along < ring.Length; along += 20)
        {
            MoveTo(game, ring.At(along));
            // Equality both ways: a tile not yet loaded fails, and so does one left open behind
            // the player. Other open scenes are filtered out.
            Assert.Equal(
                Tile.At(ring.At(along)).Surroundings.Select(tile => tile.SceneName).Order(),
                Scenes.Open.Select(scene => scene.Name).Where(name => Tile.All.Any(tile => tile.SceneName == name)).Order());
            Vector3 from = Geography.OnGround(ring.At(along, 2)) + Vector3.Up, to = Geography.OnGround(ring.At(along + 20, 2)) + Vector3.Up;
            Assert.False(Physics.Linecast(from, to, out _, Scenery), $"Blocked after {from}");
            // Starts 1 above the computed ground and reaches 0.01 below it, so the collider may
            // lie no deeper than that.
            Assert.True(Physics.Linecast(from, from - Vector3.Up * 1.01f, out _, Scenery), $"No ground at {from}");
        }

        // To and fro over an edge, faster than the tiles can load.
        for (int i = 0; i < 12; i++)
        {
            Put(game, new Vector2(Tile.Side / 2 + (i % 2 == 0 ? 1 : -1), 55));
            game.Host.Step();
        }
        MoveTo(game, ring.At(0));
        Assert.Equal(before, Census(game));
    }

    [Fact]
    public void ThePlacesWhoseModelsAreMadeAheadAreThoseLoadedOnWaking()
    {
        using var game = TestGame.NewGame();
        game.Run(1);
        string[] ahead = [.. PlaceScenes.LoadedAtHome.Select(site => site.Name).Order()];
        // Two empty lists would agree in the next assertion and prove nothing.
        Assert.NotEmpty(ahead);
        Assert.Equal(ahead, Scenes.Open.Select(scene => scene.Name).Where(name => Sites.All.Any(site => site != Sites.Home && site.Name == name)).Order());
    }

    [Fact]
    public void TrunksAreSolidAndTheValleyIsClosed()
    {
        using var game = TestGame.NewGame();
        MoveTo(game, Geography.RingRoad.At(0));
        game.Run(1);
        Scatter landmarks = Scenes.FindObject("Far view")!.Get<Scatter>()!;
        // The tree nearest the world's origin, not the player. The line ends inside the trunk at
        // 1.5 up, so it must cross the bark.
        Vector3 trunk = landmarks.Instances.MinBy(tree => tree.Position.Length()).Position + Vector3.Up * 1.5f;
        Assert.True(Physics.Linecast(trunk - Vector3.UnitX, trunk, out _, Scenery));

        Vector3 aloft = Geography.OnGround(Geography.Centre) + Vector3.Up * 300;
        for (int yaw = 0; yaw < 360; yaw += 15)
        {
            // Half the land's size out from the centre, in 24 directions, so whatever closes the
            // valley must stand within that circle and reach this height.
            Vector3 outside = aloft + Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, yaw, 0)) * Landform.Size / 2;
            Assert.True(Physics.Linecast(aloft, outside, out _, Scenery), $"Open towards {yaw}");
        }
    }

    /// <summary>
    /// Tuples compare member by member, so one leftover of any kind shows after the lap. Inactive
    /// trunks count too.
    /// </summary>
    private static (int Scenes, int Containers, int Forests, int Trunks) Census(TestGame game) =>
        (Scenes.Open.Count, game.World.scenes.Count, Scatter.Active.Length, Scenes.FindAll<CapsuleCollider>(includeInactive: true).Count);

    /// <summary>
    /// Runs a little before the first look at IsBusy, then waits at most 1000 rounds of 0.1
    /// seconds. It does not fail when they run out.
    /// </summary>
    private static void MoveTo(TestGame game, Vector2 point)
    {
        Put(game, point);
        game.World.regionSystem.Activate();
        game.Run(0.1f);
        for (int frame = 0; frame < 1000 && Scenes.IsBusy; frame++)
            game.Run(0.1f);
    }

    private static void Put(TestGame game, Vector2 point) =>
        game.World.State.playerPosition.position = game.World.player.Transform.Position = Geography.OnGround(point);
}
