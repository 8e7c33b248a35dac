/*
 * Checks that a ray cast against drawn meshes hits just what a viewer would see: the nearest face,
 * from its drawn side, on visible and opaque renderers. Each test sets up walls along the z axis
 * with Wall and measures through Met, which turns a hit into its distance and a miss into null.
 */
namespace Engine.Tests.Drawing;

public sealed class DrawnTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Material paint = new() { Color = Color.Red };

    public void Dispose() => host.Dispose();

    /// <summary>A square metre across the z axis at the given depth, its front toward -z.</summary>
    private MeshRenderer Wall(float z, Material? material = null, Transform? parent = null)
    {
        var wall = new SceneObject("Wall", parent).Add(new MeshRenderer
        {
            Mesh = new Mesh
            {
                Positions = [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)],
                Indices = [0, 1, 2, 0, 2, 3],
            },
            Materials = [material ?? paint],
        });
        // Set in the parent's space, so a parent's scale moves the wall as well as stretching it.
        wall.Transform.LocalPosition = Vector3.Forward * z;
        return wall;
    }

    private static float? Met(Vector3 from, Vector3 toward, float distance = 10f, Func<Renderer, bool>? passOver = null) =>
        Drawn.Raycast(new Ray(from, toward), distance, out DrawnHit hit, passOver) ? hit.Distance : null;

    [Fact]
    public void ARayMeetsTheNearestFaceFromTheSideThatIsDrawn()
    {
        MeshRenderer near = Wall(1f);
        Wall(2f);
        Assert.Equal(1f, Met(Vector3.Zero, Vector3.Forward)!.Value, 4);
        Assert.Null(Met(Vector3.Zero, Vector3.Forward, distance: 0.9f));
        // Passing over the nearer wall must let the ray go on to the next, not end it.
        Assert.Equal(2f, Met(Vector3.Zero, Vector3.Forward, passOver: renderer => renderer == near)!.Value, 4);
        // The wall reaches 0.5 to either side, so a ray at 0.6 goes past its edge.
        Assert.Null(Met(new Vector3(0.6f, 0f, 0f), Vector3.Forward));

        // From behind both, a face drawn one side only hides nothing.
        Assert.Null(Met(Vector3.Forward * 3f, Vector3.Back));
        near.Material = new Material { TwoSided = true };
        // From z = 3, the wall at 2 is nearer but still one-sided, so the ray meets the two-sided
        // wall at 1.
        Assert.Equal(2f, Met(Vector3.Forward * 3f, Vector3.Back)!.Value, 4);
    }

    [Fact]
    public void SeeThroughSurfacesAndHiddenOnesHideNothing()
    {
        // Each wall is left out for a different reason: transparent, additive, renderer disabled,
        // object inactive. One wrongly kept would give a distance instead of null.
        Wall(1f, new Material { Transparent = true });
        Wall(2f, new Material { Additive = true });
        Wall(3f).Enabled = false;
        Wall(4f).Object.SetActive(false);
        Assert.Null(Met(Vector3.Zero, Vector3.Forward));
    }

    [Fact]
    public void AScaledOrMirroredMeshIsMetWhereItIsDrawn()
    {
        Transform parent = new SceneObject("Parent").Transform;
        parent.LocalScale = Vector3.One * 2f;
        Wall(1f, parent: parent);
        // The wall's local z of 1 is doubled by the parent.
        Assert.Equal(2f, Met(Vector3.Zero, Vector3.Forward)!.Value, 4);

        // A mirror turns the face's front the other way.
        parent.LocalScale = new Vector3(-2f, 2f, 2f);
        Assert.Null(Met(Vector3.Zero, Vector3.Forward));
        // The wall still stands at z = 2, one metre from the ray's start at 3.
        Assert.Equal(1f, Met(Vector3.Forward * 3f, Vector3.Back)!.Value, 4);
    }
}
