/// <summary>A list of the behaviour presets; the one chosen applies to every vehicle.</summary>
public sealed class Vexo_UI_SetBehaviorType : Component
{
    public Dropdown dropdown = null!;

    public static void SetBehaviorType(int index) => Vexo.SetBehavior(index);

    protected override void OnCreate() => dropdown.Changed.Add(SetBehaviorType);

    protected override void OnEnable()
    {
        Vexo_Settings settings = Vexo_Settings.Instance;
        dropdown.SetSilently(settings.overrideBehavior ? settings.behaviorSelectedIndex : 0);
    }
}
