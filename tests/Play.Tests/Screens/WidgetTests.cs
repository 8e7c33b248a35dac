/*
 * Drives each themed widget through simulated input on a headless host and checks what it reports
 * and shows. The tests build widgets on one shared panel, collect the values their events send in
 * the changes list, and compare that list with the exact sequence expected. Values set with
 * SetSilently must not appear in it. Click and Type feed the input and run the frames that let the
 * widgets respond, and Click is itself a drag of no length.
 */
using Engine.UI;
using Torquin.Content.Screens;

namespace Play.Tests.Screens;

/// <summary>The themed widgets, worked through the mouse and the keyboard.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly StackLayout panel = Ui.Screen("Screen").Panel(400);
    private readonly List<object> changes = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASliderFollowsTheMouseBeyondItsEndsAndTheArrowKeys()
    {
        var slider = panel.Slider(min: 0, max: 2);
        slider.Changed.Add(value => changes.Add(MathF.Round(value, 2)));
        slider.SetSilently(0.5f);

        Drag(slider, new Vector2(500, 200));
        // The press at the slider's centre gives 1, the drag past its end stops at 2, and Left
        // takes off 0.1. The fill is then 1.9 / 2 = 0.95.
        host.Tap(Key.Left);

        Assert.Equal([1f, 2f, 1.9f], changes);
        Assert.Equal(0.95f, slider.FillImage!.Fill, 0.001f);
    }

    [Fact]
    public void AClonedToggleWorksItsOwnLook()
    {
        var original = panel.Toggle();
        var toggle = original.Clone(panel.Transform);
        toggle.Changed.Add(on => changes.Add(on));
        toggle.SetSilently(true);

        // The clone starts on, so two clicks give false, then true. The original must stay off,
        // which fails if the clone still switches the original's OnLook.
        Click(toggle);
        Click(toggle);

        Assert.Equal([false, true], changes);
        Assert.Equal((true, false), (toggle.OnLook!.ActiveSelf, original.OnLook!.ActiveSelf));
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoiceOrAClickElsewhere()
    {
        var dropdown = panel.Dropdown("Low", "Medium", "High");
        var covered = panel.Button("Covered").Tall(300);
        covered.Clicked.Add(() => changes.Add("covered"));
        dropdown.Changed.Add(index => changes.Add(index));
        dropdown.SetSilently(1);

        Click(dropdown);
        Click(dropdown.List.GetAllInChildren<Label>().Single(label => label.Text == "High"));
        Click(dropdown);
        // The open list lies over this button, so the click only closes the list: "covered" never
        // reaches changes.
        Click(covered);

        Assert.Equal([2], changes);
        Assert.Equal(("High", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void ALongDropdownNearTheBottomOpensUpwardsAtItsChoice()
    {
        var dropdown = panel.At(Align.Bottom).Dropdown(Enumerable.Range(0, 14).Select(number => $"{number}"));
        dropdown.SetSilently(13);

        Click(dropdown);

        Assert.True(SimulatedPress.CanReach(dropdown.List.GetAllInChildren<Button>()[13]));
    }

    [Fact]
    public void AListScrollsWithinItsContentAndADragClicksNoRow()
    {
        var list = panel.List(height: 200);
        var rows = Enumerable.Range(0, 10).Select(_ => list.Content.ListRow()).ToList();
        rows.ForEach(row => row.Clicked.Add(() => changes.Add(rows.IndexOf(row))));

        Drag(rows[2], new Vector2(0, 60));
        Assert.InRange(list.Offset.Y, 60, 90);
        // Scrolls far enough to reach the end, where the offset stops at content height less the
        // 200 visible. Row 2 is then out of view, so clicking its place must do nothing, while row
        // 9 answers.
        InputFeed.Scroll(-20);
        Click(rows[2]);
        Click(rows[9]);

        Assert.Equal(list.Content.Size.Y - 200, list.Offset.Y);
        Assert.Equal([9], changes);
    }

    [Fact]
    public void FieldsAreTypedIntoEditedAndTabbedThrough()
    {
        var (first, second) = (panel.Field(maxLength: 5), panel.Field());
        first.EditEnded.Add(changes.Add);

        Click(first);
        // The emoji takes two of the five places, so the field holds ab😀c. Left and Backspace
        // remove the emoji whole, Home and Delete remove the a, and bc is left with room for
        // exactly "<b>".
        Type("ab😀cdefg", Key.Left, Key.Backspace, Key.Home, Key.Delete);
        Type("<b>", Key.Tab);
        Type("Ж", Key.Enter);
        Type("lost");

        Assert.Equal(["<b>bc"], changes);
        Assert.Equal("Ж", second.Text);
        Assert.False(UiInput.IsTyping);
    }

    [Fact]
    public void AFieldReadFromTheRightTypesAtItsRightEdgeAndAClickBeforeTheTextPutsTheCaretAtTheStart()
    {
        Canvases.RightToLeft = true;
        var field = panel.Field();
        Click(field);
        Type("abc");

        Rect window = ((RectTransform)field.Label.Transform.Parent!).ScreenRect, caret = field.Caret.RectTransform.ScreenRect;
        Assert.Equal(window.Max.X, caret.Max.X, 0.01f);
        Assert.Equal(field.Label.RectTransform.Rect.Max.X, field.Label.BlockOrigin.X + field.Label.Block.Size.X, 0.01f);

        // The short text sits at the right edge, so the field's centre lies before its start.
        Click(field);
        Type("X");

        Assert.Equal("Xabc", field.Text);
    }

    private void Type(string text, params Key[] keys)
    {
        InputFeed.Type(text);
        host.Step();
        Array.ForEach(keys, host.Tap);
    }

    private void Click(UiComponent target) => Drag(target, Vector2.Zero);

    private void Drag(UiComponent target, Vector2 by)
    {
        host.Step();
        var from = target.RectTransform.ScreenRect.Center;
        InputFeed.PointAt(from);
        InputFeed.Press(Key.MouseLeft);
        // Moved before any frame runs, so the press and the move are both fed in ahead of the half
        // second held.
        InputFeed.PointAt(from + by);
        host.Run(0.5f);
        InputFeed.Release(Key.MouseLeft);
        host.Step();
    }
}
