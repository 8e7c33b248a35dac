namespace Torquin.Gameplay.Car.View;

/// <summary>An effect that is either running or not, such as the smoke of a hot engine.</summary>
public sealed class StateParticles : Component
{
    public ParticleEmitter particles = null!;

    private bool _state;

    public void Init() => Object.SetActive(_state = false);

    public void TryUpdateState(bool state)
    {
        if (state == _state)
            return;

        _state = state;
        Object.SetActive(true);
        if (state)
            particles.Switch(true);
        else
            particles.Stop();
    }
}
