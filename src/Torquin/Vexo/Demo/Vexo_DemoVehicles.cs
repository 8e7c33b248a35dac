/// <summary>The stock vehicles of the demonstrations.</summary>
public sealed class Vexo_DemoVehicles : Asset
{
    public const string ResourceName = "Vexo_DemoVehicles";

    public Vexo_CarController[] vehicles = [];

    public static Vexo_DemoVehicles Instance => Resources.Load<Vexo_DemoVehicles>(ResourceName)!;
}
