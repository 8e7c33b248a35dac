/// <summary>Keeps one mesh of skid marks for each ground material.</summary>
public class Vexo_SkidmarksManager : Vexo_Singleton<Vexo_SkidmarksManager>
{
    private Vexo_Skidmarks[]? skidmarks;
    /// <summary>
    /// The latest section number returned by each ground's mesh, None included.
    /// </summary>
    private int[] skidmarksIndexes = [];
    private int _lastGroundIndex;

    /// <summary>Returns the wheel's next <paramref name="lastIndex"/>. A strip never crosses a change of ground.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex, int groundIndex)
    {
        if (skidmarks is null)
        {
            Clog.LogRed("skidmarks is NULLL");
            return Vexo_Skidmarks.None;
        }

        // A change of ground draws nothing in this call. The None returned makes the next mark on
        // the new ground start a strip, since a number from one mesh means nothing in another.
        if (groundIndex != _lastGroundIndex)
        {
            _lastGroundIndex = groundIndex;
            return Vexo_Skidmarks.None;
        }

        if (!skidmarks[groundIndex].IsAlive())
        {
            Clog.LogRed($"skidmarks[groundIndex] null {groundIndex}");
            return Vexo_Skidmarks.None;
        }

        return skidmarksIndexes[groundIndex] = skidmarks[groundIndex].AddSkidMark(pos, normal, intensity, width, lastIndex);
    }

    public void CleanSkidmarks() => Array.ForEach(skidmarks ?? [], marks => marks.Clean());

    /// <summary>
    /// Does nothing before OnCreate has run; after that the index must be that of a ground
    /// material.
    /// </summary>
    public void CleanSkidmarks(int index) => skidmarks?[index].Clean();

    protected override void OnCreate()
    {
        // The meshes keep the order of the friction entries, which lets groundIndex select them
        // directly. Each clone needs its Init before it can take marks, as that creates its ring
        // and mesh buffers.
        skidmarks = [.. Vexo_GroundMaterials.Instance.frictions.Select(ground =>
        {
            Vexo_Skidmarks marks = ground.skidmark.Clone(Vector3.Zero, Quaternion.Identity, Transform);
            marks.Name = $"{marks.Name}_{ground.groundMaterial?.Name}";
            marks.Init();
            return marks;
        })];
        skidmarksIndexes = new int[skidmarks.Length];
    }
}
