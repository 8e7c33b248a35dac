using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Torquin.Desktop.Graphics;

/// <summary>One compiled variant of a vertex and a fragment shader from the Shaders folder.</summary>
internal sealed unsafe partial class Shader
{
    public const int ImageUnit = 0, ShadowUnit = 1, BloomUnit = 2;

    // Drawing is on one thread, and the files are built in.
    private static readonly Dictionary<string, string> Sources = [];

    private readonly int viewProjection, toShadowMap, frame, placement, surface, lamps, paint, lampSlots;
    private SurfaceUniforms? lastSurface;
    private LampSet? lastLamps;

    public Shader(Variant variant)
    {
        (Id, lampSlots) = (Gl.CreateProgram(), variant.Lamps);
        Attach(Gl.VertexShader, variant.Vertex + ".vert", "#define VERTEX\n" + Defines(variant));
        Attach(Gl.FragmentShader, variant.Fragment + ".frag", Defines(variant));
        Gl.LinkProgram(Id);
        Check(Id, Gl.GetProgramiv, Gl.LinkStatus, Gl.GetProgramInfoLog, variant.ToString());

        Gl.UseProgram(Id);
        Gl.Uniform1i(Find("shadowMap"u8), ShadowUnit);
        Gl.Uniform1i(Find("bloom"u8), BloomUnit);
        (viewProjection, toShadowMap, frame) = (Find("viewProjection"u8), Find("toShadowMap"u8), Find("frame"u8));
        (placement, surface, lamps, paint) = (Find("object"u8), Find("surface"u8), Find("lamps"u8), Find("paint"u8));
    }

    public uint Id { get; }

    /// <summary>The number of the pass whose uniforms it holds.</summary>
    public int Pass { get; private set; }

    public void BeginPass(int pass, Matrix4x4 toClip, Matrix4x4 toShadow, in FrameUniforms uniforms)
    {
        (Pass, lastLamps) = (pass, null);
        Gl.UniformMatrix4fv(viewProjection, 1, 0, (float*)&toClip);
        Gl.UniformMatrix4fv(toShadowMap, 1, 0, (float*)&toShadow);
        Send(frame, new ReadOnlySpan<FrameUniforms>(in uniforms));
    }

    public void Set(in ObjectUniforms uniforms) => Send(placement, new ReadOnlySpan<ObjectUniforms>(in uniforms));

    public void Set(in SurfaceUniforms uniforms)
    {
        if (lastSurface != uniforms)
            Send(surface, new ReadOnlySpan<SurfaceUniforms>(in uniforms));
        lastSurface = uniforms;
    }

    public void Set(LampSet set, Lamps all)
    {
        if (set.Count == 0 || lampSlots == 0 || lastLamps == set)
            return;

        Span<LampUniforms> rows = stackalloc LampUniforms[Math.Min(lampSlots, LampSet.Most)];
        for (int i = 0; i < rows.Length; i++)
            rows[i] = i < set.Count ? all[set[i]] : default;
        Send<LampUniforms>(lamps, rows);
        lastLamps = set;
    }

    public void SetPaint(Vector4 value) => Gl.Uniform4fv(paint, 1, (float*)&value);

    private static void Send<T>(int location, ReadOnlySpan<T> values) where T : unmanaged
    {
        fixed (T* start = values)
            Gl.Uniform4fv(location, values.Length * sizeof(T) / sizeof(Vector4), (float*)start);
    }

    private static string Defines(Variant variant) => $"#define LAMPS {variant.Lamps}\n#define PIXEL_LAMPS {variant.PixelLamps}\n"
        + string.Concat(Enum.GetValues<Features>()
            .Where(feature => (variant.Features & feature) != 0)
            .Select(feature => $"#define {WordBreak().Replace(feature.ToString(), "_").ToUpperInvariant()}\n"));

    /// <summary>A file with its includes put in, read once: every variant of a shader starts from the same text.</summary>
    private static string Read(string file)
    {
        if (Sources.TryGetValue(file, out string? known))
            return known;

        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return Sources[file] = Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private static void Check(
        uint name, delegate* unmanaged<uint, int, int*, void> query, int status,
        delegate* unmanaged<uint, int, int*, sbyte*, void> log, string what)
    {
        const int LongestLog = 4096;
        int succeeded;
        query(name, status, &succeeded);
        if (succeeded != 0)
            return;

        sbyte* text = stackalloc sbyte[LongestLog];
        log(name, LongestLog, null, text);
        throw new InvalidOperationException($"The graphics driver refused {what}: {Marshal.PtrToStringUTF8((nint)text)}");
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private void Attach(int stage, string file, string defines)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* source = Encoding.UTF8.GetBytes($"#version 330\n{defines}{Read("common.glsl")}{Read(file)}\0"))
            Gl.ShaderSource(shader, 1, &source, null);
        Gl.CompileShader(shader);
        Check(shader, Gl.GetShaderiv, Gl.CompileStatus, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(Id, shader);
        Gl.DeleteShader(shader);
    }

    private int Find(ReadOnlySpan<byte> uniform)
    {
        fixed (byte* name = uniform)
            return Gl.GetUniformLocation(Id, name);
    }

    public readonly record struct Variant(string Vertex, string Fragment, Features Features = default, int Lamps = 0, int PixelLamps = 0);
}
