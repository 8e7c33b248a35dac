namespace Torquin.Gameplay.UI;

/// <summary>Binds the screens and switches the menus.</summary>
public sealed class PlayerUIController : Component
{
    public void InitAndFetch(GameWorld world)
    {
    }
}
