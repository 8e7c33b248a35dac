namespace Torquin.Gameplay.UI;

/// <summary>Lets an animation's event switch its own object off.</summary>
public sealed class DisableOnAnimationCall : Component
{
    public void Anim_Disable() => Object.SetActive(false);
}
