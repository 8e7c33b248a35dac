/// <summary>Strips of skid marks in one mesh. Sections live in a ring, so that the newest overwrite the oldest.</summary>
public class Vexo_Skidmarks : Component
{
    /// <summary>In place of a section's number: there is no strip to continue.</summary>
    public const int None = -1;

    /// <summary>
    /// Compared with squared lengths, so a vector shorter than 0.00001 counts as zero.
    /// </summary>
    private const float ZeroSquared = 1e-10f;
    private const float LongestSegment = 1f;

    /// <summary>
    /// Two triangles over the four corners of a quad. Corners 0 and 1 are the left and right of the
    /// section before, 2 and 3 those of the section itself.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 2, 1, 2, 3, 1];

    public int maxMarks = 1024;
    public float groundOffset = 0.02f;

    /// <summary>Compared with the squared distance from the section before.</summary>
    public float minDistance = 0.1f;

    private readonly Mesh mesh = new() { Name = "Skid marks" };
    private MeshRenderer meshFilter = null!;
    private MarkSection[] skidmarks = [];
    /// <summary>
    /// Counts on past maxMarks and is never wrapped; Section maps a number to its slot. With 1024
    /// marks, section 1030 lies in slot 6.
    /// </summary>
    private int numMarks;
    private bool updated;

    public void Init()
    {
        // Sections hold world positions that go into the mesh unchanged, so the object has to sit
        // at the origin.
        Transform.Position = Vector3.Zero;
        skidmarks = new MarkSection[maxMarks];

        // Each slot has its own quad for good, so that a rebuild allocates nothing.
        int corners = maxMarks * 4;
        mesh.Positions = new Vector3[corners];
        mesh.Normals = new Vector3[corners];
        mesh.Colors = new Color32[corners];
        mesh.Uvs = [.. Enumerable.Range(0, corners).Select(corner => new Vector2(corner % 2, corner / 2 % 2))];
        mesh.Indices = [.. Enumerable.Range(0, maxMarks).SelectMany(slot => QuadCorners.Select(corner => slot * 4 + corner))];
        meshFilter = Require<MeshRenderer>();
        meshFilter.Mesh = mesh;
        Clean();
    }

    /// <summary>
    /// Returns the number to pass as lastIndex next time. None ends the strip, and the next mark
    /// then starts a new one.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex)
    {
        if (intensity < 0f || IsZero(pos) || IsZero(normal))
            return None;
        // The strip waits until the point has moved far enough, and the caller keeps its number.
        // The default of 0.1 is a square, so it means about 0.32 metres.
        if (lastIndex > 0 && Vector3.DistanceSquared(pos, Section(lastIndex).pos) < minDistance)
            return lastIndex;

        ref MarkSection added = ref Section(numMarks);
        added = new() { pos = pos + normal * groundOffset, normal = normal, intensity = MathF.Min(intensity, 1f), lastIndex = lastIndex };
        // A section alone has no direction and so no edges. The second one gives the direction,
        // and the first borrows its edges.
        if (lastIndex != None)
        {
            ref MarkSection previous = ref Section(lastIndex);
            // The cross product of travel and ground normal points across the strip; half the
            // width to each side gives the edges.
            Vector3 halfAcross = Vector3.Cross(added.pos - previous.pos, normal).Normalized * (width / 2f);
            (added.posl, added.posr) = (added.pos + halfAcross, added.pos - halfAcross);
            if (previous.lastIndex == None)
                (previous.posl, previous.posr) = (added.posl, added.posr);
        }

        updated = true;
        return numMarks++;
    }

    public void Clean()
    {
        // The sections themselves stay in the ring, but IsSegment refuses slots at or above the
        // count, so they are not drawn.
        numMarks = 0;
        updated = true;
    }

    protected override void AfterUpdate()
    {
        if (!updated)
            return;

        updated = false;
        meshFilter.Enabled = numMarks > 0;
        for (int slot = 0; slot < maxMarks; slot++)
        {
            if (IsSegment(slot))
            {
                WriteEdge(slot * 4, Section(skidmarks[slot].lastIndex));
                WriteEdge(slot * 4 + 2, skidmarks[slot]);
            }
            else
            {
                // Four corners at one point make a quad without area, which draws nothing. The
                // index buffer can thus stay as it is.
                mesh.Positions.AsSpan(slot * 4, 4).Clear();
            }
        }

        mesh.MarkChanged();
    }

    private static bool IsZero(Vector3 vector) => vector.LengthSquared() < ZeroSquared;

    private ref MarkSection Section(int number) => ref skidmarks[number % maxMarks];

    private bool IsSegment(int slot)
    {
        int last = skidmarks[slot].lastIndex;
        // Refuses slots not yet written, the start of a strip, and a predecessor that is
        // overwritten or about to be: with 1030 sections in 1024 slots, numbers up to 6 are out.
        // None has to be caught before Section is called, as -1 would give a negative index.
        if (slot >= numMarks || last == None || last <= numMarks - maxMarks)
            return false;

        ref MarkSection previous = ref Section(last);
        // Sections a metre or more apart are not joined, so a jump leaves a gap and not a long
        // streak.
        return !IsZero(previous.pos) && !IsZero(previous.normal) && Vector3.Distance(previous.pos, skidmarks[slot].pos) < LongestSegment;
    }

    private void WriteEdge(int corner, in MarkSection section)
    {
        (mesh.Positions[corner], mesh.Positions[corner + 1]) = (section.posl, section.posr);
        mesh.Normals[corner] = mesh.Normals[corner + 1] = section.normal;
        mesh.Colors[corner] = mesh.Colors[corner + 1] = Color.Black.WithAlpha(section.intensity);
    }

    private struct MarkSection
    {
        public Vector3 pos, normal, posl, posr;
        public float intensity;
        public int lastIndex;
    }
}
