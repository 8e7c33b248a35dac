using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Torquin.Desktop.Graphics;

namespace Torquin.Desktop;

/// <summary>The window, and the renderer that draws into it. A process has one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    private const string NoDisplay = "Torquin needs a display, and could not open one (is DISPLAY set?).";
    private const string NoOpenGl = "Torquin needs OpenGL 3.3, which this graphics driver does not offer.";

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>The software driver that fills the work of all its contexts on one set of threads, in the order it was sent.</summary>
    private const string FillsInOrderSent = "llvmpipe";

    private readonly FrameRenderer renderer;
    private readonly Action<bool> showLast;

    /// <summary>When the last frame's wait ended.</summary>
    private long paced = Stopwatch.GetTimestamp();

    /// <summary>Where no window can be opened, this says why in one line and ends the process.</summary>
    public GameWindow(bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : 0));
        FillingThreads.LeaveACore();
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Torquin");
        Raylib.SetExitKey(KeyboardKey.Null);
        GraphicsName = new string(Gl.GetString(Gl.RendererName));
        renderer = new FrameRenderer(DrawsOnProcessor, GraphicsName.Contains(FillsInOrderSent));
        showLast = ShowLast;
    }

    public string GraphicsName { get; }

    /// <summary>
    /// Told as each picture is shown: whether its screens were drawn in this frame (over the world drawn in the last), or all of it in
    /// the last (see <see cref="FrameRenderer.Draw"/>).
    /// </summary>
    public event Action<bool>? Shown;

    /// <summary>Whether the driver has no graphics processor, and draws with the computer's own.</summary>
    private bool DrawsOnProcessor => SoftwareDrivers.Any(GraphicsName.Contains);
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>What the last frame's view held, shadows apart.</summary>
    public (int Draws, int Triangles) Load => renderer.Load;

    /// <inheritdoc cref="FrameRenderer.LeftOutByDepth"/>
    public int LeftOutByDepth => renderer.LeftOutByDepth;

    /// <summary>Tells the engine about the machine.</summary>
    internal void Introduce()
    {
        // A driver that draws on the processor is reported as the smallest of cards, so that the game starts on Low.
        const int SoftwareMemoryMb = 128;
        Platform.Device.GraphicsName = GraphicsName;
        Platform.Device.GraphicsMemoryMb = DrawsOnProcessor ? SoftwareMemoryMb : 0;
    }

    public void Resize(int width, int height)
    {
        if ((width, height) != (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
        {
            Raylib.SetWindowSize(width, height);
            Pace(framesPerSecond: 20);
        }

        Screen.Resize(width, height);
    }

    /// <summary>
    /// Draws a frame: the world that the last one drew is shown with this one's screens over it, a few milliseconds in, and this
    /// one's world in the next (see <see cref="FrameRenderer.Draw"/>).
    /// </summary>
    public void Draw() => renderer.Draw(showLast);

    /// <summary>Waits out the rest of the frame (unless the rate is 0) and takes in the system's events.</summary>
    public void Pace(int framesPerSecond)
    {
        if (framesPerSecond > 0)
        {
            double left = 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(paced).TotalSeconds;
            if (left > 0)
                Raylib.WaitTime(left);
        }

        paced = Stopwatch.GetTimestamp();
        Raylib.PollInputEvents();
    }

    /// <summary>The last world drawn with the screens over it, row by row from the top: what the next frame shows.</summary>
    public Color32[] ReadPicture()
    {
        renderer.Finish();
        var pixels = new Color32[Screen.Width * Screen.Height];
        fixed (Color32* start = pixels)
        {
            for (int row = 0; row < Screen.Height; row++)
                Gl.ReadPixels(0, Screen.Height - 1 - row, Screen.Width, 1, Gl.Rgba, Gl.UnsignedByte, start + row * Screen.Width);
        }

        return pixels;
    }

    /// <summary>Writes the last world drawn, with the screens over it, as a PNG.</summary>
    public void SavePicture(string path)
    {
        Color32[] pixels = ReadPicture();
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private void ShowLast(bool screensNow)
    {
        Raylib.SwapScreenBuffer();
        Shown?.Invoke(screensNow);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Raylib carries on into a crash after failing to open a window; its warning is the only chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        // GLFW's errors 65542 and 65543: no OpenGL at all, and not the version asked for.
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? problem = message.Contains("Failed to initialize GLFW") ? NoDisplay
            : message.Contains("Error: 65542") || message.Contains("Error: 65543") || message.Contains("initialize Window") ? NoOpenGl
            : null;
        if (problem is null)
            return;

        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
