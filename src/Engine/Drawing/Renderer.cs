namespace Engine;

/// <summary>Something that is drawn with materials while it is enabled.</summary>
public abstract class Renderer : Listed<Renderer>
{
    public const int AllSlots = -1;

    [Cloned] private Dictionary<(string Name, int Slot), Color>? overrides;

    /// <summary>One for each section of the mesh; the last serves any further sections. They are shared, never copied.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first slot's material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Drawn beyond the camera's far clip too: the ground, the hills, the far forest.</summary>
    public bool Distant { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// In world space, what the renderer draws a part of: its own bounds, or the whole model's for one of its cells. Whether it is lit
    /// as a building or as a thing that stands in a room is judged by this, so that cutting a model changes nothing of its light.
    /// </summary>
    public virtual Bounds Extent => Bounds;

    public Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Length - 1)];

    /// <summary>Overrides a colour of the material for this renderer alone. A slot's override holds over one for all slots.</summary>
    public void SetColor(string name, Color color, int slot = AllSlots) => (overrides ??= [])[(name, slot)] = color;

    /// <summary>The override, or else the material's own colour.</summary>
    public Color GetColor(string name, int slot = 0)
    {
        if (overrides is not null
            && (overrides.TryGetValue((name, slot), out Color color) || overrides.TryGetValue((name, AllSlots), out color)))
            return color;
        return MaterialOf(Math.Max(slot, 0)).GetColor(name);
    }
}
