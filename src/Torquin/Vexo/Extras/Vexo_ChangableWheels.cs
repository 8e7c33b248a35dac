/// <summary>The wheels that a vehicle can be fitted with in place of its own.</summary>
public sealed class Vexo_ChangableWheels : Asset
{
    public const string ResourceName = "Vexo_ChangableWheels";

    [FreshStart] private static Vexo_ChangableWheels? instance;

    public ChangableWheels[] wheels = [];

    public static Vexo_ChangableWheels Instance => instance ??= Resources.Load<Vexo_ChangableWheels>(ResourceName)!;

    public sealed class ChangableWheels
    {
        public SceneObject wheel = null!;
    }
}
