/*
 * Steps a headless host frame by frame and checks how a TerrainView divides a square of land into
 * patches around a camera. Each test adds the view and the camera as scene objects, then steps the
 * host. The tests of the shown patches read the MeshRenderers on the view's object and keep the
 * enabled ones, since the list also holds patches that do not show.
 */
using System.Diagnostics;
using Engine.Modelling;

namespace Engine.Tests.Landscape;

public sealed class TerrainViewTests : IDisposable
{
    private const float Side = 1024;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case steps a host of its own and
    /// disposes it afterwards.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpOfTheCameraRefinesTheLandAFewPatchesAFrameWithNoHoleOrOverlap(bool framesWait)
    {
        TerrainView view = new SceneObject("Land").Add(new TerrainView
        {
            Data = new TerrainData(new Vector2(Side), 4, (x, z) => x / 50 + z / 70 + 2 * Noise.Cell((int)x, (int)z)),
            Finish = ModelBuilder.Plain,
        });
        Camera camera = new SceneObject("Eye").Add(new Camera());
        camera.Transform.Position = new Vector3(-3000, 10, -3000);
        Scenes.WaitsForBackgroundWork = framesWait;
        host.Step();
        int made = view.Object.GetAll<MeshRenderer>().Count;

        // Where frames do not wait, workers make the patches, and a coarse one shows until all that replaces it is there.
        camera.Transform.Position = new Vector3(Side / 2, 10, Side / 2);
        var patience = Stopwatch.StartNew();
        // As && binds before ||, 40 frames are stepped and checked in any case, and more only
        // while the finest patches are missing and 20 seconds have not passed.
        for (int frame = 0; frame < 40 || !FinestShowBeneath(view) && patience.Elapsed.TotalSeconds < 20; frame++)
        {
            host.Step();
            List<MeshRenderer> patches = view.Object.GetAll<MeshRenderer>();
            // The count includes disabled patches, so its growth is what this frame added.
            if (framesWait)
                Assert.InRange(patches.Count - made, 0, 2);
            made = patches.Count;
            AssertCoversTheLandOnce([.. patches.Where(patch => patch.Enabled).Select(patch => patch.Bounds)]);
            if (!framesWait)
                Thread.Sleep(1);
        }

        Assert.True(FinestShowBeneath(view));
    }

    /// <summary>
    /// Land that a coarse patch draws as well as the finest stays coarse however near the camera is, and rough land beside it is
    /// drawn finest; once the view has settled, as the workers have surveyed the land.
    /// </summary>
    [Fact]
    public void FlatLandStaysCoarseUnderTheCameraAndRoughLandBesideItIsFinest()
    {
        TerrainView view = new SceneObject("Land").Add(new TerrainView
        {
            Data = new TerrainData(new Vector2(Side), 4, (x, z) => x <= Side / 2 ? 3 : 3 + 2 * Noise.Cell((int)x, (int)z)),
            Finish = ModelBuilder.Plain,
        });
        Camera camera = new SceneObject("Eye").Add(new Camera());
        // At x 472 the camera stands over the flat half, 40 m from where the rough land begins.
        camera.Transform.Position = new Vector3(Side / 2 - 40, 5, Side / 2);
        for (int frame = 0; frame < 10; frame++)
            host.Step();

        MeshRenderer[] shown = [.. view.Object.GetAll<MeshRenderer>().Where(patch => patch.Enabled)];
        AssertCoversTheLandOnce([.. shown.Select(patch => patch.Bounds)]);
        // The flat point needs a patch at least 511 m wide, half the land less 1 m of slack.
        Assert.True(PatchOver(shown, new Vector2(Side / 4, Side / 2)).Bounds.Size.X >= Side / 2 - 1);
        Assert.True(PatchOver(shown, new Vector2(Side / 2 + 10, Side / 2)).Bounds.Size.X < 65);
    }

    [Fact]
    public void ASettledViewAllocatesNothingFromFrameToFrame()
    {
        new SceneObject("Land").Add(new TerrainView
        {
            Data = new TerrainData(new Vector2(Side), 4, (x, z) => x / 50 + z / 70 + 2 * Noise.Cell((int)x, (int)z)),
            Finish = ModelBuilder.Plain,
        });
        new SceneObject("Eye").Add(new Camera()).Transform.Position = new Vector3(Side / 2, 10, Side / 2);
        Scenes.WaitsForBackgroundWork = true;
        host.Step(60);

        // The counter covers this thread only, so allocations by workers are not measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The upper bounds are exclusive, so a point on a shared border such as z 512 belongs to one
    /// patch; Single throws if none or several match.
    /// </summary>
    private static MeshRenderer PatchOver(IEnumerable<MeshRenderer> shown, Vector2 point) =>
        shown.Single(patch => patch.Bounds.Min.X <= point.X && point.X < patch.Bounds.Max.X
            && patch.Bounds.Min.Z <= point.Y && point.Y < patch.Bounds.Max.Z);

    /// <summary>Beneath the camera the finest patches show at last: 16 cells of 4 m.</summary>
    private static bool FinestShowBeneath(TerrainView view) => view.Object.GetAll<MeshRenderer>().Any(patch =>
        patch.Enabled && patch.Bounds.Size.X < 65 && patch.Bounds.Contains(new Vector3(Side / 2 + 1, patch.Bounds.Center.Y, Side / 2 + 1)));

    private static void AssertCoversTheLandOnce(Bounds[] shown)
    {
        // In the area alone a hole could cancel an equal overlap, so each pair is compared as
        // well.
        Assert.Equal(Side * Side, shown.Sum(patch => patch.Size.X * patch.Size.Z), 1f);
        for (int i = 0; i < shown.Length; i++)
        {
            for (int j = i + 1; j < shown.Length; j++)
            {
                // Neighbours spanning x 0 to 64 and 64 to 128 give 0 here, and patches apart give
                // a negative number; only a positive extent on both axes is an overlap.
                Vector2 overlap = Vector2.Min(shown[i].Max.XZ, shown[j].Max.XZ) - Vector2.Max(shown[i].Min.XZ, shown[j].Min.XZ);
                Assert.False(overlap.X > 0.01f && overlap.Y > 0.01f, $"{shown[i]} overlaps {shown[j]}");
            }
        }
    }
}
