namespace Torquin.Gameplay.UI;

/// <summary>Shows how far the screws of the part being looked at are done up.</summary>
public sealed class ScrewAssistanceUI : CanvasUI
{
    public void UpdateState(PlayerState state, CarView? car, Camera? camera)
    {
    }
}
