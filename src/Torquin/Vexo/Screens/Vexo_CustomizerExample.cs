/*
 * Joins on-screen controls to the tuning operations in Vexo_Customization. Each Bind call sets up
 * both directions: the control's event writes to the current vehicle, and a reader is added to one
 * shared refresh delegate. CheckUIs runs that delegate after anything that may have changed the
 * vehicle. Once a spawned vehicle has settled, its saved stats are loaded and the controls follow.
 */
using System.Globalization;

/// <summary>The tuning screen: each control is bound to an operation on the player's vehicle and shows that vehicle's value.</summary>
public sealed class Vexo_CustomizerExample : Component
{
    public SceneObject[] menus = [];

    /// <summary>
    /// Grows by one reader with each Bind and is not emptied, so bind a control once.
    /// </summary>
    private Action<Vexo_CarController>? refresh;

    /// <summary>
    /// Looked up at each use, so bound controls act on whichever vehicle is active at that moment.
    /// </summary>
    private static Vexo_CarController? Car => Vexo_SceneManager.Instance.activePlayerVehicle.OrNull();

    public static void SaveStats() => Vexo_Customization.SaveStats(Car);

    public static void Repair() => Vexo_Customization.Repair(Car);

    public static void ChangeWheels(int index) =>
        Vexo_Customization.ChangeWheels(Car, Vexo_ChangableWheels.Instance.wheels[index].wheel, applyRadius: true);

    public static void SetSmokeColor(Color color) => Vexo_Customization.SetSmokeColor(Car, color);

    public static void SetHeadlightsColor(Color color) => Vexo_Customization.SetHeadlightsColor(Car, color);

    public void Bind(Slider slider, Func<Vexo_CarController, float?> read, Action<Vexo_CarController?, float> write, float scale = 1f)
    {
        // With a scale of 100 a slider at 0.5 writes 50, and a value of 50 puts it back at 0.5.
        slider.Changed.Bind(value => write(Car, value * scale));
        // Set silently, so showing a value does not write it back. The division comes before the
        // ??, so a value that is missing shows as 0.
        refresh += car => slider.SetSilently(read(car) / scale ?? 0f);
    }

    public void Bind(Toggle toggle, Func<Vexo_CarController, bool?> read, Action<Vexo_CarController?, bool> write)
    {
        toggle.Changed.Bind(on => write(Car, on));
        refresh += car => toggle.SetSilently(read(car) ?? false);
    }

    public void Bind(TextField field, Func<Vexo_CarController, float?> read, Action<Vexo_CarController?, float> write)
    {
        field.EditEnded.Bind(text =>
        {
            // Text that is no number, or not a finite one, writes 0; the refresh then replaces
            // what was typed with the vehicle's actual value.
            write(Car, float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0f);
            CheckUIs();
        });
        refresh += car => field.SetSilently(read(car)?.ToString("F0", CultureInfo.InvariantCulture));
    }

    public void CheckUIs()
    {
        if (Car is { } car)
            refresh?.Invoke(car);
    }

    public void ResetStats()
    {
        // A template has not found its parts, so a short-lived copy is read.
        Vexo_CarController? stock = Array.Find(Vexo_DemoVehicles.Instance.vehicles, template => template.Name == Car?.Name)?.Clone();
        // The copy must find its parts before ResetStats reads them, and is destroyed only
        // afterwards. With no matching template, stock is null throughout.
        stock?.InitAsReference();
        Vexo_Customization.ResetStats(Car, stock);
        stock?.Object.DestroyNow();
        CheckUIs();
    }

    public void OpenMenu(SceneObject menu)
    {
        // Read before all menus close, or a second press could not tell that its menu was open and
        // would open it again.
        bool wasOpen = menu.ActiveSelf;
        CloseAllMenus();
        menu.SetActive(!wasOpen);
        CheckUIs();
    }

    public void CloseAllMenus() => Array.ForEach(menus, menu => menu.SetActive(false));

    public void SetCustomizationMode(bool state)
    {
        Vexo_Customization.SetCustomizationMode(Car, state);
        CheckUIs();
    }

    protected override void OnEnable() => Vexo_Events.ListenForSettled(LoadStats);

    protected override void OnDisable() => Vexo_Events.StopListeningForSettled(LoadStats);

    private void LoadStats(Vexo_CarController spawned)
    {
        // Other vehicles settle too; only the player's takes the saved stats.
        if (spawned != Car)
            return;
        Vexo_Customization.LoadStats(spawned);
        CheckUIs();
    }
}
