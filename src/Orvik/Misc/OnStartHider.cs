namespace Orvik;

/// <summary>Hides its object once that has woken.</summary>
public sealed class OnStartHider : Component
{
    protected override void OnStart() => Object.SetActive(false);
}
