/*
 * Checks that scenes load and unload around the player in a small world built by the constructor.
 * Tiles and the hut are registered as markers with scene builders, then the region system is
 * activated; tests move the player with StandAt or Settle and compare the open scenes, through
 * Loaded, with those expected. A tile's scene is wanted while the player is on it or on a
 * neighbour, and the hut's while he is near its centre. The hut's switch in turn chooses between a
 * lit and a dark scene. One further test covers how the world merges garments that share a uid.
 */
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Play.Tests.Boot;

/// <summary>Five tiles, 100 m each, in a row along x, and a hut at x = 50.</summary>
public sealed class StreamingTests : BareWorldTest
{
    private const string Hut = "test hut", Lit = "test hut lit", Dark = "test hut dark";

    public StreamingTests()
    {
        for (int i = 0; i < 5; i++)
        {
            var tile = new SceneObject("Tile").Add(new TerrainMarker { sceneName = $"test {i}", positions = Strip(i * 100, 100) });
            // Links each tile with the one before it, in both directions. The tile must not yet be
            // in terrainMarkers, or it would become its own neighbour; for the first tile TakeLast
            // finds nothing.
            tile.neighbours.AddRange(World.terrainMarkers.TakeLast(1));
            tile.neighbours.ForEach(before => before.neighbours.Add(tile));
            World.terrainMarkers.Add(tile);
            Scenes.Define(tile.sceneName, SlowTile);
        }

        Scenes.Define(Hut, BuildHut);
        Scenes.Define(Lit, SlowTile);
        Scenes.Define(Dark, SlowTile);
        // The lit and dark scenes are opened by the hut's switch, not by a marker of their own, so
        // they are listed here to go when the hut goes.
        var marker = new SceneObject("Hut").Add(new PlaceMarker { doLoadScene = true, sceneName = Hut, mandatoryRemoveScenes = [Lit, Dark] });
        marker.Transform.Position = new Vector3(50, 0, 0);
        marker.centers.Add(new PlaceMarker.RadiusPoint { p = marker.Transform, radius = 10 });
        World.placeMarkers.Add(marker);
        // A cold zone from x = -1000 to 1000 lies under everything. At x = 50 the hut's zone, 45
        // to 55 with priority 2, overrides it, giving 20 degrees instead of -15.
        World.temperatureAreas.Add(Zone(-1000, 2000, priority: 0, degrees: -15));
        World.regionSystem.Activate();
    }

    /// <summary>
    /// Sorted, so that the order in which scenes finished loading does not matter.
    /// </summary>
    private static IEnumerable<string> Loaded => Scenes.Open.Select(scene => scene.Name).Where(name => name.StartsWith("test", StringComparison.Ordinal)).Order();

    [Fact]
    public void HoweverQuicklyThePlayerMovesExactlyTheSurroundingsEndUpLoaded()
    {
        // A fixed seed makes a failing trip repeatable.
        var random = new Random(7);
        for (int trip = 0; trip < 200; trip++)
        {
            for (int dash = 0; dash < 6; dash++)
                StandAt(random.Next(3) == 0 ? 50 : random.Next(5) * 100 + 99, frames: random.Next(1, 12));
            bool home = trip % 2 == 0;
            Settle(home ? 50 : 350);

            // At 50 the player is on tile 0, whose only neighbour is 1; at 350 he is on tile 3,
            // between 2 and 4.
            Assert.Equal(home ? ["test 0", "test 1", Hut, Dark] : ["test 2", "test 3", "test 4"], Loaded);
            Assert.Equal((3, home ? 2 : 1), (World.scenes.Count, World.temperatureAreas.Count));
            Assert.Equal(home ? 20 : -15, World.player.state.temperatureArea!.temperature);
        }
    }

