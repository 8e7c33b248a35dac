/*
 * Drives the button widgets and nested scroll views with the simulated mouse of ScreenFixture and
 * compares the names gathered in its events list. A press and its release are separate calls, so a
 * test can hide, lock or move things while the mouse is held.
 */
using Engine.UI;
using Orvik;

namespace Game.Tests.Orvik;

public sealed class ButtonTests : ScreenFixture
{
    [Fact]
    public void CallbacksRunNewestFirstAndMayEmptyTheirList()
    {
        var button = NewMyButton();
        var first = Note("first");
        // Adding "first" again neither doubles it nor moves it, so one click gives "second", then
        // "first".
        foreach (var callback in new[] { first, Note("second"), first })
            button.AddMainCallback(callback);
        Click();

        // With applyVisual false the clicks are swallowed although IsInteractable still answers
        // true.
        button.SetInteractable(false, applyVisual: false);
        Click();
        Assert.True(button.IsInteractable());

        button.SetInteractable(true, applyVisual: false);
        // Being newest, the clearing callback runs first and empties the list during its own run;
        // the two older ones must then stay silent.
        button.AddMainCallback(button.ClearMainCallbacks);
        Click();
        Assert.Equal(["second", "first"], events);
    }

    [Fact]
    public void AButtonHiddenWhileHeldComesUpOnceAndForgetsItsHold()
    {
        var button = Show(new HoldDownProperButton());
        button.OnUp += Note("up");
        button.OnHoldDownSec += Note("hold");
        Mouse(down: true);
        button.Object.SetActive(false);
        Assert.Equal(["up"], events);

        // The mouse is still down, but the old press no longer counts: two seconds give no hold,
        // and the release gives no second "up".
        button.Object.SetActive(true);
        host.Run(2f);
        Mouse(down: false);
        Assert.Equal(["up"], events);

        Mouse(down: true);
        host.Run(3f);
        Assert.Equal(["up", "hold"], events);
    }

    [Fact]
    public void OnlyAQuickSecondPressIsADoubleTap()
    {
        Show(new DoubleTapButton()).OnDoubleTap += _ => events.Add("double");
        Click();
        // The pause makes the second click the start of a new pair, which the third one completes.
        host.Run(0.3f);
        Click();
        Assert.Empty(events);
        Click();
        Assert.Single(events);
    }

    [Fact]
    public void AnExtendedButtonClicksOnAnyReleaseUnlessLocked()
    {
        var icon = NewRect(x: 400f).Object.Add<Image>();
        // The null entry must be skipped when the graphics are tinted.
        var button = Show(new ExtendedButton { graphics = [null, icon] });
        button.onClick.Add(Note("click"));
        Mouse(down: true);
        Mouse(down: false, y: 200f);

        Mouse(down: true);
        // Locking during a press cancels it, so the release adds no click to the first one.
        button.SetInteractable(false);
        Assert.Equal(button.Colors.Disabled, icon.Tint);
        Mouse(down: false);
        button.SetInteractable(true);
        Assert.False(button.IsPressed);
        Assert.Single(events);

        // Under manual control the state set by SetPressed outlasts a whole click.
        button.manualControl = true;
        button.SetPressed(true);
        Click();
        Assert.Equal(ExtendedButton.State.Pressed, button.CurrentState);
    }

    /// <summary>
    /// The larger axis takes the whole drag: (-40, 10) moves the pager by 40 and the list not at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(-40f, 10f, 40f, 0f)]
    [InlineData(-10f, 40f, 0f, 40f)]
    public void ANestedListHandsSidewaysDragsToItsPager(float x, float y, float pagerOffset, float listOffset)
    {
        var pager = Show(new ScrollView { Horizontal = true, Vertical = false });
        var list = Show(new NestedChildScrollRect(), pager.Transform);
        foreach (var view in new[] { pager, list })
            (view.Content = NewRect(view.Transform)).SizeDelta = new Vector2(1000f);

        Mouse(down: true);
        // The button is already down, so this call only moves the pointer and becomes a drag.
        Mouse(down: true, x, y);
        Assert.Equal((pagerOffset, listOffset), (pager.Offset.X, list.Offset.Y));
    }
}
