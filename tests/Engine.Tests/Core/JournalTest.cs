namespace Engine.Tests.Core;

/// <summary>A fresh engine with one physics step to the frame, and a journal of calls.</summary>
public abstract class JournalTest : IDisposable
{
    protected HeadlessHost Host { get; } = new() { FrameSeconds = Time.Step };
    protected List<string> Journal { get; } = [];

    public void Dispose() => Host.Dispose();

    internal Probe AddProbe(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new Probe { journal = Journal });

    /// <summary>Checks the calls since the last check.</summary>
    protected void Heard(string calls)
    {
        Assert.Equal(calls, string.Join(' ', Journal));
        Journal.Clear();
    }
}
