namespace Engine;

/// <summary>Authored data that lives outside scenes: a mesh, a clip, a table of tuning. Clones share it.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
