/// <summary>The materials that the demonstrations offer.</summary>
public sealed class Vexo_DemoMaterials : Asset
{
    public const string ResourceName = "Vexo_DemoMaterials";

    [FreshStart] private static Vexo_DemoMaterials? instance;

    public List<Material> demoMaterials = [];

    /// <summary>
    /// Loaded by name at the first use and then kept, so later calls skip the load.
    /// </summary>
    public static Vexo_DemoMaterials Instance => instance ??= Resources.Load<Vexo_DemoMaterials>(ResourceName)!;
}
