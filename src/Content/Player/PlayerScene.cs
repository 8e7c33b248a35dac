using Torquin.Gameplay.Player;

namespace Torquin.Content.Player;

/// <summary>The scene that holds the player.</summary>
public static class PlayerScene
{
    public const string Name = "player";

    public static void Build() => new SceneObject("Player scene").Add(new SceneContainer { id = Name });
}
