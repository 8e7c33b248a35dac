/*
 * Assembles the gameplay interface under one root object and wires its parts together. The
 * coroutine has the valley's picture made on a pool thread, then passes it to the overload that
 * builds the HUD, the guidance and the menus in turn. Later steps read what earlier ones stored on
 * the FirstPersonUI, so KeyTable.Build comes after the screens and binds the buttons it finds
 * there. The list of edges is handed along and filled on the way, and the menus' closing buttons
 * are bound last.
 */
using Engine.UI;
using Torquin.Content.Screens.Menus;
using Torquin.Content.Screens.Stereo;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>Every screen of the gameplay scene, under the controller that binds them.</summary>
public static class GameplayScreens
{
    public static IEnumerator Build()
    {
        Task<Texture> valley = Task.Run(() => Valley.ValleyMap.Picture);
        yield return valley;
        // Result rethrows a failure of the task inside an AggregateException, and blocks this
        // thread if the coroutine is resumed before the task is done.
        Build(valley.Result);
    }

    public static void Build(Texture valley)
    {
        Transform root = new SceneObject("Screens").Add(new PlayerUIController { Enabled = false }).Transform;

        List<RectTransform> edges = [];
        FirstPersonUI hud = HudScreen.Build(root, edges);
        AssemblingHelpUI markers = GuidanceScreen.BuildMarkers(root);
        hud.assistanceUI = GuidanceScreen.BuildScrewRings(root);
        QuestPanel.AddTo(hud);
        hud.emoteMenu = EmoteWheel.AddTo(hud);
        EyelidsScreen.Build(root);
        PromptScreen.Build(root);

        Canvas menus = Ui.Screen("Menus", ScreenOrder.Menus, root);
        MusicUI stereo = StereoScreen.AddTo(menus);
        // Has to come before KeyTable.Build: while hud.carInputsUI is null, the table leaves out
        // the driving keys.
        hud.carInputsUI = DrivingScreen.AddTo(hud, menus, edges);
        // The key caps join this list further down, once KeyTable.Build has hung them, so go on
        // adding to it and don't replace it.
        markers.keepClearOf = edges;
        MiniDialogueUI dialogue = DialogueScreen.AddTo(menus);
        NoteUI note = NoteScreen.AddTo(menus);
        PhoneServiceMenu phone = PhoneScreen.AddTo(menus);
        VendorMenu vending = VendingScreen.AddTo(menus);
        TravelStopsMenu bus = BusScreen.AddTo(menus);
        hud.inventoryPanelUI = InventoryScreen.AddTo(menus, hud, out Button closeInventory);
        hud.bigMap = MapScreen.AddTo(menus, valley);
        hud.settings = SettingsScreen.AddTo(menus);
        DeathScreen.AddTo(menus);

        DesktopControls controls = KeyTable.Build(root, hud);
        controls.Closes(dialogue.btnClose);
        // A key's cap hangs below its button, outside the button's own rectangle.
        edges.AddRange(hud.canvas!.GetAllInChildren<StackLayout>(includeInactive: true).Where(Ui.IsKeyCap).Select(cap => cap.RectTransform));
        controls.Closes(note.btnReturn, Keys.GenericCommand);
        controls.Closes(phone.closeButton);
        controls.Closes(vending.btnExit);
        controls.Closes(bus.exitBtn);
        controls.Closes(stereo.controls.returnBtn);
        controls.Closes(stereo.wiresGame.exitBtn);
        controls.Closes(stereo.choosePartUI.closeBtn!);
        controls.Closes(stereo.movePartGameUI.btnExit);
        controls.Closes(closeInventory, Keys.Inventory);
        controls.Closes(hud.bigMap.btnClose, Keys.Map);
        controls.Closes(hud.settings.closeButton);
        controls.Closes(hud.carInputsUI.carMenu.btnExit, Keys.CarMenu);
        controls.Closes(hud.emoteMenu.btnExit);

        // An open list covers the rest of its menu, the closing button too, so Esc closes the list first.
        foreach (Dropdown list in menus.GetAllInChildren<Dropdown>(includeInactive: true))
            controls.Closes(list.Backdrop);
    }
}
