/// <summary>The drives that have been recorded in this run.</summary>
public sealed class Vexo_Records : Asset
{
    public const string ResourceName = "Vexo_Records";

    [FreshStart] private static Vexo_Records? instance;

    public List<Vexo_Recorder.RecordedClip> records = [];

    public static Vexo_Records Instance => instance ??= Resources.Load<Vexo_Records>(ResourceName)!;
}
