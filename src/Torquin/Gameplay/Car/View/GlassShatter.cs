namespace Torquin.Gameplay.Car.View;

/// <summary>Glass that can break.</summary>
public sealed class GlassShatter : Component
{
    public void Break(Vector3 direction = default) => Object.SetActive(false);
}
