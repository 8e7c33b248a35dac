namespace Torquin.Gameplay.Player;

/// <summary>Says how it sounds to walk on this object, and on those below it in the hierarchy.</summary>
public sealed class FootstepSurface : Component
{
    public List<AudioClip> steps = [];
}
