/// <summary>One material of one renderer that takes the body colour.</summary>
public sealed class Vexo_VehicleUpgrade_Paint : Vexo_CustomizationPart
{
    public MeshRenderer? bodyRenderer;
    public string id = Material.ColorName;
    public int index;

    public void UpdatePaint(Color color)
    {
        // Returning here also skips the save, so the loadout keeps its earlier colour when there
        // is nothing to paint.
        if (!bodyRenderer.IsAlive())
        {
            Log.Error("Body renderer is not selected for this painter!");
            return;
        }

        bodyRenderer.SetColor(id, color, index);
        Loadout.paint = color;
        ModApplier.SaveLoadout();
    }
}
