using Torquin.Content.Developer;
using Torquin.Gameplay.Systems;

namespace Play.Tests;

/// <summary>Points in the game that a test can continue from. Each brings a new game's records to that point.</summary>
public static class Saves
{
    public static void AfterTutorial(GameWorld world) => QuickStart.SkipTutorial(world);
}
