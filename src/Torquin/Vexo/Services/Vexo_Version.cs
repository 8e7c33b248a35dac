/// <summary>The vehicle package's version.</summary>
public static class Vexo_Version
{
    public const string version = "V1.0";
}
