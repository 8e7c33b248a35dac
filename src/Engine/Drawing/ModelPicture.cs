namespace Engine;

/// <summary>A texture that shows a model on a clear ground, as an icon does. It is drawn when it is first used, and stays clear without a window.</summary>
public sealed class ModelPicture(Func<(Mesh Mesh, Material[] Materials)> model, int size = 192) : Texture(size, size)
{
    /// <summary>The way the camera looks: by default from the front, the right and above.</summary>
    public Quaternion View { get; init; } = Quaternion.Euler(24f, 215f, 0f);

    public (Mesh Mesh, Material[] Materials) BuildModel() => model();
}
