/*
 * Watches a set of levers and goes live or dead as their positions match the wanted sequence. Init
 * hooks LeverSwitched to each lever, and it must run before switching a lever has any effect here.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>A box of levers, live when every one of them stands right.</summary>
public sealed class FuseBox : Component
{
    public bool isOn;
    public List<Lever> levers = [];

    /// <summary>One entry for each lever.</summary>
    public List<bool> correctSequence = [];

    public List<ParticleEmitter> sparksParticles = [];
    public List<SceneObject> passiveIcons = [], activeIcons = [];
    public Transform markerPoint = null!;

    public event Action<FuseBox>? OnStateUpdated;

    public void Init() => levers.ForEach(lever => lever.SwitchCallback = LeverSwitched);

    /// <summary>
    /// Lever and wanted position are paired by list index, so both lists must keep the same order.
    /// </summary>
    public bool CheckCorrect() => levers.Index().All(lever => lever.Item.isOn == correctSequence[lever.Index]);

    /// <summary>
    /// Changes only the flag and the icons; sparks and the event belong to LeverSwitched.
    /// </summary>
    public void SetState(bool on)
    {
        isOn = on;
        passiveIcons.ForEach(icon => icon.SetActive(!on));
        activeIcons.ForEach(icon => icon.SetActive(on));
    }

    private void LeverSwitched(Lever lever)
    {
        // Only a change goes further: on a live box, one lever put wrong makes the check false and
        // turns it off, and a second wrong one does nothing.
        if (CheckCorrect() == isOn)
            return;

        SetState(!isOn);
        sparksParticles.ForEach(sparks => sparks.Switch(true));
        OnStateUpdated?.Invoke(this);
    }
}
