using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>What one view sees: opaque draws from near to far, so that hidden pixels are not shaded, then blended ones back again.</summary>
internal sealed unsafe class DrawList(Gpu gpu, Lamps lamps)
{
    /// <summary>Metres across. Anything larger is taken for a building, whose baked light knows its inside from its outside.</summary>
    private const float LargestIndoorThing = 5.5f;

    /// <summary>The share of the sky below which the sun lights nothing; see openToSun in the shaders.</summary>
    private const float ShutOutSky = 0.25f;

    /// <summary>What looks smaller than this, as size over distance, is about a pixel and is left out.</summary>
    private const float SmallestSeen = 0.002f;

    /// <summary>As size over distance, about ten pixels at 720 lines: what is smaller within another room is lost behind its window.</summary>
    private const float SmallestInAnotherRoom = 0.015f;

    /// <summary>Metres from another room within which nothing in it is left out for its size: as far as Low shows all of it.</summary>
    private const float NearestLeftOutForSize = 20f;

    /// <summary>Of the bands that opaque draws are ordered in, by distance: each is √2 times as far as the last.</summary>
    private const float BandsEachDoubling = 2f;

    /// <summary>Of the bands where pixels take lamps, each about 4% farther than the last.</summary>
    private const float NarrowBandsEachDoubling = 16f;

    /// <summary>Where the bands beyond the pixels' lamps begin: after every narrow one.</summary>
    private const int FarBands = 1 << 16;

    /// <summary>
    /// Of the distances at which a scattered thing takes its next coarser form: its shadow does so this much nearer, as a shadow on
    /// the snow shows only an outline, and the coarser forms keep the outline of the finer.
    /// </summary>
    private const float CasterForms = 0.5f;

    private readonly List<Draw> draws = [];
    /// <summary>
    /// The draws in the order they are drawn: opaque ones from near to far, then blended ones from far to near. Where all lamps are
    /// worked out at the vertices, a pixel costs little beside a switch of shader, which costs a software driver several times what
    /// a draw does: there opaque draws go near to far in bands, and within a band by shader. Where pixels take lamps, drawing over
    /// costs more, and the bands are narrow: they join only draws about as far, of which either may as well be drawn first.
    /// </summary>
    private readonly List<(int Band, long Shader, float Key, int Index)> order = [];
    private readonly List<List<Scatter.Instance>> byLevel = [];

    /// <summary>Of one level of a scatter, its instances by the first and the last strip that each is seen in.</summary>
    private readonly List<Scatter.Instance>[] byStrips = [.. Enumerable.Range(0, Graphics.Strips.MostStrips * Graphics.Strips.MostStrips).Select(_ => new List<Scatter.Instance>())];
    private readonly List<GpuMesh.Instance> instances = [];

    /// <summary>The opaque draw that ends at each place of a mesh, for the next cell of a model to join.</summary>
    private readonly Dictionary<(GpuMesh Mesh, int End), int> endingAt = [];
    private uint instanceBuffer;

    /// <summary>Of the view being gathered, while <see cref="MarksAcross"/>.</summary>
    private Matrix4x4 toClip;

    /// <summary>What the sun sees is not walled in.</summary>
    private readonly Sight anywhere = new();

    /// <summary>
    /// In normalised units, from left to right, where the <see cref="Graphics.Strips"/> that the list is drawn in meet; none for one.
    /// With more than one strip, a renderer's draws are told where across the screen it is seen (<see cref="Draw.Across"/>), and
    /// neighbouring cells of a model seen in different strips are not joined, so that each strip leaves out what it cannot show. The
    /// strips are not of equal width: the middle of a view, which holds the most, has the narrower.
    /// </summary>
    public float[] StripEdges { get; set; } = [];

    /// <summary>How many strips the list is drawn in.</summary>
    public int Strips => StripEdges.Length + 1;

    public int Count => draws.Count;
    public int OpaqueCount { get; private set; }
    public int Triangles { get; private set; }

    public ref readonly Draw this[int place] => ref CollectionsMarshal.AsSpan(draws)[order[place].Index];

