/// <summary>The customisation screen: one panel at a time, of those that the vehicle has a manager for.</summary>
public sealed class Vexo_UI_Canvas_Customization : Component
{
    public SceneObject? colorClass, wheelClass, modificationClass, upgradesClass, decalsClass, neonsClass, spoilerClass, sirenClass;
    public Button? bodyPaintButton, rimButton, customizationButton, upgradeButton, decalsButton, neonsButton, spoilersButton, sirensButton;
    public Label? speedUpgradeLevel, handlingUpgradeLevel, brakeUpgradeLevel;

    /// <summary>
    /// The body paint button's colour as OnCreate finds it, used by CheckButtonColors as the
    /// unselected colour of all eight buttons; white if there is no body paint button.
    /// </summary>
    private Color orgButtonColor;
    /// <summary>
    /// One field for each level label, passed by reference to ShowNumber, so no two labels may
    /// share one. They start as null, which differs from any level, including 0.
    /// </summary>
    private int? shownSpeed, shownHandling, shownBrake;

    private static Vexo_ShowroomCamera? Showroom => Scenes.FindFirst<Vexo_ShowroomCamera>();

    /// <summary>
    /// Looks the camera up in the scene on each call; where there is no showroom camera, the
    /// assignment is skipped.
    /// </summary>
    public static void ToggleAutoRotation(bool state) => Showroom?.orbitingNow = state;

    public static void SetHorizontal(float degrees) => Showroom?.orbitX = degrees;

    public static void SetVertical(float degrees) => Showroom?.orbitY = degrees;

    public static void DisableCustomization() => Vexo_CustomizationDemo.Instance?.DisableCustomization();

    public void ChooseClass(SceneObject chosen)
    {
        // Hides all eight panels before showing the chosen one. The order matters, because the
        // chosen panel is normally among the eight and would be hidden again if it were shown
        // first.
        foreach (SceneObject? panel in (SceneObject?[])[colorClass, wheelClass, modificationClass, upgradesClass, decalsClass, neonsClass, spoilerClass, sirenClass])
            panel?.SetActive(false);
        chosen.SetActive(true);
    }

    public void CheckButtonColors(Button chosen)
    {
        // The chosen button turns green and the others go back to the saved colour, so no record
        // of the previous choice is needed.
        foreach (Button? button in (Button?[])[bodyPaintButton, rimButton, customizationButton, upgradeButton, decalsButton, neonsButton, spoilersButton, sirensButton])
            button?.Require<Image>().Color = button == chosen ? Color.Green : orgButtonColor;
    }

    protected override void OnCreate() => orgButtonColor = bodyPaintButton?.Require<Image>().Color ?? Color.White;

    protected override void Update()
    {
        // Read afresh each frame, so the buttons follow a change of vehicle. With no vehicle, each
        // test below gives false and its button is disabled.
        Vexo_CustomizationApplier? vehicle = Vexo_CustomizationManager.Instance.vehicle.OrNull();
        customizationButton?.Interactable = vehicle is not null;
        bodyPaintButton?.Interactable = vehicle?.PaintManager is not null;
        rimButton?.Interactable = vehicle?.WheelManager is not null;
        upgradeButton?.Interactable = vehicle?.UpgradeManager is not null;
        spoilersButton?.Interactable = vehicle?.SpoilerManager is not null;
        sirensButton?.Interactable = vehicle?.SirenManager is not null;
        // Without an upgrade manager there are no levels to read, so the labels keep their text
        // while the upgrade button is disabled.
        if (vehicle?.UpgradeManager is not { } upgrades)
            return;
        speedUpgradeLevel?.ShowNumber(upgrades.engineLevel, ref shownSpeed);
        handlingUpgradeLevel?.ShowNumber(upgrades.handlingLevel, ref shownHandling);
        brakeUpgradeLevel?.ShowNumber(upgrades.brakeLevel, ref shownBrake);
    }
}
