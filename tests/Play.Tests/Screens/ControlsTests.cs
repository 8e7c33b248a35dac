/*
 * Drives the player and the HUD through simulated keys, pointer and window focus, and checks which
 * of them receives the input as menus open, close or lose it. Each test presses through Player or
 * InputFeed, lets the game run some frames, then reads the state of the menus, the cursor and the
 * player's commands. A key pressed through InputFeed stays down until it is released, and several
 * tests rely on that to catch a menu opening in the middle of an action. Drag leaves the mouse
 * button down, while Drop builds on it and lets go.
 */
using Engine.UI;
using Play.Tests.Playing;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;

namespace Play.Tests.Screens;

public sealed class ControlsTests : PlayTest
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so each one starts from the yard.
    /// </summary>
    public ControlsTests() => StandInYard();

    private FirstPersonUI Hud => Game.World.fpsUI;
    private InputState Commands => Player.Controller.inputState;

    [Fact]
    public void AMenuFreesTheCursorAndKeepsTheKeysFromThePlayerUntilItsKeyClosesIt()
    {
        (Key Open, Key Close, Component Menu)[] menus =
        [
            (Key.Tab, Key.Tab, Hud.inventoryPanelUI), (Key.Tab, Key.Escape, Hud.inventoryPanelUI),
            (Key.M, Key.M, Hud.bigMap!), (Key.Escape, Key.Escape, Hud.settings!),
        ];
        // The cases share one game, so each close must really succeed or the next case starts with
        // a menu still open.
        foreach ((Key open, Key close, Component menu) in menus)
        {
            Vector3 before = Player.Position;
            Player.Press(open);
            // W would move the player and C would crouch. With the menu open, the position and the
            // crouch flag must both stay as they were.
            Player.Hold(0.3f, Key.W, Key.C);
            Assert.Equal((true, false, false), (menu.Object.ActiveSelf, Input.CursorCaptured, Player.State.flags.IsCrouching));
            Assert.Equal(0f, Vector3.Distance(before, Player.Position), 0.01f);

            Player.Press(close);
            Assert.Equal((false, true, EGameMode.FpsGameplay), (menu.Object.ActiveSelf, Input.CursorCaptured, WorldState.GameMode));
        }
    }

    [Fact]
    public void EscClosesAnOpenListBeforeItsMenu()
    {
        SettingsMenu settings = Hud.settings!;
        Player.Press(Key.Escape);
        foreach (Dropdown list in new[] { settings.dropdownLanguage, settings.dropdownQuality })
        {
            // Esc with a list open may take only the list. The settings must survive it, because
            // the next round clicks another list in the same menu.
            Game.Click(list);
            Assert.True(list.IsOpen);
            Player.Press(Key.Escape);
            Assert.Equal((false, true), (list.IsOpen, settings.Object.ActiveSelf));
        }

        Player.Press(Key.Escape);
        Assert.Equal((false, true), (settings.Object.ActiveSelf, Input.CursorCaptured));
    }

    [Fact]
    public void TheClickThatClosesAMenuTakesNothing()
    {
        Player.LookAt(Lay(new GenericHeldProp()));
        Player.Press(Key.M);
        Game.Click(Hud.bigMap!.btnClose);
        // The player is facing a thing that can be picked up, so a closing click that leaked
        // through to the game would show as something held after this wait.
        Game.Run(0.3f);
        Assert.Equal((true, false), (Input.CursorCaptured, Player.State.HoldsSomething()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingFocusOrOpeningAMenuStopsTheWalkAndThrowsNothing(bool losesFocus)
    {
        Player.Take(Lay(new GenericHeldProp()));
        Player.Aim(Player.Position + new Vector3(0f, 10f, 100f));
        // Both keys are pressed and not released, so the walk and the charging throw are still
        // under way when the focus goes or the menu opens. The 100% check proves that the throw
        // was fully charged by then.
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.MouseRight);
        Game.Run(1.3f);
        Assert.True(Game.Shows("100%"));

        if (losesFocus)
            InputFeed.SetFocus(false);
        else
            InputFeed.Press(Key.Tab);
        Game.Run(0.3f);
        // Both ways of interrupting must end alike: no movement, a free cursor, the thing still in
        // hand and the power display gone.
        Assert.Equal((Vector3.Zero, false), (Commands.moveInput, Input.CursorCaptured));
        Assert.Equal((true, false), (Player.State.HoldsSomething(), Hud.altCommand.powerBlock!.ActiveSelf));
    }

    [Fact]
    public void AltHandsTheJoystickToTheMouseAndHidingItLetsGo()
    {
        InputFeed.Press(Key.LeftAlt);
        Game.Host.Step(2);
        // The drag ends with the button still down, so the joystick is being held when the flag
        // below is set. Zero movement afterwards therefore comes from the flag and not from a
        // release.
        Drag(new Vector2(300f, 350f), new Vector2(300f, 500f));
        Assert.Equal(1f, Commands.moveInput.Y, 0.01f);

        Player.State.flags.isLayingOnRoller = true;
        Game.Host.Step();
        Assert.Equal(Vector3.Zero, Commands.moveInput);
    }

    [Fact]
    public void TheEmoteWheelIsOpenWhileItsKeyIsHeld()
    {
        InputFeed.Press(Key.G);
        Game.Run(0.2f);
        Assert.Equal((true, false), (Hud.emoteMenu!.Object.ActiveSelf, Input.CursorCaptured));

        InputFeed.Release(Key.G);
        Game.Run(0.2f);
        Assert.Equal((false, true), (Hud.emoteMenu.Object.ActiveSelf, Input.CursorCaptured));
    }

    [Fact]
    public void ReleasingOneOfTwoOppositeKeysPressesTheOtherAgain()
    {
        int steering = 0;
        Bind(Key.Left, Key.Right, -1);
        Bind(Key.Right, Key.Left, 1);
        InputFeed.Press(Key.Left);
        // Left stays down while Right is pressed and let go. Right's OnUp sets steering to 0, so
        // ending at -1 takes a second OnDown from Left's button.
        Player.Hold(0.1f, Key.Right);
        Assert.Equal(-1, steering);

        void Bind(Key key, Key opposite, int direction)
        {
            var button = RectTransform.Create("Steer", Hud.Transform).Object.Add<Image>().Object.Add<Orvik.ProperButton>();
            button.RectTransform.AnchoredPosition = new Vector2(direction * 200f, 0f);
            button.OnDown += () => steering = direction;
            button.OnUp += () => steering = 0;
            Scenes.FindFirst<DesktopControls>()!.bindings.Add(new KeyBinding(key, button) { Holds = true, Opposite = opposite });
        }
    }

    [Fact]
    public void ADragCutOffByClosingTheInventoryDoesNotBlockTheNext()
    {
        GenericHeldProp log = Player.Take(Lay(new GenericHeldProp { sizeInInventory = 2 }));
        Player.Press(Key.Tab);
        var (hand, bag) = (Hud.inventoryPanelUI.playerEquipment.slots, Hud.inventoryPanelUI.foodInventory.slots);
        // The thing takes two cells, so in a row of six it can begin at cells 0 to 4 but not at 5,
        // which matches the five tinted cells.
        Drag(Middle(hand[0]), Middle(bag[0]));
        Assert.Equal([true, true, true, true, true, false], bag.Select(cell => cell.bg.Color != Color.White));

        // The inventory closes in the middle of the drag, and the button is released only while it
        // is closed. On reopening, no dragged picture may be left over.
        Player.Press(Key.Tab);
        InputFeed.Release(Key.MouseLeft);
        Player.Press(Key.Tab);
        Assert.False(Hud.inventoryPanelUI.draggedItemUI.Object.ActiveSelf);
        Drop(Middle(hand[0]), Middle(bag[1]));
        // Dropped on cell 1, the thing fills cells 1 and 2. The second cell repeats its icon at
        // 0.6 opacity and without the name.
        Assert.Equal([false, true, true, false, false, false], bag.Select(cell => cell.icon.Enabled));
        Assert.Equal((1f, 0.6f, false), (bag[1].icon.Color.A, bag[2].icon.Color.A, bag[2].nameTmp.Enabled));

        // The drag starts from the second of the two cells, which must carry the whole thing out
        // just as the first would.
        Drop(Middle(bag[2]), Middle(Hud.inventoryPanelUI.dropAreas[0]));
        Assert.Equal((true, false), (log.Object.ActiveSelf, Player.State.IsHoldingOrInInventory(log)));
    }

    private static Vector2 Middle(Component widget) => ((RectTransform)widget.Transform).ScreenRect.Center;

    private void Drag(Vector2 from, Vector2 to)
    {
        // The step between pressing and moving lets the press land on the starting point; without
        // it the press would first be seen at the destination.
        InputFeed.PointAt(from);
        InputFeed.Press(Key.MouseLeft);
        Game.Host.Step();
        InputFeed.PointAt(to);
        Game.Host.Step(2);
    }

    private void Drop(Vector2 from, Vector2 to)
    {
        Drag(from, to);
        InputFeed.Release(Key.MouseLeft);
        Game.Host.Step(2);
    }
}