    /// <summary>The instances of the scatters' draws, which their <see cref="Draw.Copies"/> are runs of.</summary>
    public ReadOnlySpan<GpuMesh.Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public void Clear()
    {
        draws.Clear();
        endingAt.Clear();
        order.Clear();
        instances.Clear();
        (OpaqueCount, Triangles) = (0, 0);
    }

    public void Add(in Draw draw)
    {
        if (draw.Section.Count == 0 || JoinsEarlier(draw))
            return;

        if (!draw.IsBlended && !draw.Has(Features.Instanced))
            endingAt[(draw.Mesh, draw.Section.Start + draw.Section.Count)] = draws.Count;
        order.Add((0, 0L, draw.IsBlended ? 2f * Camera.Horizon - (draw.Decal ? Camera.Horizon : draw.Distance) : draw.Distance, draws.Count));
        draws.Add(draw);
        OpaqueCount += draw.IsBlended ? 0 : 1;
        Triangles += draw.Section.Count / 3 * Math.Max(1, draw.Copies.Count);
    }

    /// <param name="tests">What leaves out what the frames before found hidden, and tests what is drawn; none to draw all.</param>
    public void AddVisible(Camera camera, Sight sight, Features shadows, DepthTests? tests = null)
    {
        Vector3 eye = camera.Transform.Position;
        Viewpoint view = camera.Viewpoint;
        toClip = view.ViewProjection;
        float pixelAngle = PixelAngle(camera);
        foreach (Renderer renderer in Renderer.Active)
        {
            if (!Sees(camera, sight, renderer, out float distance, out Bounds local, out Matrix4x4 toWorld))
                continue;

            // A cell of a model is sorted, lit and shaded as the whole; only its lamps are its own.
            Bounds bounds = renderer.Bounds, whole = renderer.Extent;
            if (tests is not null && tests.Hides(renderer, bounds))
            {
                tests.Add(renderer, bounds, toClip, view.Aspect);
                continue;
            }

            int before = Triangles;
            float fromWhole = whole == bounds ? distance : Vector3.Distance(whole.ClosestPoint(eye), eye);
            AddRenderer(renderer, bounds, whole, fromWhole, renderer.ReceivesShadows ? ShadowsAt(fromWhole, shadows) : 0,
                sight.OutsideTheEyesRoom(local, toWorld), pixelAngle * distance);
            if (tests is not null && Triangles - before >= DepthTests.FewestTriangles)
                tests.Add(renderer, bounds, toClip, view.Aspect);
        }

        foreach (Scatter scatter in Scatter.Active)
            AddScatter(scatter, sight, eye, shadows, asCaster: false);
    }

    /// <summary>
    /// Whether the camera's view draws the renderer: near enough and large enough for its distance, on a layer that the camera sees,
    /// shown by the sight, not standing in another room too far off to be seen into, and not wholly behind the walls of rooms.
    /// </summary>
    /// <param name="distance">Metres from the eye to the renderer's box.</param>
    /// <param name="local">With <paramref name="toWorld"/>, the renderer's box as it is placed (<see cref="Placed"/>).</param>
    public static bool Sees(Camera camera, Sight sight, Renderer renderer, out float distance, out Bounds local, out Matrix4x4 toWorld)
    {
        Vector3 eye = camera.Transform.Position;
        Bounds bounds = renderer.Bounds;
        distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
        (local, toWorld) = Placed(renderer, bounds);
        bool inRange = distance < (renderer.Distant ? Camera.Horizon : camera.FarClip) && bounds.Size.Length() > distance * SmallestSeen;
        return inRange && camera.VisibleLayers.Contains(renderer.Object.Layer) && sight.Shows(bounds, local, toWorld)
            && !sight.StandsInAnotherRoom(local, toWorld, renderer.Transform, ReachIntoAnotherRoom(renderer.Extent, Quality.Current))
            && !sight.Hides(bounds);
    }

