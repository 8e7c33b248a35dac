/// <summary>A drivable vehicle.</summary>
public sealed class Vexo_CarController : Component;
