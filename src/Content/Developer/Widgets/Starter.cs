namespace Torquin.Content.Developer.Widgets;

/// <summary>Makes the first call to a widget that waits for one, once that widget is awake.</summary>
public sealed class Starter : Component
{
    private Action? call;

    public static void Add(Component beside, Action call) => beside.Object.Add<Starter>().call = call;

    protected override void OnStart() => call?.Invoke();
}
