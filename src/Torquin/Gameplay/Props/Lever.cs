/*
 * Flips isOn, starts the handle turning to the matching angle and tells SwitchCallback at once,
 * without waiting for the handle to arrive.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A switch with a handle, as on a fuse box.</summary>
public sealed class Lever : Entity
{
    public Action<Lever>? SwitchCallback;
    public bool isOn;
    public Transform handle = null!;
    public Quaternion angleOn = Quaternion.Identity, angleOff = Quaternion.Identity;
    public float rotationTime = 0.2f;
    public ParticleEmitter? sparks;

    private Quaternion Angle => isOn ? angleOn : angleOff;

    public void Toggle()
    {
        isOn = !isOn;
        // Ends the previous turn, so that two quick toggles don't pull the handle both ways.
        handle.KillTweens();
        handle.TweenLocalRotation(Angle, rotationTime);
        sparks.Switch(true);
        SwitchCallback?.Invoke(this);
    }

    /// <summary>
    /// Turns the handle alone: isOn and the callback are left out.
    /// </summary>
    public void SetAngleOn() => handle.LocalRotation = angleOn;

    public void SetAngleOff() => handle.LocalRotation = angleOff;

    protected override void OnStart() => handle.LocalRotation = Angle;
}
