/*
 * Checks what renderers hold and show: colour overrides, the active list, bounds, merging,
 * scattered instances, outlines and skinning, and then the lights and rooms that affect them. Most
 * tests build their scene from Triangle, whose corners at the origin, up and right make expected
 * bounds and normals easy to work out. Renderer.Active and IndoorVolume.SkyAt are asked of the
 * type and not of one object, so whatever else is live in the scene counts too. Sky and SkyGlow
 * take effect when the host steps.
 */
namespace Engine.Tests.Drawing;

public sealed class RendererTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Material red = new() { Color = Color.Red };

    public void Dispose() => host.Dispose();

    [Fact]
    public void OverridesFallBackToTheMaterialAndStayWithTheirRenderer()
    {
        MeshRenderer original = Triangle();
        Assert.Equal(Color.Red, original.GetColor(Material.ColorName, slot: 1));

        original.SetColor(Material.ColorName, Color.Blue, slot: 1);
        // Set after the blue one and without a slot, this colours slot 0 and must not wipe slot 1.
        original.SetColor(Material.ColorName, Color.Green);
        MeshRenderer clone = original.Clone();
        // The clone starts with the original's overrides, but changing its own must not reach
        // back.
        clone.SetColor(Material.ColorName, Color.Yellow, slot: 1);

        Assert.Equal([Color.Green, Color.Blue], new[] { 0, 1 }.Select(slot => original.GetColor(Material.ColorName, slot)));
        Assert.Equal([Color.Green, Color.Yellow], new[] { 0, 1 }.Select(slot => clone.GetColor(Material.ColorName, slot)));
        // Both slots share this material, so an override written into it would show here.
        Assert.Equal(Color.Red, red.Color);
    }

    [Fact]
    public void ACopiedMaterialSharesNothing()
    {
        Material copy = red.Copy();
        copy.Color = Color.Blue;
        copy.SetKeyword(Material.EmissionKeyword, false);
        // The original must keep its keyword as well as its colour, so the copy needs a keyword
        // set of its own.
        Assert.Equal((Color.Red, true), (red.Color, red.HasKeyword(Material.EmissionKeyword)));
    }

    [Fact]
    public void TheActiveListKeepsTheOrderOfSwitchingOn()
    {
        MeshRenderer[] all = [Triangle(), Triangle(), Triangle(), Triangle()];
        all[0].Enabled = false;
        all[2].Object.DestroyNow();
        all[0].Enabled = true;
        // Switching on again joins at the end. Filling a gap with the last entry would give 3, 1,
        // 0 here, so removal has to close up in order.
        Assert.Equal([all[1], all[3], all[0]], Renderer.Active.ToArray());

        all[3].Enabled = false;
        Assert.Equal([all[1], all[0]], Renderer.Active.ToArray());
    }

    [Fact]
    public void BoundsFollowTheParentAndTheMesh()
    {
        Transform parent = new SceneObject("Parent").Transform;
        MeshRenderer renderer = Triangle(parent);
        Assert.Equal(1f, renderer.Bounds.Max.Y);

        parent.Position = Vector3.Up;
        Assert.Equal(2f, renderer.Bounds.Max.Y);

        renderer.Mesh!.Positions[1].Y = 5f;
        // Writing into the array goes past any setter, so the mesh has to be told before its
        // bounds follow.
        renderer.Mesh.MarkChanged();
        Assert.Equal(6f, renderer.Bounds.Max.Y);
    }

    [Fact]
    public void MergingKeepsPlacesAndFacesAndLeavesHiddenThingsOut()
    {
        Transform root = new SceneObject("Root").Transform;
        root.Position = new Vector3(0f, 10f, 0f);
        Triangle(root);
        // The negative x scale mirrors this triangle, which would turn its face round if merged
        // with the corner order unchanged.
        Triangle(root).Transform.LocalScale = new Vector3(-2f, 1f, 1f);
        MeshRenderer hidden = Triangle(root);
        hidden.Object.SetActive(false);

        MeshRenderer merged = Assert.Single(StaticBatch.Merge(root));

        // The merged renderer stands in for its sources, which are no longer active; the hidden
        // one is neither merged nor destroyed.
        Assert.Equal([merged], Renderer.Active.ToArray());
        Assert.True(hidden.IsAlive());
        // The plain triangle spans x from 0 to 1, the mirrored one from -2 to 0, both raised by
        // the root's 10.
        Assert.Equal(Bounds.FromCorners(new Vector3(-2f, 10f, 0f), new Vector3(1f, 11f, 0f)), merged.Bounds);
        merged.Mesh!.RecalculateNormals();
        // Normals recalculated from the corner order all face back, so the mirrored triangle's
        // order was reversed in merging.
        Assert.Equal(Enumerable.Repeat(Vector3.Back, 6), merged.Mesh.Normals);
    }

    [Fact]
    public void AScatterPicksLevelsByDistanceAndDropsWhatIsUnseen()
    {
        Mesh mesh = Triangle().Mesh!;
        // A detail of 2 doubles the reaches of 20 and 100 to 40 and 200. So 10 and 30 take the
        // first level, 150 the second, 250 is too far, and -30 is behind the eye.
        var scatter = new Scatter { Levels = [new(mesh, [red], 20f), new(mesh, [red], 100f)] };
        var sight = new Sight();
        sight.Look(new Frustum(new SceneObject("Eye").Add<Camera>().Viewpoint.ViewProjection));

        // Given new places in turn, all out of reach at first, it follows them.
        foreach ((float[] places, float[][] expected) in (ReadOnlySpan<(float[], float[][])>)
            [([400f, 420f], [[], []]), ([-30f, 10f, 30f, 150f, 250f], [[10f, 30f], [150f]])])
        {
            List<Scatter.Instance>[] levels = [[], []];
            scatter.Instances = [.. places.Select(z => new Scatter.Instance(Vector3.Forward * z))];
            scatter.Select(sight, Vector3.Zero, detail: 2f, levels);
            Assert.Equal(expected, levels.Select(level => level.Select(instance => instance.Position.Z)));
        }

        // Forms chosen nearer, as for shadows, take the coarser level sooner and reach as far.
        List<Scatter.Instance>[] sooner = [[], []];
        scatter.Select(sight, Vector3.Zero, detail: 2f, sooner, forms: 1f);
        // With forms at 1 the first level ends at 20, so 30 moves to the coarser one. The full
        // reach stays 200, which keeps 150.
        Assert.Equal([[10f], [30f, 150f]], sooner.Select(level => level.Select(instance => instance.Position.Z)));
    }

    [Fact]
    public void AnOutlineLeavesOutChildrenWithOneOfTheirOwn()
    {
        MeshRenderer part = Triangle();
        MeshRenderer trim = Triangle(part.Transform);
        // Even a disabled outline claims its own object, so this child is left out.
        Triangle(part.Transform).Object.Add(new OutlineEffect { Enabled = false });
        List<MeshRenderer> found = [];

        part.Object.Add<OutlineEffect>().Collect(found);

        Assert.Equal([part, trim], found);
    }

    [Fact]
    public void ASkinBendsWithItsBonesAndLeavesTheSharedMeshAlone()
    {
        Mesh mesh = Triangle().Mesh!;
        // The first corner follows the arm, the second the wrist, and the third is shared half and
        // half.
        mesh.BoneWeights = [new(0), new(1), new(0, 1, 0.5f)];
        var arm = new SceneObject("Arm");
        arm.Transform.Position = new Vector3(7f, 0f, 0f);
        Transform wrist = new SceneObject("Wrist", arm.Transform).Transform;
        wrist.LocalPosition = Vector3.Up;
        var skin = arm.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [arm.Transform, wrist] });
        // Bind takes the present pose as the one at rest, so it must come before the wrist moves.
        skin.Bind();

        wrist.LocalPosition += Vector3.Forward * 2f;

        // The wrist's move of 2 carries the second corner fully and the third by 1. The arm's
        // place at x = 7 does not show, as the positions are in its own space.
        Assert.Equal([Vector3.Zero, new(0f, 1f, 2f), new(1f, 0f, 1f)], skin.PosedMesh!.Positions);
        Assert.Equal(Vector3.Up, mesh.Positions[1]);
    }

    [Fact]
    public void ATurnedRoomKeepsDaylightOffWhatIsInIt()
    {
        var room = new SceneObject("Room").Add(new IndoorVolume { Size = new Vector3(10f, 3f, 2f), Daylight = 0f });
        // The quarter turn lays the room's 10 metres along the world's z: it now spans 5 either
        // way in z but only 1 in x.
        room.Transform.SetPose(new Vector3(0f, 1.5f, 0f), Quaternion.Euler(0f, 90f, 0f));

        Assert.Equal(0f, IndoorVolume.SkyAt(new Vector3(0f, 0.01f, 4f)));
        // Only 0.15 from the side wall, where daylight fades in instead of switching.
        Assert.InRange(IndoorVolume.SkyAt(new Vector3(0.85f, 1f, 0f)), 0.1f, 0.9f);
        // This point would be inside if the turn were ignored, as the one at z = 4 would be
        // outside.
        Assert.Equal(1f, IndoorVolume.SkyAt(new Vector3(4f, 1f, 0f)));
        Assert.Equal(1f, IndoorVolume.SkyAt(new Vector3(0f, 3.5f, 0f)));
    }

    /// <summary>
    /// LeastDepthNear gives a lower bound for the depth of points within a distance. Random pairs
    /// test it: the second point lies exactly at the distance asked about, the hardest case
    /// allowed.
    /// </summary>
    [Fact]
    public void NoPointNearOneInATurnedRoomIsShallowerThanTheLeastDepthNearIt()
    {
        var room = new SceneObject("Room").Add(new IndoorVolume { Size = new Vector3(10f, 3f, 2f) });
        room.Transform.SetPose(new Vector3(0f, 1.5f, 0f), Quaternion.Euler(0f, 30f, 0f));
        // The fixed seed repeats the same points, so a failure can be run again.
        var random = new Random(3);
        Vector3 Near(float reach) => new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2f * reach;
        for (int i = 0; i < 2000; i++)
        {
            var point = Near(6f) + new Vector3(0f, 1.5f, 0f);
            var next = point + Near(0.3f);
            Assert.True(room.DepthOf(next) >= room.LeastDepthNear(point, Vector3.Distance(point, next)), $"{point} {next}");
        }
    }

    [Fact]
    public void TheSkysLightNeverComesFromBelowAndSwapsSidesOnlyInTheDark()
    {
        Light sun = new SceneObject("Sun").Add(new Light { Kind = LightKind.Directional });
        Sky sky = new SceneObject("Sky").Add(new Sky { Sun = sun, Hour = 0f });
        // Lets the sky set the light before its direction is first compared.
        host.Step(2);
        // Each step of 0.02 hours is 0.3 degrees of a full daily turn, well within the 1 degree
        // allowed below.
        for (; sky.Hour < 24f; sky.Hour += 0.02f)
        {
            Vector3 before = sun.Transform.Forward;
            host.Step();
            Assert.True(sun.Transform.Forward.Y < -0.1f);
            // One light serves as sun and moon, so it has to jump across at some time; that is
            // allowed only while it is nearly black.
            Assert.True(Vector3.Angle(before, sun.Transform.Forward) < 1f || sun.Color.R < 0.05f);

            // Moonlight from low down would draw the edges of its shadows in long steps.
            if (sky.SunElevation < -5f)
                Assert.True(sun.Transform.Forward.Y < -0.64f, $"The moonlight comes from low down at {sky.Hour:0.00}.");
        }
    }

    [Fact]
    public void DaylightLetInThroughWindowsDimsAtNight()
    {
        Atmosphere night = Atmosphere.Studio with { SkyLight = Color.Hex(0x202840) }, day = Atmosphere.Studio with { SkyLight = Color.White };
        Sky sky = new SceneObject("Sky").Add(new Sky { Hour = 12f, Looks = [(-10f, night), (20f, day)] });
        var glow = new SceneObject("Glow");
        Light lamp = glow.Add(new Light());
        glow.Add(new SkyGlow { Intensity = 0.8f, Night = 0.25f });

        host.Step();
        Assert.Equal(0.8f, lamp.Intensity, 3);
        sky.Hour = 0f;
        // The glow follows the sky only on a step. At midnight it gives 0.8 * 0.25 = 0.2.
        host.Step();
        Assert.Equal(0.2f, lamp.Intensity, 3);
    }

    /// <summary>
    /// Each call makes a mesh of its own, so a test may edit it, but both slots use the shared red
    /// material. The corner order makes the face look back, toward -z.
    /// </summary>
    private MeshRenderer Triangle(Transform? parent = null) => new SceneObject("Triangle", parent).Add(new MeshRenderer
    {
        Mesh = new Mesh { Positions = [Vector3.Zero, Vector3.Up, Vector3.Right], Indices = [0, 1, 2] },
        Materials = [red, red],
    });
}
