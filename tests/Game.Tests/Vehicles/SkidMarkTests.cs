namespace Game.Tests.Vehicles;

public sealed class SkidMarkTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5, 0.5f, 4)]
    [InlineData(20, 0.5f, 6)] // The ring has gone round, and the oldest have dropped out.
    [InlineData(5, 0.2f, 2)] // Sections that are too close are left out.
    [InlineData(5, 1.5f, 0)] // A jump is not drawn.
    public void A_skid_becomes_a_strip_of_segments(int sections, float spacing, int segments)
    {
        var holder = new SceneObject("Marks");
        var renderer = holder.Add<MeshRenderer>();
        var marks = holder.Add(new Vexo_Skidmarks { maxMarks = 8 });
        marks.Init();
        int last = Vexo_Skidmarks.None;
        for (int i = 0; i < sections; i++)
            last = marks.AddSkidMark(new Vector3(3f, 0f, i * spacing), Vector3.Up, 1f, 0.2f, last);
        host.Step();

        Vector3[] corners = [.. renderer.Mesh!.Positions.Where(corner => corner != Vector3.Zero)];
        Assert.Equal(segments * 4, corners.Length);
        Assert.All(corners, corner => Assert.Equal(0.1f, MathF.Abs(corner.X - 3f), 0.001f));

        marks.Clean();
        host.Step();
        Assert.False(renderer.Enabled);
    }
}
