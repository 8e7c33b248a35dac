namespace Torquin.Gameplay.UI;

/// <summary>The icons and colours that the screens look up.</summary>
public sealed class UIDB : Asset
{
    public void Init()
    {
    }

    public List<DeathUIData> deathData = [];

    /// <summary>How the death screen shows one reason.</summary>
    public sealed class DeathUIData
    {
        public DeathReason reason;
        public Sprite icon = null!;
        public string reasonID = "";
    }
}
