namespace Torquin.Gameplay;

/// <summary>Offers an advert now and then.</summary>
public sealed class AdBreakManager : Component
{
    public void Init(GameWorld world)
    {
    }

    public void Resume() => Enabled = true;
}
