/*
 * Turns the engine's callbacks into lines such as "a.update" or "a.pause:True", which tests
 * compare as text. The overrides all go through Note, which also lets a test act from within a
 * call.
 */
namespace Engine.Tests.Core;

/// <summary>Writes each call that it receives into a shared journal.</summary>
internal class Probe : Component
{
    [NotCloned] public List<string> journal = [];
    public Action<string>? reaction;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void PhysicsUpdate() => Note("physics");

    protected override void Update() => Note("update");

    protected override void AfterUpdate() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note($"pause:{paused}");

    protected override void OnQuit() => Note("quit");

    private void Note(string call)
    {
        // Written before the reaction runs, so a call whose reaction throws is still on record.
        journal.Add($"{Name}.{call}");
        reaction?.Invoke(call);
    }
}