    /// <param name="seen">What the camera sees: a caster whose shadow cannot fall in it is left out.</param>
    /// <param name="shadow">The longest shadow that counts, from a caster away from the sun.</param>
    /// <param name="smallest">Metres; the shadow of anything smaller would be lost in the map.</param>
    public void AddCasters(Camera camera, in Frustum frustum, Sight seen, Vector3 shadow, float smallest)
    {
        anywhere.Look(frustum);
        foreach (Renderer renderer in Renderer.Active)
        {
            if (renderer is MeshRenderer { CastsShadows: true, Materials.Length: > 0, PosedMesh: { } mesh }
                && renderer.Bounds is var bounds && bounds.Size.Length() > smallest && frustum.Touches(bounds)
                && seen.ShowsShadow(bounds, mesh.Bounds, renderer.Transform.Matrix, shadow) && !IsShut(renderer.Extent))
                AddSolidSections(mesh, renderer.Materials, new Draw { Object = ObjectUniforms.At(renderer.Transform.Matrix) });
        }

        foreach (Scatter scatter in Scatter.Active)
        {
            if (scatter.CastsShadows)
                AddScatter(scatter, anywhere, camera.Transform.Position, Features.None, asCaster: true);
        }
    }

    /// <param name="lit">Where the sections stand, if each is to take the lamps that reach it; else they keep the draw's.</param>
    public void AddSections(Mesh mesh, Material[] materials, Draw draw, Renderer? overrides = null, Bounds? lit = null)
    {
        draw.Mesh = gpu.CopyOf(mesh, out Mesh.DrawnPart? within);
        LampSet open = lit is { } reached ? lamps.Reaching(reached) : draw.Lamps;
        LampSet? shut = null;
        for (int slot = 0; slot < mesh.SlotCount && materials.Length > 0; slot++)
        {
            Material material = materials[Math.Min(slot, materials.Length - 1)];
            draw.Section = within?.Sections[slot] ?? mesh.SectionOf(slot);
            if (lit is { } bounds && MathF.Min(gpu.MostSkyOf(mesh, draw.Mesh, within, slot), draw.Object.SkyLimit) <= 0f)
                draw.Lamps = shut ??= lamps.Reaching(bounds, sky: 0f);
            else if (lit is not null)
                draw.Lamps = open;
            Add(overrides is null
                ? draw.In(material)
                : draw.In(material, overrides.GetColor(Material.ColorName, slot), overrides.GetColor(Material.EmissionName, slot)));
        }
    }

    public void Finish()
    {
        Order();
        if (instanceBuffer == 0)
            instanceBuffer = Gl.Create(Gl.GenBuffers);
        Gl.Upload<GpuMesh.Instance>(Gl.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);
    }

    /// <summary>Puts the draws in the order they are drawn in; <see cref="Finish"/> does so.</summary>
    public void Order()
    {
        int pixelLamps = Quality.Current.PixelLamps;
        Span<Draw> all = CollectionsMarshal.AsSpan(draws);
        foreach (ref var place in CollectionsMarshal.AsSpan(order))
        {
            ref readonly Draw draw = ref all[place.Index];
            (place.Band, place.Shader) = draw.IsBlended ? (int.MaxValue, 0L) : (BandOf(place.Key, pixelLamps), ShaderOf(draw, pixelLamps));
        }

        order.Sort();
    }

    /// <summary>
    /// Where all lamps are worked out at the vertices, broad bands. Within the reach of the pixels' lamps, narrow ones, a twentieth of
    /// the distance or so, which keep near to far all but what is about as near; beyond that reach the broad ones follow them all.
    /// </summary>
    private static int BandOf(float distance, int pixelLamps) =>
        pixelLamps == 0 ? (int)(MathF.Log2(distance + 1f) * BandsEachDoubling)
        : distance < SurfacePass.PerPixelReach ? (int)(MathF.Log2(distance + 1f) * NarrowBandsEachDoubling)
        : FarBands + (int)(MathF.Log2(distance + 1f) * BandsEachDoubling);

    /// <summary>The same for draws with the same shader, and the same each frame.</summary>
    private static long ShaderOf(in Draw draw, int pixelLamps)
    {
        Shader.Variant variant = SurfacePass.VariantFor(draw, pixelLamps);
        return (long)variant.Features << 16 | (long)variant.Lamps << 8 | (uint)variant.PixelLamps;
    }

