/*
 * Checks what the HUD and the screens around it show for a given state of the player and the
 * world: prompts, icons, need bars, clock, map and death screen. Most tests set needs, flags or
 * commands directly, run the game for some frames and read the widgets back. Others call a widget
 * or an icon database by itself, without running the game. Where a test runs for a stated time,
 * its waits add up, and the sums place each check just before or just after a change.
 */
using Engine.UI;
using Play.Tests.Playing;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Screens;

public sealed class HudTests : PlayTest
{
    private FirstPersonUI Hud => Game.World.fpsUI;

    [Fact]
    public void APromptStaysItsTimeAndGivesWayToTheNextOrToANewerOne()
    {
        MessagesUI prompts = MessagesUI.Self!;
        MessagesUI.Replace("msg_no_fuel", PromptIconType.Warning);
        Game.Run(1f);
        MessagesUI.Replace("msg_no_tool", PromptIconType.Tool);
        Game.Run(1f);
        MessagesUI.ShowNext("msg_no_ammo", PromptIconType.Warning);
        prompts.QueueMessage(new ShowMsgArgs("msg_no_tool", PromptIconType.Tool, 9f));
        // The tool prompt has been up for 4.8 s here and must still show; 0.5 s later the
        // fuel-free queue must have moved on to the ammo prompt.
        Game.Run(3.8f);
        Assert.Equal((RLM.Translate("msg_no_tool"), 1f), (prompts.text.Text, prompts.group.Alpha));
        Game.Run(0.5f);
        Assert.Equal(RLM.Translate("msg_no_ammo"), prompts.text.Text);
        // The tool prompt was also queued while it was already showing. The plate is gone 5.5 s
        // after the ammo prompt was seen, too soon for another 9 s showing, so the duplicate was
        // dropped.
        Game.Run(5.5f);
        Assert.False(prompts.group.Object.ActiveSelf);
    }

    [Fact]
    public void PuttingOnShowsTheGarmentItPutsOnAndTheBagShowsAScrewAsAScrew()
    {
        Cloths hat = Game.World.cloths.Single(garment => garment.clothsType == ClothType.WinterHat);
        Cloths coat = Game.World.cloths.Single(garment => garment.clothsType == ClothType.WinterCloths);
        // The hat comes round again after the coat, so an icon that is set once and then kept
        // would fail on the second or third look.
        foreach ((Cloths garment, Sprite icon, Sprite other) in new[] { (hat, Icons.Hat, Icons.Coat), (coat, Icons.Coat, Icons.Hat), (hat, Icons.Hat, Icons.Coat) })
        {
            Player.LookAt(garment);
            Sprite?[] shown = [.. new[] { Hud.mainCommand, Hud.altCommand, Hud.genericCommand }.Where(button => button.Object.ActiveSelf).Select(button => button.img.Sprite)];
            Assert.Contains(icon, shown);
            Assert.DoesNotContain(other, shown);
        }

        AssemblingHelpMarker marker = Game.World.helpSystem!.clothsMarker;
        marker.PointAt(hat.Transform, EStepHint.ClothsPutOn, "Put it on");
        Game.Run(0.1f);
        Assert.Same(Icons.Hat, Game.World.assemblingHelpUI.markersUI.Single(ui => ui.marker == marker).icon.Sprite);

        UIDB icons = Game.World.uiDB;
        Assert.All(ScrewsPool.Self!.currentPool, screw => Assert.Same(Icons.Screw, icons.GetInventoryIcon(screw)));
        Assert.Same(Icons.Wrench, icons.GetInventoryIcon(Game.World.wrenches[0]));
    }

