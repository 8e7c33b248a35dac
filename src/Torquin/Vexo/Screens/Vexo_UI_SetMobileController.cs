/// <summary>A list of the ways to drive by touch: buttons, tilting, a wheel or a stick.</summary>
public sealed class Vexo_UI_SetMobileController : Component
{
    public Dropdown dropdown = null!;

    public static void SetMobileController(int index)
    {
        if (index is >= 0 and <= (int)Vexo_Settings.MobileController.Joystick)
            Vexo.SetMobileController((Vexo_Settings.MobileController)index);
    }

    protected override void OnCreate() => dropdown.Changed.Add(SetMobileController);

    protected override void OnEnable() => dropdown.SetSilently((int)Vexo_Settings.Instance.mobileController);
}
