/*
 * Layout is tested by building a small tree under the fixture's canvas, stepping the host so that
 * layouts and fitters run, and comparing sizes and screen rectangles with sums done by hand. Some
 * tests then change the tree and step again, to show that a settled layout follows the change. The
 * last two read what the canvas collects for drawing, which holds the order, alpha, clipping and
 * ray caster of its graphics. Y runs upwards, and a square is 100 by 100 unless resized.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void RectanglesFollowTheirAnchorsAsTheWindowChanges()
    {
        var bar = Square(Canvas);
        bar.SetAnchors(Vector2.UnitY, Vector2.One);
        bar.SetOffsets(new Vector2(10, -50), new Vector2(-30, 0));
        // The bar hangs from the top edge: 10 in from the left, 30 from the right, 50 high. That
        // is 1280 - 10 - 30 = 1240 wide, from y = 720 - 50 = 670.
        Assert.Equal(new Rect(10, 670, 1240, 50), bar.ScreenRect);

        // A window of one pixel comes in between, to show that nothing of so extreme a size
        // sticks.
        Screen.Resize(1, 1);
        Host.Step();
        Screen.Resize(3440, 1440);
        Host.Step();

        // The canvas is scaled by 2, as 1440 / 720. The window is then 1720 units wide, less 40
        // for the offsets, and the screen rectangle is twice the size in units.
        Assert.Equal(new Vector2(1680, 50), bar.Size);
        Assert.Equal(new Rect(20, 1340, 3360, 100), bar.ScreenRect);
    }

    [Fact]
    public void PositionIsInPixelsAndLocalValuesInCanvasUnits()
    {
        Screen.Resize(2560, 1440);
        Host.Step();
        var marker = Square(Canvas);
        marker.SetAnchors(Vector2.Zero, Vector2.Zero);

        marker.Position = new Vector3(200, 100, 0);

        Assert.Equal(new Vector2(100, 50), marker.AnchoredPosition);
        // The scale is 2, so pixel (200, 100) is unit (100, 50) from the corner. Local positions
        // count from the canvas's middle at (640, 360), hence 100 - 640 and 50 - 360.
        Assert.Equal(new Vector3(-540, -310, 0), marker.LocalPosition);
        Assert.Equal(marker.ScreenRect, marker.Clone(Canvas.Transform).ScreenRect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARectangleThatStaysInTheWindowSlidesInFromTheEdgeAndBackWhenItNarrows(bool fromRight)
    {
        Canvases.RightToLeft = fromRight;
        var tag = Square(Canvas);
        tag.SetAnchors(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        tag.AnchoredPosition = new Vector2(-30, 0);
        tag.Object.Add(new StaysInWindow { Margin = 20 });
        Host.Step();
        // Its centre is 30 from the edge, so half of its 100 would stick out by 20. It slides
        // until 20 is free: 1280 - 20 - 100 = 1160, or 20 when mirrored.
        Assert.Equal(fromRight ? 20 : 1260 - 100, tag.ScreenRect.X, 0.01f);

        tag.Size = new Vector2(10, 100);
        Host.Step();
        // At 10 wide it fits at its own place, 1250 - 5 = 1245, so the earlier slide must not have
        // been kept.
        Assert.Equal(fromRight ? 25 : 1245, tag.ScreenRect.X, 0.01f);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndSkipHiddenChildren()
    {
        var column = Square(Canvas);
        column.Size = new Vector2(320, 0);
        column.Object.Add(new StackLayout { Vertical = true, Stretches = true, Spacing = 5, Padding = new Vector2(10) });
        column.Object.Add(new SizeFitter { FitsHeight = true });
        Square(column).Object.SetActive(false);
        var row = Square(column);
        row.Object.Add<StackLayout>();
        var (flexible, last) = (Square(row), Square(row));
        flexible.Object.Add(new LayoutItem { Flex = 1 });
        var text = RectTransform.Create("Text", column).Object;
        text.Add(new Label { FontSize = 20, Text = "aaaaaaaaaa aaaaaaaaaa aaaaaaaaaa" });
        text.Add(new SizeFitter { FitsHeight = true });

        // One step has to do it all: the text's height depends on the width the column gives it,
        // and the column's height in turn on the text's.
        Host.Step();

        // Padding, row, one gap, two lines of text, padding. The hidden child adds neither its
        // height nor a second gap.
        Assert.Equal(10 + 100 + 5 + 2 * 20 * TextBlock.LineHeight + 10, column.Size.Y, 0.01f);
        // The row is 320 - 2 * 10 = 300 wide. The last square keeps its 100 and the flexible one
        // takes the rest.
        Assert.Equal(200, flexible.Size.X);
        Assert.Equal(column.ScreenRect.Max - new Vector2(10), last.ScreenRect.Max);
    }

    [Fact]
    public void AListLeavesRoomForItsThumbOnlyWhileThereIsSomethingToScroll()
    {
        var view = Square(Canvas, "List");
        var content = RectTransform.Create("Content", view);
        content.SetAnchors(Vector2.UnitY, Vector2.One);
        content.Pivot = Vector2.UnitY;
        content.Object.Add(new StackLayout { Vertical = true, Stretches = true });
        content.Object.Add(new SizeFitter { FitsHeight = true });
        var thumb = Square(view, "Thumb");
        view.Object.Add(new ScrollView { Content = content, Thumb = thumb, BarRoom = 10 });
        Square(content, "Row");

        Host.Step(2);
        // One row of 100 just fills the view, so there is no thumb. A second makes 200, and the
        // content gives up the 10 of BarRoom.
        Assert.Equal((100f, false), (content.Size.X, thumb.Object.ActiveSelf));

        Square(content, "Second row");
        Host.Step(2);
        Assert.Equal((90f, true), (content.Size.X, thumb.Object.ActiveSelf));
    }

    [Theory]
    [InlineData("hidden", "a@0 c@110")]
    [InlineData("shown", "a@0 b@110 c@220 d@330")]
    [InlineData("let out", "a@0 b@110 c@110")]
    [InlineData("added", "a@0 b@110 c@220 e@330")]
    [InlineData("moved", "b@0 c@110 a@220")]
    public void ARowFollowsItsChildrenFromFrameToFrame(string change, string expected)
    {
        var row = Square(Canvas);
        row.Object.Add(new StackLayout { Spacing = 10 });
        RectTransform[] cells = [Square(row, "a"), Square(row, "b"), Square(row, "c"), Square(row, "d")];
        var item = cells[1].Object.Add(new LayoutItem());
        cells[3].Object.SetActive(false);
        // The row settles first, so that the change below meets a finished layout and not the
        // first one.
        Host.Step();
        Host.Step();

        switch (change)
        {
            case "hidden": cells[1].Object.SetActive(false); break;
            case "shown": cells[3].Object.SetActive(true); break;
            // An ignored cell keeps the place it had, 110, while c closes up to the same place.
            case "let out": item.Ignored = true; break;
            case "added": Square(row, "e"); break;
            case "moved": cells[0].SetAsLastSibling(); break;
        }

        Host.Step();
        var shown = row.Transform.Children.ToArray().Where(cell => cell.Object.ActiveSelf).Select(cell => (RectTransform)cell);
        Assert.Equal(expected, string.Join(' ', shown.Select(cell => $"{cell.Name}@{cell.ScreenRect.X - row.ScreenRect.X}")));
    }

    [Fact]
    public void AGridFillsRowByRowInSiblingOrder()
    {
        var grid = Square(Canvas);
        grid.Object.Add(new GridLayout { Columns = 2, CellSize = new Vector2(40), Spacing = 20 });
        RectTransform[] cells = [Square(grid), Square(grid), Square(grid)];
        cells[2].SetAsFirstSibling();

        Host.Step();

        // Two cells of 40 and a gap of 20 fill the 100, so centres lie at 30 either side. The
        // third cell, now first, is top left, and the other two follow at top right and bottom
        // left.
        Assert.Equal([new(30, 30), new(-30, -30), new(-30, 30)], cells.Select(cell => cell.LocalPosition.XY));
    }

    [Fact]
    public void GroupsMultiplyAlphaAndPopupsAreDrawnLastAndUnclipped()
    {
        var outer = Square(Canvas, "outer");
        outer.Object.Add(new CanvasGroup { Alpha = 0.5f });
        outer.Object.Add<Clipper>();
        Square(RectTransform.Create("popup", outer).Object.Add<Popup>(), "lifted");
        Square(outer, "inner").Object.Add(new CanvasGroup { Alpha = 0.5f });
        Square(Canvas, "off").Object.Add(new Canvas { Enabled = false });

        var drawn = Canvas.Collect().ToArray().Select(item => (item.Graphic.Name, item.Alpha, item.Clip.HasValue));

        // Inner has 0.5 * 0.5. The lifted square keeps its group's alpha but comes after inner,
        // though its popup is the earlier sibling, and has no clip.
        Assert.Equal([("outer", 0.5f, true), ("inner", 0.25f, true), ("lifted", 0.5f, false)], drawn);
    }

    [Theory]
    [InlineData("hidden", "a c")]
    [InlineData("disabled", "a b1 c")]
    [InlineData("added", "a b b1 c d")]
    [InlineData("moved", "c a b b1")]
    [InlineData("reparented", "a c b b1")]
    [InlineData("destroyed", "a c")]
    [InlineData("faded", "a b:0.5 b1:0.5 c")]
    [InlineData("locked", "a b b1:0.3 c")]
    [InlineData("shut", "a b- b1- c")]
    [InlineData("pointer off", "a- b- b1- c-")]
    [InlineData("canvas off", "a c")]
    public void WhatIsCollectedAgainShowsEachChangeSinceTheLastTime(string change, string expected)
    {
        RectTransform[] squares = [Square(Canvas, "a"), Square(Canvas, "b"), Square(Canvas, "c")];
        Square(squares[1], "b1");
        var group = squares[1].Object.Add(new CanvasGroup());
        var button = squares[1].Object.Add(new Button { Colors = ColorBlock.Default with { Disabled = Color.White.WithAlpha(0.3f) } });
        Host.Step();
        // Writes each item as its name, then its alpha if below 1, then a dash if no ray caster
        // goes with it.
        string Drawn() => string.Join(' ', Canvas.Collect().ToArray().Select(item =>
            item.Graphic.Name + (item.Alpha < 1 ? $":{item.Alpha}" : "") + (item.Raycaster is null ? "-" : "")));
        // This first reading matters: the second one must differ from it by the change alone, with
        // no step in between.
        Assert.Equal("a b b1 c", Drawn());

        switch (change)
        {
            case "hidden": squares[1].Object.SetActive(false); break;
            case "disabled": squares[1].Object.Get<Image>()!.Enabled = false; break;
            case "added": Square(Canvas, "d"); break;
            case "moved": squares[2].SetAsFirstSibling(); break;
            case "reparented": squares[1].SetParent(squares[2]); break;
            case "destroyed": squares[1].Object.DestroyNow(); break;
            case "faded": group.Alpha = 0.5f; break;
            // The disabled colour is expected on the child b1, and not on b, which holds the
            // button.
            case "locked": button.Interactable = false; break;
            case "shut": group.TakesHits = false; break;
            case "pointer off": Canvas.Object.Get<Raycaster>()!.Enabled = false; break;
            case "canvas off": squares[1].Object.Add(new Canvas { Enabled = false }); break;
        }

        Assert.Equal(expected, Drawn());
    }
}