    public void Submit(in Draw draw)
    {
        bool counted = FrameBreakdown.DrawBegins();

        // Space is left-handed, so a triangle's front is its clockwise side, unless it is mirrored.
        Gl.FrontFace(draw.Object.ToWorld.GetDeterminant() < 0f ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.Culling, !draw.Has(Features.TwoSided | Features.Liquid | Features.Billboard));
        if (draw.Has(Features.Instanced))
            draw.Mesh.Draw(draw.Section, instanceBuffer, draw.Copies);
        else
            draw.Mesh.Draw(draw.Section);
        if (counted)
            FrameBreakdown.DrawEnds(draw);
    }

    /// <summary>
    /// Whether the draw goes on from where an opaque one of the list ends, the same in all else, as neighbouring cells of a model in
    /// view do; if so, that one takes its triangles. The two are as near as the nearer, and shaded alike, near or far. Where all
    /// lamps are worked out at the vertices, the two may take each other's, which light nothing beyond their reach; where the pixels
    /// take the first of a set, they must have the same.
    /// </summary>
    private bool JoinsEarlier(in Draw draw)
    {
        if (draw.IsBlended || draw.Has(Features.Instanced)
            || !endingAt.Remove((draw.Mesh, draw.Section.Start), out int earlier))
            return false;

        ref Draw joined = ref CollectionsMarshal.AsSpan(draws)[earlier];
        LampSet both = joined.Lamps;
        int pixelLamps = Quality.Current.PixelLamps;
        bool atVertices = SurfacePass.LitAtVertices(draw, pixelLamps);
        if (!joined.SameButWhere(draw) || SurfacePass.LitAtVertices(joined, pixelLamps) != atVertices
            || StripsSeeing(joined.Across) != StripsSeeing(draw.Across)
            || both != draw.Lamps && !(atVertices && both.TryJoin(draw.Lamps, out both)))
        {
            endingAt[(draw.Mesh, draw.Section.Start)] = earlier;
            return false;
        }

        joined.Lamps = both;
        joined.Section = joined.Section with { Count = joined.Section.Count + draw.Section.Count };
        joined.Distance = MathF.Min(joined.Distance, draw.Distance);
        joined.Across = joined.Across is { } first && draw.Across is { } second
            ? new Vector2(MathF.Min(first.X, second.X), MathF.Max(first.Y, second.Y)) : null;
        CollectionsMarshal.AsSpan(order)[earlier].Key = joined.Distance;
        endingAt[(draw.Mesh, joined.Section.Start + joined.Section.Count)] = earlier;
        Triangles += draw.Section.Count / 3;
        return true;
    }

    /// <summary>One bit for each of the strips that a draw seen there touches.</summary>
    private int StripsSeeing(Vector2? across) => across is { } seen ? (2 << StripAt(seen.Y)) - (1 << StripAt(seen.X)) : -1;

    /// <summary>The strip that a point so far across the screen, in normalised units, lies in.</summary>
    private int StripAt(float x)
    {
        int strip = 0;
        while (strip < StripEdges.Length && StripEdges[strip] <= x)
            strip++;
        return strip;
    }

    /// <summary>
    /// Metres from another room beyond which a thing standing in it is left out: the level's reach, or nearer for a small thing, which
    /// through a window from there would be a few pixels across; but never within <see cref="NearestLeftOutForSize"/>, where a
    /// bright little thing, such as a lamp's bulb, is seen through a doorway.
    /// </summary>
    /// <param name="whole">What the renderer draws a part of: a cell of a room's furniture is as far seen as all of it.</param>
    public static float ReachIntoAnotherRoom(in Bounds whole, QualityLevel quality) =>
        MathF.Min(quality.IndoorsReach, MathF.Max(NearestLeftOutForSize, whole.Size.Length() / SmallestInAnotherRoom));

    /// <summary>The renderer's box in its own space and what places it, which a room turned as it is fits closely.</summary>
    private static (Bounds Local, Matrix4x4 ToWorld) Placed(Renderer renderer, in Bounds bounds) =>
        renderer is MeshRenderer { PosedMesh: { } mesh } ? (mesh.Bounds, renderer.Transform.Matrix) : (bounds, Matrix4x4.Identity);

