namespace Engine;

/// <summary>A texture that shows a model on a clear ground, as an icon does. It is clear until the frame after it is first shown.</summary>
public sealed class ModelPicture(Func<(Mesh Mesh, Material[] Materials)> model, int width = 192, int height = 192) : Texture(width, height)
{
    private bool isRequested;

    /// <summary>For the window, which draws them.</summary>
    public static Queue<ModelPicture> Requested { get; } = [];

    /// <summary>The way the camera looks: by default from the front, the right and above.</summary>
    public Quaternion View { get; init; } = Quaternion.Euler(24f, 215f, 0f);

    public (Mesh Mesh, Material[] Materials) BuildModel() => model();

    /// <summary>Called by whatever is about to show the picture.</summary>
    public void Request()
    {
        if (!isRequested)
            Requested.Enqueue(this);
        isRequested = true;
    }
}
