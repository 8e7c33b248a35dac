/// <summary>Marks where the driving camera sits for the view over the hood.</summary>
public sealed class Vexo_HoodCamera : Component;
