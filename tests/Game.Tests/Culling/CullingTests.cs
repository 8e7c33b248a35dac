/*
 * Checks what is hidden from a camera at the origin: ornaments by distance, points behind an
 * AutoOcclusionZone, and a room behind a door. Renderers are registered through
 * OccludableGameObject, and the host must be stepped before their Enabled flags show the result.
 */
using Torquin.Utils.Occlusion;

namespace Game.Tests.Culling;

public sealed class CullingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the manager is
    /// first asked for.
    /// </summary>
    public CullingTests() => OcclusionManager.Instance.SetCamera(new SceneObject("Camera").Transform);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 9)]
    [InlineData(2, 39)]
    public void DistanceGrowsWithQualityAndWhatIsDestroyedIsForgotten(int quality, int farthest)
    {
        Quality.Level = quality;
        // Ornaments stand at x = 0.5, 1.5 and so on, so index 9 is 9.5 away: at quality 0 it shows
        // and the one at 10.5 does not.
        List<Renderer> row = [.. Enumerable.Range(0, 120).Select(i => Ornament(i + 0.5f, 0))];
        host.Step(3);
        Assert.Equal(row[..(farthest + 1)], row.Where(ornament => ornament.Enabled));

        row.ForEach(ornament => ornament.Object.Destroy());
        host.Step(2);
        Assert.Equal(0, OcclusionManager.Instance.Count);
    }

    [Theory]
    [InlineData(4f, 0f, true)]
    [InlineData(104f, 4f, true)]
    [InlineData(106f, 0f, false)]
    [InlineData(4f, 6f, false)]
    [InlineData(-4f, 0f, false)]
    public void ATurnedZoneHidesOnlyTheStripBeyondItsClosedSide(float x, float z, bool hidden)
    {
        var room = new SceneObject("Room");
        // The quarter turn lays the 10-wide side along world z (-5 to 5) and the 6-deep side along
        // x (-3 to 3). The side not marked open faces +x, so x = 4 is hidden and x = -4 is not, z
        // = 6 misses the strip, and the strip ends between x = 104 and 106.
        room.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        var zone = room.Add(new AutoOcclusionZone { size = new(10, 6), openLeft = true, openRight = true, openBack = true });

        Assert.Equal(hidden, zone.IsHidden(new Vector3(x, 0, z)));
    }

    [Fact]
    public void ARoomShowsOnlyWhileItsDoorIsOpenEvenOneRestoredBeforeTheFirstFrame()
    {
        var region = new ManualOcclusionZone.ManualRegion { id = "bath", bounds = new Bounds(new(3, 0, 0), new(2, 0, 2)) };
        var zone = new SceneObject("Hall").Add(new ManualOcclusionZone { size = new(4, 4), regionBounds = [region] });
        var door = zone.Object.Add(new DoorOcclusionLink { zone = zone, regionId = "bath" });
        Renderer towel = Ornament(3, 0);

        foreach (bool open in new[] { true, false, true })
        {
            // On the first pass the door reports before any frame has run, as a restored door
            // would.
            door.OnDoorStateChanged(open);
            host.Step(2);
            Assert.Equal(open, towel.Enabled);
        }
    }

    private static MeshRenderer Ornament(float x, float z)
    {
        var ornament = new SceneObject("Ornament").Add<MeshRenderer>();
        ornament.Transform.Position = new Vector3(x, 0, z);
        ornament.Object.Add(new OccludableGameObject { renderers = [ornament] });
        return ornament;
    }
}
