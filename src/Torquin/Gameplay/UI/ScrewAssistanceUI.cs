namespace Torquin.Gameplay.UI;

/// <summary>Rings the places on the next part where the screw or the wrench in the hand is of use.</summary>
public sealed class ScrewAssistanceUI : CanvasUI
{
    /// <summary>Where a ring sits in the slot's frame, for a free slot and for a seated screw.</summary>
    public Vector3 offsetLocalSlot = new(0f, 0f, -0.05f), offsetLocalScrew = new(0f, 0f, -0.05f);

    /// <summary>The last one is never used.</summary>
    public List<ScrewAssistCell> cells = [];

    /// <summary>How many cells are in use.</summary>
    public int topIndex { get; private set; }

    public void UpdateState(PlayerState state, CarView? car, Camera? cam)
    {
        topIndex = 0;
        if (car.OrNull()?.Assembler.graph.nextPartToAssemble is { } part && cam is not null && !state.HoldsTwoThings())
        {
            if (state.GetSingleHeldEntity() is Wrench wrench)
                ShowScrews(wrench.sizeMM, part, cam);
            else if (state.GetSingleHeldEntity() is ScrewView screw)
                ShowSlots(screw.sizeMM, part, cam);
        }

        for (int i = topIndex; i < cells.Count; i++)
            cells[i].Hide();

        ToggleCanvas(topIndex > 0);
    }

    private void ShowSlots(float size, MainCarPart part, Camera cam)
    {
        foreach (ScrewSlot slot in part.screws)
        {
            if (slot.sizeMM == size && slot.installedScrew is null && part.state.data.IsInstalled())
                Mark(slot, offsetLocalSlot, cam);
        }
    }

    private void ShowScrews(float size, MainCarPart part, Camera cam)
    {
        foreach (ScrewSlot slot in part.screws)
        {
            if (slot.sizeMM == size && slot.installedScrew is not null && !slot.IsInstalled())
                Mark(slot, offsetLocalScrew, cam);
        }
    }

    private void Mark(ScrewSlot slot, Vector3 localPoint, Camera cam)
    {
        Vector3 screenPoint = cam.WorldToScreen(slot.Transform.TransformPoint(localPoint));
        if (screenPoint.Z > 0f && topIndex < cells.Count - 1)
            cells[topIndex++].ShowAt(screenPoint);
    }
}
