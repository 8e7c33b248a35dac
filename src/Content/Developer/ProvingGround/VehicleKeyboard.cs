using Torquin.Gameplay;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>Gives the vehicles their own keys back, once the game's start-up has handed them to the controls on the screen.</summary>
public sealed class VehicleKeyboard : Component
{
    public GlobalGameInit startUp = null!;

    protected override void OnStart() => StartRoutine(TakeOver());

    private IEnumerator TakeOver()
    {
        yield return startUp.WaitForInitialization();
        Vexo_Settings.Instance.mobileControllerEnabled = false;
    }
}
