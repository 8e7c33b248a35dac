using Torquin.Content.Developer.Playground;

namespace Torquin.Workbench.Shots;

/// <summary>The physics playground, at rest and played with.</summary>
internal static class PlaygroundShots
{
    [Shot("physics")]
    public static void AtRest(Studio studio)
    {
        studio.Load(PlaygroundScene.Name);
        studio.Host.Run(5);
    }

    /// <summary>Walks through the crates and back into the gate.</summary>
    [Shot("physics-played")]
    public static void Played(Studio studio)
    {
        AtRest(studio);
        foreach (var (key, seconds) in new[] { (Key.D, 1.5f), (Key.W, 4.2f), (Key.A, 1.5f), (Key.S, 1f) })
        {
            InputFeed.Press(key);
            studio.Host.Run(seconds);
            InputFeed.Release(key);
        }

        studio.Look(new(1, 3, -1), new(0, 0.8f, 7));
    }
}
