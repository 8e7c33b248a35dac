namespace Torquin.Gameplay.Car.View;

/// <summary>A screw or a nut: loose, seated in a slot, or tight in it. It is driven along its own z.</summary>
public sealed class ScrewView : GenericHeldProp
{
    public const float ScrewDownTime = 0.3f;

    /// <summary>The name of a nut; a screw has another.</summary>
    public const string NutName = "nut";

    private const float PopDistance = 0.1f, PopImpulse = 0.15f;

    public float sizeMM = 10f;
    public EWrenchToolType toolType;
    public Transform movable = null!;

    /// <summary>The local z of <see cref="movable"/>, loose and tight.</summary>
    public float localYUninstalled, localYInstalled;

    [NotCloned] public ScrewSlot? slot;

    public bool IsNut => nameId == NutName;

    /// <summary>Seated in a slot, tight or not.</summary>
    public bool isSet { get; private set; }

    /// <summary>A screw is tight only in a slot, whose record says so.</summary>
    public bool isDown => slot?.data.isDown ?? false;

    public void ScrewDown()
    {
        isSet = slot is not null;
        slot?.OnScrewDown();
        movable.TweenLocalPosition(movable.LocalPosition.WithZ(localYInstalled), ScrewDownTime);
    }

    public void UnscrewFromSlot()
    {
        if (slot is null)
            Unscrew();
        else
            slot.RemoveScrew(highlight: true);
    }

    public void Remove() => slot?.RemoveScrew(highlight: true);

    /// <summary>Pops it out as a loose prop.</summary>
    public void Unscrew()
    {
        isSet = false;
        movable.KillTweens();
        movable.LocalPosition = movable.LocalPosition.WithZ(localYUninstalled);
        Object.SetActive(true);
        Transform.Translate(Vector3.Back * PopDistance);
        prop.Throw(-Transform.Forward, PopImpulse);
    }

    public void SetInstalled() => ToggleInstalledState(true);

    public void SetUninstalled() => ToggleInstalledState(false);

    public void ToggleInstalledState(bool installed)
    {
        isSet = true;
        slot?.data.isDown = installed;
        movable.LocalPosition = movable.LocalPosition.WithZ(installed ? localYInstalled : localYUninstalled);
    }
}
