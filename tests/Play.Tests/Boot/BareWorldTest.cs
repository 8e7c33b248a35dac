using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Play.Tests.Boot;

/// <summary>The game's real services with no valley, and a player who never wakes: the test says where they stand and how they feel.</summary>
public abstract class BareWorldTest : IDisposable
{
    protected BareWorldTest() => World.player = Template.Build(() => new SceneObject("Player").Add<PlayerController>());

    protected TestGame Game { get; } = TestGame.AtMenu();
    protected GameWorld World => Game.World;
    protected HeadlessHost Host => Game.Host;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
