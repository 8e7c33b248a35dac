namespace Engine;

/// <summary>The window's drawing area in pixels. Screen positions count from its bottom-left corner.</summary>
public static class Screen
{
    /// <summary>Dots an inch, as a desktop counts them.</summary>
    public const float Dpi = 96f;

    [FreshStart] public static int Width { get; private set; } = 1280;
    [FreshStart] public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that nothing covers: in a window all of it, unless the host says otherwise.</summary>
    [FreshStart]
    public static Rect SafeArea { get => field == default ? new Rect(Vector2.Zero, Size) : field; set; }

    /// <summary>
    /// Whether something opaque covers the whole screen, as the loading panel does: the views under it are drawn only for what
    /// drawing readies, such as their shaders and the driver's copies, since none of their pixels can be seen.
    /// </summary>
    [FreshStart] public static bool IsCovered { get; set; }

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
