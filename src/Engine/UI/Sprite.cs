namespace Engine.UI;

/// <summary>A picture for an <see cref="Image"/>: vector shapes, sharp at any size, or a texture.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Vector2 size, params VectorShape[] shapes)
    {
        Size = size;
        Shapes = shapes;
    }

    public Sprite(Texture texture)
        : this(new Vector2(texture.Width, texture.Height))
    {
        Texture = texture;
    }

    /// <summary>The natural size in canvas units, which is also the space the shapes are drawn in.</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<VectorShape> Shapes { get; }

    public Texture? Texture { get; }

    /// <summary>Points the way one reads, as an arrow to go on or back does: drawn mirrored where the screen reads from the right.</summary>
    public bool FollowsReading { get; init; }

    /// <summary>Above zero the sprite is sliced: a rim this wide keeps its size while the middle stretches.</summary>
    public float Border { get; init; }
}
