namespace Torquin.Gameplay.Props;

/// <summary>A pane that frosts over, and that a weapon can break.</summary>
public class WindowGlass : Entity, IDamageable
{
    public WindowFrost? frost;
    public GlassShatter? shatter;
}
