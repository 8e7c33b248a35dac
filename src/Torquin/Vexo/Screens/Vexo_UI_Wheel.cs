/// <summary>A button that fits one of the wheels on offer.</summary>
public sealed class Vexo_UI_Wheel : Component
{
    public int wheelIndex;

    public void OnClick() => Vexo_CustomizationManager.Instance.ChangeWheels(wheelIndex);
}
