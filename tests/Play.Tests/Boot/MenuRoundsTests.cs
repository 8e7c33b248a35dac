using System.Reflection;
using System.Runtime.CompilerServices;
using Torquin.Content.Gameplay;
using Torquin.Content.Screens;
using Torquin.CoreTypes;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;
using Torquin.UI.MainMenu;

namespace Play.Tests.Boot;

/// <summary>A long evening of going back to the menu and on again, which must cost nothing that is kept.</summary>
public sealed class MenuRoundsTests
{
    private const int Rounds = 20;

    /// <summary>Bytes that the heap may gain over the rounds: the test's own log grows by some 20 kB a round.</summary>
    private const long Slack = 1_500_000;

    [Fact]
    public void TwentyRoundsOfMenuAndContinueGrowNeitherMemoryNorAnyRegistry()
    {
        using TestGame game = TestGame.Continue(Saves.AfterTutorial);
        Round(game);
        Round(game);
        (Dictionary<string, int> counts, long bytes) = (Census(game), Heap());

        for (int round = 3; round <= Rounds; round++)
            Round(game);

        Dictionary<string, int> after = Census(game);
        Assert.Empty(after.Where(entry => entry.Value > counts.GetValueOrDefault(entry.Key)).Select(entry =>
            $"{entry.Key}: {counts.GetValueOrDefault(entry.Key)} -> {entry.Value}"));
        Assert.InRange(Heap() - bytes, long.MinValue, Slack);
    }

    /// <summary>In the world: a few steps and a look in the bag, then the settings' way back to the menu, and Continue.</summary>
    private static void Round(TestGame game)
    {
        game.Player.WakeUp();
        game.Player.Hold(1f, Keys.Forward, Keys.Left);
        game.Player.Press(Keys.Inventory);
        game.Player.Press(Keys.Inventory);
        game.Player.Press(Keys.SettingsOrClose);
        game.Click(Scenes.FindFirst<SettingsMenu>()!.backToMainMenuBtn!);
        game.Host.RunUntil(() => Scenes.FindFirst<MainMenuController>() is not null && !Scenes.IsBusy, 60f);
        game.Run(0.5f);
        game.Click("Continue");
        game.Host.RunUntil(() => Scenes.Active.Name == GameplayScene.Name && !WorldState.IsSceneLoading && !Scenes.IsBusy, 120f);
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>The size of every list the game keeps: the registry's, each static one and each static event's, and the objects of the open scenes.</summary>
    private static Dictionary<string, int> Census(TestGame game)
    {
        Dictionary<string, int> counts = new()
        {
            ["objects"] = Scenes.FindAll<Transform>(includeInactive: true).Count,
            ["scenes"] = Scenes.Open.Count,
        };
        foreach (FieldInfo field in typeof(GameWorld).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            Count(counts, $"{nameof(GameWorld)}.{field.Name}", field.GetValue(game.World));

        Assembly engine = typeof(Scenes).Assembly;
        IEnumerable<Type> types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName))
            .Where(assembly => assembly != typeof(MenuRoundsTests).Assembly)
            .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        foreach (Type type in types)
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral)
                    Count(counts, $"{type.FullName}.{field.Name}", field.GetValue(null));
            }
        }

        return counts;
    }

    private static void Count(Dictionary<string, int> counts, string name, object? value)
    {
        int? count = value switch
        {
            ICollection collection => collection.Count,
            Delegate handlers => handlers.GetInvocationList().Length,
            _ => value?.GetType().GetProperty("Count", typeof(int))?.GetValue(value) as int?,
        };
        if (count is { } known)
            counts[name] = known;
    }
}
