namespace Torquin.Gameplay.UI;

/// <summary>Sizes a background picture so that it covers the screen and keeps its proportions.</summary>
public sealed class ScreenResizeableImage : Component
{
    public float defaultSizeX = 2000f;
    public float defaultSizeY = 1000f;
    public Canvas parentCanvas = null!;
    public RectTransform rect = null!;

    public Vector2 SizeFor(Vector2 canvas)
    {
        if (canvas.X > canvas.Y)
        {
            float widthPerHeight = defaultSizeX / defaultSizeY;
            float height = Grow(canvas.Y, canvas.X, widthPerHeight);
            return new Vector2(height * widthPerHeight, height);
        }

        float heightPerWidth = defaultSizeY / defaultSizeX;
        float width = Grow(canvas.X, canvas.Y, heightPerWidth);
        return new Vector2(width, width * heightPerWidth);
    }

    protected override void OnEnable()
    {
        if (parentCanvas.ScaleFactor != 0f)
            rect.SizeDelta = SizeFor(Screen.Size / parentCanvas.ScaleFactor);
    }

    /// <summary>Lengthens a side by as much as the other side would fall short.</summary>
    private static float Grow(float side, float otherSide, float ratio) => side + MathF.Max(0f, otherSide - side * ratio);
}