    /// <summary>Whether it is a thing kept indoors, which the sun does not light: its shadow could fall only within its room.</summary>
    private static bool IsShut(in Bounds bounds) =>
        MathF.Max(bounds.Size.X, bounds.Size.Z) < LargestIndoorThing && IndoorVolume.SkyAt(bounds.Center) <= ShutOutSky;

    private static Features ShadowsAt(float distance, Features shadows) => distance < Quality.Current.ShadowReach * 2.5f ? shadows : 0;

    /// <param name="whole">What the renderer draws a part of (<see cref="Renderer.Extent"/>), and <paramref name="distance"/> from it.</param>
    /// <param name="pixel">Metres: how much a pixel covers where the renderer's box is nearest the eye; 0 to draw its mesh as it is.</param>
    private void AddRenderer(
        Renderer renderer, in Bounds bounds, in Bounds whole, float distance, Features shadows, bool beyond, float pixel)
    {
        if (renderer is not MeshRenderer { PosedMesh: { } mesh })
            return;

        mesh = FarShapeOf(renderer, mesh, pixel);

        var draw = new Draw
        {
            Object = ObjectUniforms.At(renderer.Transform.Matrix),
            Features = shadows,
            Distance = MathF.Min(SortingDistance(whole, distance), Camera.Horizon - 1f),
            Beyond = beyond,
            Across = Strips > 1 && Sight.OnScreen(bounds, toClip) is var (low, high) ? new Vector2(low.X, high.X) : null,
        };
        if (MathF.Max(whole.Size.X, whole.Size.Z) < LargestIndoorThing)
            draw.Object.SkyLimit = IndoorVolume.SkyAt(whole.Center);
        if (renderer is LiquidVolume { Level: > 0f } liquid)
        {
            draw.Lamps = lamps.Reaching(bounds);
            AddLiquid(liquid, mesh, draw);
        }

        AddSections(mesh, renderer.Materials, draw, renderer, bounds);
    }

