namespace Torquin.Content.Boot;

/// <summary>The first scene: it starts the game, and the player comes back to it between games.</summary>
public static class MenuScene
{
    public const string Name = "main_menu";

    public static void Build()
    {
        StartUp.Create();
    }
}
