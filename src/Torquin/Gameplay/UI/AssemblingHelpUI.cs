namespace Torquin.Gameplay.UI;

/// <summary>Draws the guidance markers.</summary>
public sealed class AssemblingHelpUI : Component
{
    public void Init(GameWorld world)
    {
    }
}