    /// <summary>Radians: how much of the camera's view a pixel of the world's target takes in; 0 where far shapes are not drawn.</summary>
    public static float PixelAngle(Camera camera) => camera.Orthographic ? 0f
        : 2f * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2f) / MathF.Max(1f, Screen.Height * Quality.Current.RenderScale);

    /// <summary>The shape to draw of a renderer's mesh where a pixel covers this many metres, 0 for the mesh itself (see <see cref="FarShapes"/>).</summary>
    public static Mesh FarShapeOf(Renderer renderer, Mesh mesh, float pixel) =>
        // A wire is drawn a pixel wide however thin: gathered, it would be gone.
        pixel > 0f && renderer is not (SkinnedMeshRenderer or LiquidVolume) && !Array.Exists(renderer.Materials, IsWire)
            ? FarShapes.For(mesh, pixel / LargestScaleOf(renderer.Transform.Matrix))
            : mesh;

    private static readonly Predicate<Material> IsWire = material => material.Wire > 0f;

    private static float LargestScaleOf(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
        MathF.Max(m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23, m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33)));

    /// <summary>
    /// The ground is always near, but hides little; counting size in draws what stands on it first. What holds the eye, a room or
    /// the yard, is seen from within: its walls are about its size away, behind all that stands in it. Drawn first, they would be
    /// shaded wherever the furniture then covers them: in the kitchen, three in ten of the shaded pixels.
    /// </summary>
    private static float SortingDistance(in Bounds bounds, float distance) =>
        distance > 0f ? distance + bounds.Extents.Length() * 0.25f : bounds.Extents.Length();

    private void AddLiquid(LiquidVolume liquid, Mesh mesh, Draw draw)
    {
        float upward = liquid.Hangs ? -1f : 1f;
        (draw.Mesh, draw.Section) = (gpu.CopyOf(mesh), new Mesh.Section(0, mesh.Indices.Length));
        draw.Features = Features.Liquid;
        draw.Surface.LiquidLevel = new Vector4(upward, upward * liquid.SurfaceHeight, 0f, 0f);
        Add(draw.In(liquid.Liquid));
    }

    /// <summary>Depth alone is drawn, so neighbouring sections go as one; glass lets the sun through.</summary>
    private void AddSolidSections(Mesh mesh, Material[] materials, Draw draw)
    {
        draw.Mesh = gpu.CopyOf(mesh, out Mesh.DrawnPart? within);
        for (int slot = 0; slot < mesh.SlotCount; slot++)
        {
            if (materials[Math.Min(slot, materials.Length - 1)] is not { Transparent: false, Additive: false } material)
                continue;

            Mesh.Section next = within?.Sections[slot] ?? mesh.SectionOf(slot);
            bool adjoins = next.Start == draw.Section.Start + draw.Section.Count;
            if (!adjoins)
                Add(draw);
            draw.Section = adjoins ? draw.Section with { Count = draw.Section.Count + next.Count } : next;
            draw.Features |= material.TwoSided ? Features.TwoSided : 0;
        }

        Add(draw);
    }

    private void AddScatter(Scatter scatter, Sight sight, Vector3 eye, Features shadows, bool asCaster)
    {
        while (byLevel.Count < scatter.Levels.Length)
            byLevel.Add([]);
        float detail = Quality.Current.Detail;
        scatter.Select(sight, eye, detail, CollectionsMarshal.AsSpan(byLevel), asCaster ? detail * CasterForms : null);
        for (int i = 0; i < scatter.Levels.Length; i++)
        {
            if (byLevel[i].Count == 0)
                continue;

            Scatter.Level level = scatter.Levels[i];
            float nearest = i == 0 ? 0f : scatter.Levels[i - 1].Distance * detail;
            var draw = new Draw
            {
                Object = ObjectUniforms.At(Matrix4x4.Identity),
                Features = Features.Instanced | ShadowsAt(nearest, shadows),
                Lamps = i == 0 && !asCaster ? lamps.Reaching(new Bounds(eye, new Vector3(level.Distance))) : default,
                Distance = (nearest + level.Distance * detail) / 2f,
            };
            if (asCaster)
                AddSolidSections(level.Mesh, level.Materials, draw with { Copies = TakeInstances(byLevel[i]) });
            else if (Strips == 1)
                AddSections(level.Mesh, level.Materials, draw with { Copies = TakeInstances(byLevel[i]) });
            else
                AddByStrips(level, byLevel[i], draw);
        }
    }

    /// <summary>
    /// A scatter's instances spread across the whole view: drawn as one, each strip would meet them all. They are drawn as a few,
    /// each of those seen in the same strips.
    /// </summary>
    private void AddByStrips(Scatter.Level level, List<Scatter.Instance> chosen, Draw draw)
    {
        Bounds form = level.Mesh.Bounds;
        float reach = form.Extents.Length();
        Span<Vector2> seen = stackalloc Vector2[byStrips.Length];
        seen.Fill(new Vector2(float.MaxValue, float.MinValue));
        foreach (Scatter.Instance one in chosen)
        {
            float size = MathF.Max(one.Scale, one.Scale * one.Stretch);
            Vector2 range = Graphics.Strips.Across(one.Position + form.Center * size, reach * size, toClip);
            int bucket = StripAt(range.X) * Graphics.Strips.MostStrips + StripAt(range.Y);
            byStrips[bucket].Add(one);
            seen[bucket] = new Vector2(MathF.Min(seen[bucket].X, range.X), MathF.Max(seen[bucket].Y, range.Y));
        }

        chosen.Clear();
        for (int bucket = 0; bucket < byStrips.Length; bucket++)
        {
            if (byStrips[bucket].Count > 0)
                AddSections(level.Mesh, level.Materials, draw with { Copies = TakeInstances(byStrips[bucket]), Across = seen[bucket] });
        }
    }

    private Mesh.Section TakeInstances(List<Scatter.Instance> chosen)
    {
        var run = new Mesh.Section(instances.Count, chosen.Count);
        foreach (Scatter.Instance one in chosen)
        {
            (float sin, float cos) = MathF.SinCos(one.Yaw * Maths.DegToRad);
            instances.Add(new GpuMesh.Instance(one.Position, one.Scale, cos, sin, one.Scale * one.Stretch, one.Shade));
        }

        chosen.Clear();
        return run;
    }
}
