/// <summary>The stages that a stage of the drive line feeds.</summary>
public sealed class Vexo_Event_Output
{
    public List<Action<Vexo_Output>> listeners = [];

    public void Invoke(Vexo_Output output)
    {
        foreach (Action<Vexo_Output> listener in listeners)
            listener(output);
    }
}
