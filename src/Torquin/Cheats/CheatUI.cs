/*
 * Puts buttons and toggles in front of the methods of Cheat and two settings of WorldState.
 * SpawnIfNot returns the live panel or clones one, folds it and keeps it across scene changes;
 * OnStart then connects the controls. The panel has a folded and an opened face, and Open and
 * Close both go through Show, which leaves just one of them active. WorldState.Self must exist by
 * the time OnStart runs, because the toggles take their first values from it.
 */
namespace Torquin.Cheats;

/// <summary>The developer's panel. It exists only when the configuration asks for it, and then for the whole run.</summary>
public sealed class CheatUI : Component
{
    public const string TemplatePath = "UI/ui_cheating";

    [FreshStart] public static CheatUI? Self;

    public string menuScene = "", garageScene = "";
    public List<string> raceScenes = [];
    public Cheat cheat = null!;
    public Button? btnOpen, btnClose;
    public SceneObject closedGo = null!, openedGo = null!;
    public Toggle? ignoreCarLiquids, ignorePlayerNeeds, moveSpeedTime;
    public Button? addMoney, cheatAssemble, completeQuest, putCarPartsOnGrid;
    public Button? btnAddFuel, btnRemoveFuel, btnAddOil, btnRemoveOil, btnAddAntifreeze, btnRemoveAntifreeze, btnAddWashingFluid, btnRemoveWashingFluid;
    public Button? btnAddFood, btnAddDrink, btnAddSleep, btnAddTemperature, btnAddToilet1, btnAddToilet2;
    public Button? btnRemoveFood, btnRemoveDrink, btnRemoveSleep, btnRemoveTemperature, btnRemoveToilet1, btnRemoveToilet2;
    public Button? btnBuffEnergy, btnBuffSauna, btnAddHp, btnAddStamina;

    public static CheatUI? SpawnIfNot()
    {
        // A live panel comes back as it is, without being folded, so calling this again is
        // harmless to an open one.
        if (Self.IsAlive())
            return Self;

        // A missing template is logged and gives null, so callers have to allow for having no
        // panel.
        if (Resources.Load<CheatUI>(TemplatePath) is not { } template)
        {
            Clog.LogError("[CheatUI static] Failed to load prefab for cheat ui!");
            return null;
        }

        Self = template.Clone();
        Self.Close();
        Self.Object.KeepAcrossScenes();
        return Self;
    }

    public void Open()
    {
        string scene = Scenes.Active.Name;
        // The assemble button is hidden in race scenes and shown in the menu and the garage. In a
        // scene that is none of these it stays as it last was.
        if (scene == menuScene || scene == garageScene || IsRaceScene(scene))
            cheatAssemble?.Object.SetActive(!IsRaceScene(scene));

        // Show switches only closedGo and openedGo, so the panel's own object has to be activated
        // here.
        Object.SetActive(true);
        Show(opened: true);
    }

    public void Close() => Show(opened: false);

    public void ToggleOpenClose()
    {
        // The opened face itself is the state, so there is no separate flag that could disagree
        // with what is on screen.
        if (openedGo.ActiveSelf)
            Close();
        else
            Open();
    }

    public bool IsRaceScene(string scene) => raceScenes.Contains(scene);

    protected override void OnCreate()
    {
        // The first live panel keeps the place; a later copy folds itself but does not take over.
        Self = Self.OrNull() ?? this;
        Close();
    }

    /// <summary>
    /// The buttons are optional: a pair whose button is unassigned is skipped. The cheat field is
    /// not, since its methods are bound while the table is built. A new cheat button needs a field
    /// and a pair in this table.
    /// </summary>
    protected override void OnStart()
    {
        (Button? Button, Action Action)[] wiring =
        [
            (btnOpen, Open), (btnClose, Close),
            (addMoney, cheat.AddMoney), (cheatAssemble, cheat.CheatAssemble),
            (completeQuest, cheat.CompleteCurrentQuest), (putCarPartsOnGrid, cheat.PutPartsOnGrid),
            (btnAddFuel, cheat.AddFuel), (btnRemoveFuel, cheat.RemoveFuel),
            (btnAddOil, cheat.AddOil), (btnRemoveOil, cheat.RemoveOil),
            (btnAddAntifreeze, cheat.AddAntifreeze), (btnRemoveAntifreeze, cheat.RemoveAntifreeze),
            (btnAddWashingFluid, cheat.AddWashingFluid), (btnRemoveWashingFluid, cheat.RemoveWashingFluid),
            (btnAddFood, cheat.AddNeedFood), (btnRemoveFood, cheat.RemoveNeedFood),
            (btnAddDrink, cheat.AddNeedDrink), (btnRemoveDrink, cheat.RemoveNeedDrink),
            (btnAddSleep, cheat.AddNeedSleep), (btnRemoveSleep, cheat.RemoveNeedSleep),
            (btnAddTemperature, cheat.AddNeedTemperature), (btnRemoveTemperature, cheat.RemoveNeedTemperature),
            (btnAddToilet1, cheat.AddNeedToilet1), (btnRemoveToilet1, cheat.RemoveNeedToilet1),
            (btnAddToilet2, cheat.AddNeedToilet2), (btnRemoveToilet2, cheat.RemoveNeedToilet2),
            (btnBuffEnergy, cheat.AddBuffEnergy), (btnBuffSauna, cheat.AddBuffSauna),
            (btnAddHp, cheat.AddHealth), (btnAddStamina, cheat.AddStamina),
        ];
        foreach ((Button? button, Action action) in wiring)
            button?.Clicked.Add(action);

        // The present value is read once for display, while the handlers look up WorldState.Self
        // at each change and so reach whichever instance is current then.
        Wire(ignorePlayerNeeds, WorldState.Self.IgnorePlayerNeeds, static on => WorldState.Self.IgnorePlayerNeeds = on);
        Wire(ignoreCarLiquids, WorldState.Self.IgnoreCarLiquidsForStats, static on => WorldState.Self.IgnoreCarLiquidsForStats = on);
        // Shown as off at the start, without the player being asked.
        Wire(moveSpeedTime, false, cheat.SetPlayerSpeedMod);
    }

    private static void Wire(Toggle? toggle, bool shown, Action<bool> changed)
    {
        // Set silently and before the handler is added, so that displaying the starting value does
        // not count as a change by the user.
        toggle?.SetSilently(shown);
        toggle?.Changed.Add(changed);
    }

    private void Show(bool opened)
    {
        closedGo.SetActive(!opened);
        openedGo.SetActive(opened);
    }
}
