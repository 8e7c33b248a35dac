using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>An empty screen of 1280 by 720.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Canvas = NewCanvas(order: 0);

    protected HeadlessHost Host { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose() => Host.Dispose();

    protected static Canvas NewCanvas(int order)
    {
        var canvas = RectTransform.Create("Canvas").Object.Add(new Canvas { SortOrder = order });
        canvas.Object.Add<Raycaster>();
        return canvas;
    }

    /// <summary>An image of 100 by 100, so far from the middle of its parent.</summary>
    protected static RectTransform Square(Component parent, string name = "Square", float x = 0, float y = 0)
    {
        var square = RectTransform.Create(name, parent.Transform);
        square.AnchoredPosition = new Vector2(x, y);
        square.Object.Add<Image>();
        return square;
    }
}
