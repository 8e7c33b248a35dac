/*
 * Builds one GL program from shader sources embedded in the assembly, then feeds it uniforms. The
 * constructor turns the variant into #define lines, compiles both stages through Attach, links
 * them and looks up the uniform locations; a failed compile or link throws with the driver's log.
 * BeginPass then sends what holds for a pass, and the Set methods and SetPaint what changes
 * between draws. They write to whichever program is in use, so this one must be in use first. The
 * surface and lamps last sent are remembered to skip repeats.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Torquin.Desktop.Graphics;

/// <summary>One compiled variant of a vertex and a fragment shader from the Shaders folder.</summary>
internal sealed unsafe partial class Shader
{
    /// <summary>
    /// A sampler starts at unit 0, so the constructor points only the shadow and bloom samplers at
    /// theirs; ImageUnit has to stay 0.
    /// </summary>
    public const int ImageUnit = 0, ShadowUnit = 1, BloomUnit = 2;

    /// <summary>Read once: variants are compiled as they are first drawn, in the middle of play.</summary>
    private static readonly ConcurrentDictionary<string, byte[]> Sources = [];

    /// <summary>
    /// A name such as TwoWords becomes "#define TWO_WORDS", broken where a small letter meets a
    /// capital.
    /// </summary>
    private static readonly (Features Feature, string Line)[] FeatureDefines =
    [
        .. Enum.GetValues<Features>().Where(feature => feature != Features.None)
            .Select(feature => (feature, $"#define {WordBreak().Replace(feature.ToString(), "_").ToUpperInvariant()}\n")),
    ];

    private readonly int viewProjection, toShadowMap, frame, placement, surface, lamps, paint, lampSlots;
    private SurfaceUniforms? lastSurface;
    private LampSet? lastLamps;

    public Shader(Variant variant)
    {
        (Id, lampSlots) = (Gl.CreateProgram(), variant.Lamps);
        string defines = Defines(variant);
        // GLSL wants #version ahead of all else, so it opens the preamble; VERTEX lets shared
        // source tell the stages apart.
        Attach(Gl.VertexShader, variant.Vertex + ".vert", "#version 330\n#define VERTEX\n" + defines);
        Attach(Gl.FragmentShader, variant.Fragment + ".frag", "#version 330\n" + defines);
        Gl.LinkProgram(Id);
        Check(Id, Gl.GetProgramiv, Gl.LinkStatus, Gl.GetProgramInfoLog, variant);

        Gl.UseProgram(Id);
        Gl.Uniform1i(Find("shadowMap"u8), ShadowUnit);
        Gl.Uniform1i(Find("bloom"u8), BloomUnit);
        (viewProjection, toShadowMap, frame) = (Find("viewProjection"u8), Find("toShadowMap"u8), Find("frame"u8));
        (placement, surface, lamps, paint) = (Find("object"u8), Find("surface"u8), Find("lamps"u8), Find("paint"u8));
    }

    public uint Id { get; }

    /// <summary>The number of the pass whose uniforms it holds.</summary>
    public int Pass { get; private set; }

    /// <summary>
    /// Forgets the last lamps, as a set holds only indices and the same ones may stand for other
    /// values in a new pass. The last surface is kept: it is compared by value, and a program keeps
    /// its uniforms between passes.
    /// </summary>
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
        // Slots past the set's count are zeroed, so none keeps a lamp of the set before: with 8
        // slots and 3 lamps, rows 3 to 7 are zero.
        for (int i = 0; i < rows.Length; i++)
            rows[i] = i < set.Count ? all[set[i]] : default;
        Send<LampUniforms>(lamps, rows);
        lastLamps = set;
    }

    public void SetPaint(Vector4 value) => Gl.Uniform4fv(paint, 1, (float*)&value);

    private static void Send<T>(int location, ReadOnlySpan<T> values) where T : unmanaged
    {
        // The count is in four-float vectors of 16 bytes: two values of 48 bytes go as 6. T must
        // fill whole vectors, or its tail is not sent.
        fixed (T* start = values)
            Gl.Uniform4fv(location, values.Length * sizeof(T) / sizeof(Vector4), (float*)start);
    }

    private static string Defines(Variant variant)
    {
        var defines = new StringBuilder(Invariant($"#define LAMPS {variant.Lamps}\n#define PIXEL_LAMPS {variant.PixelLamps}\n"));
        foreach ((Features feature, string line) in FeatureDefines)
        {
            if ((variant.Features & feature) != 0)
                defines.Append(line);
        }

        return defines.ToString();
    }

    /// <summary>A file's text with its includes in place, as the driver takes it.</summary>
    private static byte[] Source(string file) => Sources.GetOrAdd(file, static file => Encoding.UTF8.GetBytes(Read(file)));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        // Included files may include others, so each is read the same way; a circle of includes
        // would never end.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private static void Check<T>(
        uint name, delegate* unmanaged<uint, int, int*, void> query, int status,
        delegate* unmanaged<uint, int, int*, sbyte*, void> log, T what)
    {
        const int LongestLog = 4096;
        int succeeded;
        query(name, status, &succeeded);
        if (succeeded != 0)
            return;

        // The driver ends the text with a zero within this length, cutting a longer log short.
        sbyte* text = stackalloc sbyte[LongestLog];
        log(name, LongestLog, null, text);
        throw new InvalidOperationException($"The graphics driver refused {what}: {Marshal.PtrToStringUTF8((nint)text)}");
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private void Attach(int stage, string file, string preamble)
    {
        uint shader = Gl.CreateShader(stage);
        byte[] head = Encoding.UTF8.GetBytes(preamble), common = Source("common.glsl"), body = Source(file);
        fixed (byte* headStart = head, commonStart = common, bodyStart = body)
        {
            byte** parts = stackalloc byte*[] { headStart, commonStart, bodyStart };
            // With lengths given, the driver needs no closing zero on the byte arrays.
            int* lengths = stackalloc int[] { head.Length, common.Length, body.Length };
            Gl.ShaderSource(shader, 3, parts, lengths);
        }

        Gl.CompileShader(shader);
        Check(shader, Gl.GetShaderiv, Gl.CompileStatus, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(Id, shader);
        // Only marks it for deletion: the driver keeps it while it is attached to the program.
        Gl.DeleteShader(shader);
    }

    /// <summary>
    /// Needs a UTF-8 literal, whose closing zero lies just past the span. A uniform the variant
    /// does not use gives -1, which GL ignores when it is set, so callers need not ask which ones
    /// exist.
    /// </summary>
    private int Find(ReadOnlySpan<byte> uniform)
    {
        fixed (byte* name = uniform)
            return Gl.GetUniformLocation(Id, name);
    }

    public readonly record struct Variant(string Vertex, string Fragment, Features Features = default, int Lamps = 0, int PixelLamps = 0);
}
