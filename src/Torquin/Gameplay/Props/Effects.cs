namespace Torquin.Gameplay.Props;

/// <summary>The sounds, particles and countdowns that props share.</summary>
public static class Effects
{
    public static void Play(this ESoundFX sound) => GameWorld.Self?.asmSounds.OrNull()?.PlaySound(sound);

    /// <summary>Activates the effect and starts it, or deactivates it.</summary>
    public static void Switch(this ParticleEmitter? particles, bool on)
    {
        particles.OrNull()?.Object.SetActive(on);
        if (on)
            particles.OrNull()?.Play();
    }

    /// <summary>Activates and enables it, or disables it.</summary>
    public static void Engage(this Component? component, bool on)
    {
        if (on)
            component.OrNull()?.Object.SetActive(true);
        component.OrNull()?.Enabled = on;
    }

    /// <summary>Writes minutes and seconds, whenever the whole seconds have changed.</summary>
    public static void CountDown(this Label? label, float before, float now)
    {
        if (label.IsAlive() && ((int)before != (int)now || label.Text.Length == 0))
            label.Text = $"{(int)now / 60:00}:{(int)now % 60:00}";
    }
}
