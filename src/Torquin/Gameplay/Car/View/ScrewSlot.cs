/*
 * Seats one screw in a hole and keeps the saved record, the marker and the owning part in step
 * with it. Bind comes first, so that SetScrew writes into the right record and RemoveScrew has a
 * part to tell. The screw calls back here: driving it in ends in OnScrewDown, taking it out in
 * RemoveScrew.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>A hole of a part that takes one screw. Its uid is the key of its saved record.</summary>
public sealed class ScrewSlot : Entity
{
    public EWrenchToolType toolType;
    public float sizeMM;
    public bool isNut;

    /// <summary>The marker of the empty slot. It carries the collider, so that a filled slot cannot be aimed at.</summary>
    public SceneObject view = null!;

    public ScrewView? installedScrew { get; private set; }
    public ScrewData data { get; private set; } = new();
    public MainCarPart part { get; private set; } = null!;

    public void Bind(MainCarPart owner, ScrewData record) => (part, data) = (owner, record);

    public bool IsInstalled() => !data.IsEmpty() && data.isDown;

    public void SetScrew(ScrewView screw, bool showScrew)
    {
        (installedScrew, screw.slot, screw.toolType, data.installedScrewUID) = (screw, this, toolType, screw.uid);
        screw.prop.PlaceNow(Transform);
        screw.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        screw.prop.SetKinematicTrigger();
        view.SetActive(false);
        if (showScrew)
            Object.SetActive(true);
        screw.Object.SetActive(showScrew);
        // Works only once screw.slot is set above, because the toggle writes isDown through it.
        // Passing the record's own flag brings a screw saved as tight back tight.
        screw.ToggleInstalledState(data.isDown);
    }

    public void RemoveScrew(bool highlight)
    {
        (data.isDown, data.installedScrewUID) = (false, "");
        view.SetActive(highlight);
        if (installedScrew is { } screw)
        {
            (installedScrew, screw.slot) = (null, null);
            // Both links are cut by now, so the screw already counts as loose. It has to be moved
            // first, since Unscrew pushes it back from wherever it stands.
            screw.Transform.Position = view.Transform.Position;
            screw.Unscrew();
        }

        // Told even when the slot held no screw.
        part.OnScrewRemoved();
    }

    public void OnScrewDown()
    {
        data.isDown = true;
        part.OnScrewInstalled();
    }

    public void InitState(bool showScrew)
    {
        view.SetActive(installedScrew is null || showScrew);
        installedScrew?.ToggleInstalledState(data.isDown);
    }

    public void Show()
    {
        Object.SetActive(true);
        view.SetActive(installedScrew is null);
        installedScrew?.Object.SetActive(true);
    }

    public void Hide()
    {
        HideIfHasScrew();
        view.SetActive(false);
    }

    public void HideIfHasScrew()
    {
        if (installedScrew is not null)
            Object.SetActive(false);
    }
}
