namespace Torquin.Content.Developer.ProvingGround;

/// <summary>Holding H draws a trailer that stands near to the tow bar.</summary>
public sealed class HitchKey : Component
{
    public Vexo_TrailerAttacher hitch = null!;

    protected override void Update() => hitch.isTryingToAttach = Input.IsHeld(Key.H);
}
