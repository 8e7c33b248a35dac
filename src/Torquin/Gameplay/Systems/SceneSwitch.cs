namespace Torquin.Gameplay.Systems;

/// <summary>Loads and unloads additive scenes one operation at a time for each, so that however quickly wishes change, the last one wins.</summary>
public sealed class SceneSwitch
{
    private readonly Dictionary<string, (bool Wanted, Task Work)> pending = [];
    private readonly Dictionary<string, Action> farewells = [];

    /// <summary>Completes when the scene is as it was last asked to be.</summary>
    /// <param name="beforeUnload">Called only if the scene really is unloaded.</param>
    public Task Set(string sceneName, bool loaded, Action? beforeUnload = null)
    {
        bool busy = IsBusy(sceneName);
        var request = pending[sceneName] = (Wanted: loaded, pending.GetValueOrDefault(sceneName).Work);
        if (beforeUnload is not null)
            farewells[sceneName] = beforeUnload;
        return busy ? request.Work : (pending[sceneName] = (loaded, Settle(sceneName))).Work;
    }

    public bool IsBusy(string sceneName) => pending.GetValueOrDefault(sceneName).Work is { IsCompleted: false };

    private async Task Settle(string sceneName)
    {
        Scene world = Scenes.Active;

        // Leaving for the menu ends every wish that was made in the world.
        while (world.IsValid && pending[sceneName].Wanted != (Scenes.Find(sceneName) is not null))
        {
            if (pending[sceneName].Wanted)
            {
                await Scenes.Load(sceneName, additive: true);
                continue;
            }

            farewells.GetValueOrDefault(sceneName)?.Invoke();
            await Scenes.Unload(sceneName)!;
        }
    }
}