    [Fact]
    public void APromptsWordsAreReadOnlyOnAWholePlateAndNothingBehindShowsThroughThem()
    {
        MessagesUI prompts = MessagesUI.Self!;
        MessagesUI.Replace("msg_no_fuel", PromptIconType.Warning, duration: 1f);
        float words = 0f;
        List<string> seenThrough = [];
        for (int frame = 0; frame < 150; frame++)
        {
            // The frames are checked one by one, because words showing through a half-faded plate
            // might last only a few of them.
            Game.Host.Step();
            words = MathF.Max(words, prompts.text.Color.A);
            if (prompts.text.Color.A > 0f && prompts.group.Alpha < 1f)
                seenThrough.Add($"words {prompts.text.Color.A} on a plate of {prompts.group.Alpha}");
        }

        // Without this check the test would also pass if the words had never appeared.
        Assert.Equal(1f, words);
        Assert.Empty(seenThrough);
        Assert.False(prompts.group.Object.ActiveSelf);
    }

    [Fact]
    public void EveryPlaceNameStaysOnTheMapInEveryLanguage()
    {
        Game.Host.Tap(Key.M);
        // The sheet is found by position, as the first child of the map's first child, so
        // reordering the map's build breaks this lookup.
        var sheet = (RectTransform)Hud.bigMap!.Transform.GetChild(0).GetChild(0);
        List<string> cut = [];

        foreach (ELanguage language in Enum.GetValues<ELanguage>())
        {
            RLM.ChangeLanguageAndNotify((int)language);
            Game.Host.Step(2);
            // Only the left and right edges are compared, since a longer translation widens a
            // name. The query is run at once by AddRange, while its language is still set.
            cut.AddRange(
                from label in sheet.GetAllInChildren<Label>()
                let name = label.RectTransform.ScreenRect
                where name.X < sheet.ScreenRect.X || name.Max.X > sheet.ScreenRect.Max.X
                select $"{language}: {label.Text}");
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void BarsWarnOnTheSideOnWhichTheirNeedIsBad()
    {
        (StatBar Bar, float Value, int Mode)[] cases =
        [
            (Hud.needFood, 0.35f, 0), (Hud.needFood, 0.25f, 2), (Hud.needFood, 0.05f, 1),
            (Hud.needSleep, 0.05f, 0), (Hud.needSleep, 0.85f, 2), (Hud.needToilet1, 0.95f, 1),
            (Hud.needTemperature, 4.9f, 1), (Hud.needTemperature, 5f, 0),
        ];
        // Food goes through modes 0, 2 and 1 as it falls, while sleep and toilet leave 0 at their
        // high end. Temperature changes between 4.9 and 5, with 5 itself still giving 0.
        foreach ((StatBar bar, float value, int mode) in cases)
        {
            bar.need.SetValue(value);
            bar.CheckUpdateNeed();
            // The name and value stand on both sides only so that a failure tells which case it
            // was.
            Assert.Equal((bar.Name, value, mode), (bar.Name, value, bar.pingPong!.mode));
        }
    }

    [Fact]
    public void DamageTrailsOnTheBarAndIsNamedForThreeSeconds()
    {
        // The need and the damage flag are set by hand, as nothing has really hurt the player.
        Player.State.needHp.SetValue(0.5f);
        (Player.State.damageSourceId, Player.State.dirtyFlags.HasBeenDamaged) = ("damage_cold", true);
        Game.Run(0.2f);
        Assert.Equal(0.5f, Hud.needHp.fillBar.Fill, 0.02f);
        // The front bar has already dropped to 0.5 while the one behind it is still on its way
        // down.
        Assert.InRange(Hud.needHp.fillBarBack!.Fill, 0.6f, 0.9f);
        // The waits add up to 2.8 s here, when the cause is still named, and to 3.2 s at the last
        // check, when it is gone.
        Game.Run(2.6f);
        Assert.True(Game.Shows(RLM.Translate("damage_cold")));
        Game.Run(0.4f);
        Assert.False(Hud.damagedWarning.ActiveSelf);
    }

    [Fact]
    public void AClockThatStartsAtMidnightOfDayZeroIsWritten()
    {
        // A newly built clock is needed, because day 0 at 00:00 equals the default of its number
        // fields. A clock that writes only on a difference from those defaults would stay blank.
        DayOfWeekUI clock = HudScreen.Build(Hud.Transform.Parent!).dayOfweekUI!;
        clock.TryUpdate(new() { day = 0, hour = 0, minute = 0 });
        Assert.Equal(("Day 0", "00:00", clock.iconNight), (clock.txtDay.Text, clock.txtTime.Text, clock.imageTimeIcon.Sprite));
    }

    [Fact]
    public void AnItemWithoutAnIconOfItsOwnClassGetsThatOfItsKind()
    {
        UIDB db = UiDatabase.Create();
        // The two types disagree on purpose. The hat icon shows that the inventory type is asked
        // first, and once its pair is removed the food type decides.
        var drink = new ConsumableFood { entityType = EntityType.Food, inventoryType = EntityInventoryType.WinterHat };
        drink.data.foodType = EFoodType.Drink;
        Assert.Same(Icons.Hat, db.GetInventoryIcon(drink));

        db.entityInventoryIcons.pairs.RemoveAll(pair => pair.key == EntityInventoryType.WinterHat);
        Assert.Same(Icons.Drink, db.GetInventoryIcon(drink));
    }

    [Fact]
    public void AThingWithAPictureOfItsOwnShowsItInTheBagWhateverItsClass()
    {
        UIDB db = UiDatabase.Create();
        // Both things have the same inventory type, so different icons can come only from their
        // nameId.
        var flareGun = new GenericHeldProp { nameId = "flare_gun", inventoryType = EntityInventoryType.Tools };
        var wrench = new GenericHeldProp { nameId = "wrench", inventoryType = EntityInventoryType.Tools };
        Assert.Equal((Icons.Flare, Icons.Wrench), (db.GetInventoryIcon(flareGun), db.GetInventoryIcon(wrench)));
    }

    [Fact]
    public void ASavedDotColourThatDoesNotExistStillLetsTheGameStart()
    {
        // The colour is put in the record before the restart, so that the starting game reads it.
        // The record keeps 99 and the dot falls back to white.
        Game.Record.dotColorIndex = 99;
        Game.Restart();
        Assert.Equal((99, Color.White), (Game.Record.dotColorIndex, Hud.centerDot.Color));
    }

    [Fact]
    public void AFlagChangeInACarKeepsTheOfferedCommands()
    {
        Player.Controller.Stop();
        Player.Controller.inputState.mainCommand = ECommand.OpenClose;
        Player.State.flags.IsInCar = Player.State.dirtyFlags.CommandDirtyUI = true;
        Game.Host.Step(2);
        // Only the exit flag changes now, and the test does not mark the commands as changed
        // again. The main command offered before must still be clickable beside the new exit
        // button.
        Player.State.flags.CanExitCar = true;
        Game.Host.Step(2);
        Assert.Equal((true, true, false), (Game.CanClick("Main command"), Game.CanClick("Exit car"), Game.CanClick("Jump")));
    }

    [Fact]
    public void ReadingWithNoNoteInSightGivesThePlayerBack()
    {
        // The reading flag is set with the controller stopped and no note opened. The game has to
        // clear the flag and enable the controller by itself within two steps.
        Player.Controller.Stop();
        Player.State.flags.isReading = true;
        Game.Host.Step(2);
        Assert.Equal((true, false), (Player.Controller.Enabled, Player.State.flags.isReading));
    }

    [Fact]
    public void TheDeathScreenOpensOnceHoweverTheOtherFlagsChange()
    {
        Player.Controller.Kill(DeathReason.KilledByCold);
        Game.Run(2f);
        Assert.Equal((true, false, 1f), (Game.World.deathUI.Object.ActiveSelf, Input.CursorCaptured, Game.World.eyesUI.background.Alpha));

        // The screen is hidden by hand while the player is still dead. Changing another flag must
        // neither open it again nor bring the HUD's canvas back.
        Game.World.deathUI.Hide();
        Player.State.flags.FPSUIOff = false;
        Game.Host.Step(2);
        Assert.Equal((false, false), (Game.World.deathUI.Object.ActiveSelf, Hud.canvas.Enabled));
    }
}
