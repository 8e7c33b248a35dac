/// <summary>A button that fits one spoiler, or none.</summary>
public sealed class Vexo_UI_Spoiler : Component
{
    public int index;

    public void Upgrade() => Vexo_CustomizationManager.Instance.Spoiler(index);
}
