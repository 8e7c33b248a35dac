namespace Engine;

/// <summary>A line around the meshes on and below its object, drawn while it is both enabled and highlighted.</summary>
public sealed class OutlineEffect : Listed<OutlineEffect>
{
    public bool Highlighted { get; set; }

    /// <summary>A plain white line without one.</summary>
    public OutlineProfile? Profile { get; set; }

    /// <summary>Outlines this object instead of its own.</summary>
    public Transform? Target { get; set; }

    /// <summary>Sets both switches.</summary>
    public void Show(bool on) => Enabled = Highlighted = on;

    /// <summary>Adds the renderers to be outlined. A child with an outline of its own is another thing, and is left out.</summary>
    public void Collect(List<MeshRenderer> found) => Collect(Target.OrNull() ?? Transform, found);

    private void Collect(Transform branch, List<MeshRenderer> found)
    {
        foreach (Component component in branch.Object.Components)
        {
            if (component is MeshRenderer { IsActiveAndEnabled: true, Mesh: not null } renderer)
                found.Add(renderer);
        }

        foreach (Transform child in branch.Children)
        {
            if ((child.Get<OutlineEffect>() ?? this) == this)
                Collect(child, found);
        }
    }
}
