/// <summary>A button that fits one siren, or none.</summary>
public sealed class Vexo_UI_Siren : Component
{
    public int index;

    public void Upgrade() => Vexo_CustomizationManager.Instance.Siren(index);
}
