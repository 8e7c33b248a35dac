namespace Torquin.Gameplay.UI;

/// <summary>The icons and colours that the screens look up.</summary>
public sealed class UIDB : Asset
{
    public void Init()
    {
    }
}
