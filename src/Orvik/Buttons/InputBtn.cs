/*
 * Keeps one shared button: Create loads the prefab, clones it and marks the clone to outlive scene
 * changes, and later calls return that clone while it lives.
 */
namespace Orvik;

/// <summary>One on-screen input button, made on demand and kept across scenes.</summary>
public sealed class InputBtn : Component
{
    public const string Path = "prefabs/ui/input_btn";

    internal Canvas _canvas = null!;
    internal ProperButton _btnInput = null!;

    [FreshStart] public static InputBtn? Inst { get; private set; }

    public ProperButton Btn => _btnInput;

    public static InputBtn? Create()
    {
        // A destroyed instance fails this test, so the next call makes a new one.
        if (Inst.IsAlive())
        {
            Clog.Log("[InputBtn] Already created");
            return Inst;
        }

        // A failed load returns null, which callers must expect.
        if (Resources.Load<InputBtn>(Path) is not { } template)
        {
            Clog.LogError($"[InputBtn] No prefab at {Path}");
            return null;
        }

        Inst = template.Clone();
        Inst.Object.KeepAcrossScenes();
        return Inst;
    }

    public void SetSorting(int order) => _canvas.SortOrder = order;

    public void On() => Object.SetActive(true);

    public void Off() => Object.SetActive(false);
}