    [Fact]
    public void TheLeverLightsTheHouseAndPowerOnceGivenIsRemembered()
    {
        Settle(50);
        HouseLightingSwitch power = World.houseLighting!;
        Assert.False(power.houseContext.hasPower || power.lightBulbsMat.HasKeyword(Material.EmissionKeyword));

        // An odd number of pulls, starting from off, ends at on. With one frame between them, each
        // pull comes before a SlowTile scene, which waits two, can finish.
        for (int pulls = 0; pulls < 5; pulls++)
        {
            power.lever.Toggle();
            Host.Step();
        }

        Settle(50);
        Assert.Equal(["test 0", "test 1", Hut, Lit], Loaded);
        Assert.True(power.houseContext.hasPower && power.lightBulbsMat.HasKeyword(Material.EmissionKeyword));

        // The lever is pulled once more before the hut is left behind and unloaded. The rebuilt
        // hut is a new object, yet its lever is on: it follows the remembered power, not the last
        // pull.
        power.lever.Toggle();
        Settle(350);
        Settle(50);
        Assert.NotSame(power, World.houseLighting);
        Assert.True(World.houseLighting!.lever.isOn);
    }

    [Fact]
    public void OfTwoGarmentsWithOneUidTheFirstStaysAndTheLastOfTheSceneTakesTheCopysPlace()
    {
        Cloths[] hats = [.. Enumerable.Range(0, 2).Select(_ => Garment("hat"))];
        Cloths coat = Garment("coat"), scarf = Garment("scarf");

        World.AddCloths([hats[0]]);
        List<Cloths> scene = [hats[1], coat, hats[0], scarf];
        // Traced: hats[1] repeats a uid, so scarf, the last, takes its place, leaving scarf, coat,
        // hats[0]. Then hats[0], already in the world, drops out of the list but stays alive.
        World.AddCloths(scene);
        Host.Step();

        Assert.Equal([scarf, coat], scene);
        Assert.Equal([hats[0], scarf, coat], World.cloths);
        Assert.Equal([true, false], hats.Select(hat => hat.IsAlive()));
    }

    private static Cloths Garment(string uid) => Template.Build(() => new SceneObject(uid).Add(new Cloths { uid = uid }));

    /// <summary>
    /// A rectangle reaching 50 m to either side of the line z = 0, along which StandAt moves the
    /// player.
    /// </summary>
    private static List<Vector2> Strip(float x, float length) => [new(x, -50), new(x + length, -50), new(x + length, 50), new(x, 50)];

    private static TemperatureArea Zone(float x, float length, int priority, float degrees) =>
        new SceneObject("Zone").Add(new TemperatureArea { positions = Strip(x, length), priority = priority, temperature = degrees });

    /// <summary>
    /// Waits two frames before the container appears, which leaves time for the player to move on
    /// during a load.
    /// </summary>
    private static IEnumerator SlowTile()
    {
        yield return null;
        yield return null;
        new SceneObject("Tile").Add<SceneContainer>();
    }

    /// <summary>
    /// The lever and the house context are created while the switch's initializer runs, so the
    /// switch has them by the time it is added. Its flagId is the same in every rebuilt hut, which
    /// lets the power be found again.
    /// </summary>
    private static void BuildHut()
    {
        var hut = new SceneObject("Hut");
        hut.Add(new SceneContainer { temperatureAreas = [Zone(45, 10, priority: 2, degrees: 20)] });
        hut.Add(new HouseLightingSwitch
        {
            flagId = "power",
            sceneLightOn = Lit,
            sceneLightOff = Dark,
            lever = hut.Add(new Lever { handle = new SceneObject("Handle", hut.Transform).Transform }),
            houseContext = hut.Add<HouseContext>(),
            lightBulbsMat = new Material(),
        });
    }

    private void StandAt(float x, int frames)
    {
        World.State.playerPosition.position = new Vector3(x, 0, 0);
        Host.Step(frames);
    }

    /// <summary>
    /// 150 frames leave ample time for pending loads and unloads to end before anything is
    /// compared.
    /// </summary>
    private void Settle(float x) => StandAt(x, frames: 150);
}
