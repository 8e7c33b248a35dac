namespace Torquin.Gameplay.UI;

/// <summary>Rings the places on the next part where the screw or the wrench in the hand is of use.</summary>
public sealed class ScrewAssistanceUI : CanvasUI
{
    /// <summary>Where a ring sits in the slot's frame, for a free slot and for a seated screw.</summary>
    public Vector3 offsetLocalSlot = new(0f, 0f, -0.05f), offsetLocalScrew = new(0f, 0f, -0.05f);

    /// <summary>The last one is never used.</summary>
    public List<ScrewAssistCell> cells = [];

    /// <summary>How many cells are in use.</summary>
    public int topIndex;

    /// <summary>The rings are shown.</summary>
    public bool active;

    public void UpdateState(PlayerState state, CarView? car, Camera? cam)
    {
        if (car.OrNull()?.Assembler.graph.nextPartToAssemble is not { } part)
        {
            if (active)
                Hide();
            return;
        }

        Entity? held = state.HoldsTwoThings() ? null : state.GetSingleHeldEntity();
        if (held is Wrench wrench)
            ShowScrews(wrench.sizeMM, part);
        else if (held is ScrewView screw)
            ShowSlots(screw.sizeMM, part);
        else if (active)
            Hide();

        // Placed in the frame they are filled, so that a new ring is never drawn where an old one stood.
        if (active && cam is not null)
            Place(cam);
    }

    public void Show()
    {
        active = true;
        Object.SetActive(true);
        ToggleCanvas(true);
    }

    public void Hide()
    {
        active = false;
        ToggleCanvas(false);
        foreach (ScrewAssistCell cell in cells)
            cell.Hide();
        topIndex = 0;
    }

    /// <summary>Free slots of the size, on a part that is in its socket: the holes of a loose part take no screw.</summary>
    public void ShowSlots(float size, MainCarPart part)
    {
        if (!active)
            Show();
        topIndex = 0;
        foreach (ScrewSlot slot in part.screws)
        {
            if (topIndex >= cells.Count - 1)
                break;
            if (slot.sizeMM == size && slot.installedScrew is null && part.state.data.IsInstalled())
                Ring(slot, offsetLocalSlot);
        }

        HideFromTop();
    }

    /// <summary>Seated screws of the size that are not yet tight.</summary>
    public void ShowScrews(float size, MainCarPart part)
    {
        if (!active)
            Show();
        topIndex = 0;
        foreach (ScrewSlot slot in part.screws)
        {
            if (topIndex >= cells.Count - 1)
                break;
            if (slot.sizeMM == size && slot.installedScrew is not null && !slot.IsInstalled())
                Ring(slot, offsetLocalScrew);
        }

        HideFromTop();
    }

    private void Ring(ScrewSlot slot, Vector3 localPoint)
    {
        ScrewAssistCell cell = cells[topIndex++];
        (cell.point, cell.localPoint) = (slot.Transform, localPoint);
    }

    private void HideFromTop()
    {
        for (int i = topIndex; i < cells.Count; i++)
            cells[i].Hide();
    }

    private void Place(Camera cam)
    {
        foreach (ScrewAssistCell cell in cells)
        {
            if (!cell.point.IsAlive())
                continue;

            Vector3 screenPoint = cam.WorldToScreen(cell.point.TransformPoint(cell.localPoint));
            if (screenPoint.Z > 0f)
            {
                cell.Transform.Position = screenPoint with { Z = 0f };
                cell.Object.SetActive(true);
            }
            else
                cell.Hide();
        }
    }
}
