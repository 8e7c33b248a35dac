/// <summary>A spoiler model, which takes the body colour if it names a material for it.</summary>
public sealed class Vexo_VehicleUpgrade_Spoiler : Vexo_CustomizationPart
{
    public const int NotPaintable = -1;

    public MeshRenderer? bodyRenderer;
    public int index = NotPaintable;
    public Color color = Color.Grey;

    public void UpdatePaint(Color paint)
    {
        if (index == NotPaintable)
            return;
        if (bodyRenderer.IsAlive())
            bodyRenderer.SetColor(Material.ColorName, paint, index);
        else
            Log.Error("Body renderer of this spoiler is not selected!");
    }

    protected override void OnEnable()
    {
        if (Loadout.IsPainted)
            color = Loadout.paint;
        UpdatePaint(color);
    }
}
