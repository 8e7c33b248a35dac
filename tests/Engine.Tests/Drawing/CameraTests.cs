/*
 * Checks that a camera's ways of mapping the world to the screen agree, that its frustum keeps
 * boxes reaching into view, and that a CameraBrain moves the camera to the newest active virtual
 * camera. The At helper puts a component on a new object at a given place. Brain tests change the
 * scene first and then step the host, since the brain acts during steps.
 */
namespace Engine.Tests.Drawing;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool orthographic)
    {
        Camera camera = At(new Vector3(3f, 2f, -7f), new Camera { Orthographic = orthographic });
        camera.Transform.EulerAngles = new Vector3(20f, 130f, 5f);
        // One metre right, half a metre up and four ahead in the camera's own space, so it must
        // show right of and above the middle, at depth 4.
        Vector3 point = camera.Transform.TransformPoint(new Vector3(1f, 0.5f, 4f));

        Vector3 screen = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.Viewpoint.ViewProjection);
        Ray ray = camera.ScreenRay(screen.XY);

        Assert.True(screen.X > Screen.Width / 2f && screen.Y > Screen.Height / 2f);
        Assert.Equal(4f, screen.Z, 0.001f);
        // Dividing by W gives -1 to 1 across the view; adding one and halving gives 0 to 1, which
        // the screen size turns into pixels.
        Assert.Equal(0f, Vector2.Distance(screen.XY, (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f * Screen.Size), 0.05f);
        Assert.Equal(0f, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0.001f);
        Assert.True(camera.WorldToScreen(camera.Transform.TransformPoint(Vector3.Back)).Z < 0f);
    }

    /// <summary>
    /// The last box is centred behind the eye but spans z from -60 to 40, so its centre alone
    /// cannot decide.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1f, true)]
    [InlineData(0f, -10f, 1f, false)]
    [InlineData(12f, 10f, 1f, false)]
    [InlineData(12f, 10f, 4f, true)]
    [InlineData(0f, -10f, 100f, true)]
    public void TheFrustumKeepsWhatReachesIntoTheView(float x, float z, float size, bool seen)
    {
        var frustum = new Frustum(At(Vector3.Zero, new Camera()).Viewpoint.ViewProjection);
        Assert.Equal(seen, frustum.Touches(new Bounds(new Vector3(x, 0f, z), new Vector3(size))));
    }

    [Fact]
    public void TheNewestVirtualCameraTakesOverAndHandsBack()
    {
        Camera camera = At(Vector3.Zero, new Camera());
        camera.Object.Add(new CameraBrain { BlendSeconds = 1f });
        At(Vector3.Up, new VirtualCamera { FarClip = 150f });
        host.Step();
        // The first virtual camera is taken at once, without the one-second blend.
        Assert.Equal((Vector3.Up, 150f), (camera.Transform.Position, camera.FarClip));

        VirtualCamera bed = At(new Vector3(4f, 1f, 0f), new VirtualCamera { FieldOfView = 40f });
        host.Run(0.5f);
        // Half of the blend has passed, so x is halfway from 0 to 4.
        Assert.Equal(2f, camera.Transform.Position.X, 0.1f);
        Assert.Equal(50f, camera.FieldOfView, 0.5f);

        bed.Object.SetActive(false);
        // Longer than the blend, so the way back has ended and the position can be compared
        // exactly.
        host.Run(1.1f);
        Assert.Equal(Vector3.Up, camera.Transform.Position);
    }

    [Fact]
    public void ADisabledBrainLeavesTheCameraAloneAndCutsBackWhenEnabled()
    {
        CameraBrain brain = At(Vector3.Zero, new Camera()).Object.Add<CameraBrain>();
        At(Vector3.Up, new VirtualCamera());
        host.Step();

        brain.Enabled = false;
        brain.Transform.Position = Vector3.Back;
        host.Step();
        Assert.Equal(Vector3.Back, brain.Transform.Position);

        brain.Enabled = true;
        host.Step();
        // One step reaches the place exactly, so enabling does not blend from where the camera was
        // left.
        Assert.Equal(Vector3.Up, brain.Transform.Position);
    }

    private static T At<T>(Vector3 position, T component) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = position;
        return owner.Add(component);
    }
}
