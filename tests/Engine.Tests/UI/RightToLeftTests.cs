/*
 * Checks how a canvas turns round when Canvases.RightToLeft is set. Each test lays out a few
 * rectangles on a canvas 1280 wide and 720 high, sets the switch, steps the host, and then
 * compares screen rectangles, shown alignment or fill. The switch is static and outlives a test,
 * so the constructor puts it back before the next one. Pinned and Label build the pieces, and
 * Mirror works out where a rectangle should land.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RightToLeftTests : CanvasFixture
{
    private const float Width = 1280;

    public RightToLeftTests() => Canvases.RightToLeft = false;

    [Fact]
    public void AScreenReadFromTheRightIsItsMirrorImageAndTurnsBackExactly()
    {
        var back = Pinned(Square(Canvas, "Back"), Vector2.UnitY, new Vector2(20, -20));
        var row = Square(Canvas, "Row", y: -200);
        row.Size = new Vector2(400, 60);
        row.Object.Add(new StackLayout { Spacing = 10 });
        RectTransform[] cells = [Square(row, "first"), Square(row, "second"), Square(row, "third")];
        var button = Square(Canvas, "Button", x: 300, y: 200);
        var icon = Pinned(Square(button, "Icon"), new Vector2(0, 0.5f), new Vector2(8, 0));
        icon.Size = new Vector2(20);
        var label = Label(button, "Open", Align.Left);
        label.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        // The label leaves 36 free on its left for the icon but 8 on its right, so offsets that
        // were not swapped would show up in the mirrored rectangle.
        label.RectTransform.SetOffsets(new Vector2(36, 0), new Vector2(-8, 0));
        RectTransform[] all = [back, row, .. cells, button, icon, label.RectTransform];
        Host.Step();
        // Copied into an array at once, because ScreenRect gives other values after the turn.
        Rect[] leftToRight = [.. all.Select(rect => rect.ScreenRect)];
        Assert.Equal(label.RectTransform.Rect.Min.X, label.BlockOrigin.X);

        Canvases.RightToLeft = true;
        Host.Step();

        Assert.Equal(leftToRight.Select(Mirror), all.Select(rect => rect.ScreenRect));
        Assert.True(cells[0].ScreenRect.X > cells[1].ScreenRect.X && cells[1].ScreenRect.X > cells[2].ScreenRect.X);
        Assert.Equal(Align.Right, label.ShownAlign);
        Assert.Equal(label.RectTransform.Rect.Max.X, label.BlockOrigin.X + label.Block.Size.X, 0.01f);

        Canvases.RightToLeft = false;
        Host.Step();

        Assert.Equal(leftToRight, all.Select(rect => rect.ScreenRect));
        Assert.Equal((Align.Left, label.RectTransform.Rect.Min.X), (label.ShownAlign, label.BlockOrigin.X));
    }

    [Fact]
    public void WhatKeepsItsDirectionOrItsPlaceOrIsPutAtAPixelStaysWhereItWas()
    {
        var dial = Pinned(Square(Canvas, "Dial"), Vector2.Zero, new Vector2(30, 30));
        dial.KeepsDirection = true;
        var needle = Square(dial, "Needle", x: 20);
        var corner = Pinned(Square(Canvas, "Corner"), Vector2.One, new Vector2(-30, -30));
        corner.KeepsPlace = true;
        var clock = Label(corner, "12:00", Align.Left);
        var marker = Square(Canvas, "Marker");
        var sign = RectTransform.Create("Sign").Object.Add(new Canvas { InWorld = true });
        var letters = Label(sign, "Shop", Align.Left);

        Canvases.RightToLeft = true;
        Host.Step();
        // The position is set after the turn and in pixels, so it must hold as given: 100 from the
        // left, not 1180.
        marker.Position = new Vector3(100, 200, 0);
        Host.Step();

        Assert.Equal(new Rect(Width - 130, 30, 100, 100), dial.ScreenRect);
        Assert.Equal(new Vector2(20, 0), needle.ScreenRect.Center - dial.ScreenRect.Center);
        Assert.Equal(new Rect(Width - 130, 720 - 130, 100, 100), corner.ScreenRect);
        // Keeping its place does not stop a label's text from turning, but a canvas in the world
        // is left alone.
        Assert.Equal((Align.Right, Align.Left), (clock.ShownAlign, letters.ShownAlign));
        Assert.Equal(new Vector2(100, 200), marker.ScreenRect.Center);
    }

    [Fact]
    public void ASliderAndABarReadFromTheRightFillFromTheRight()
    {
        var track = Square(Canvas, "Track");
        track.Size = new Vector2(400, 20);
        var fill = Square(track, "Fill").Require<Image>();
        fill.FillMode = FillMode.FromLeft;
        var handle = Square(track, "Handle");
        handle.Size = new Vector2(10);
        var slider = track.Object.Add(new Slider { FillImage = fill, Handle = handle });
        Canvases.RightToLeft = true;
        Host.Step();

        InputFeed.PointAt(new Vector2(640 + 110, 360));
        InputFeed.Press(Key.MouseLeft);
        Host.Step();
        InputFeed.Release(Key.MouseLeft);
        Host.Step();

        // The track spans 440 to 840, so a press at 750 is 90 from its right end, and 90 / 400 =
        // 0.225. Counted from the left it would be 0.775.
        Assert.Equal(0.225f, slider.Value, 0.001f);
        Assert.Equal(FillMode.FromRight, fill.ShownFillMode);
        Assert.Equal(640 + 110, handle.ScreenRect.Center.X, 0.01f);
    }

    /// <summary>
    /// The gap on the left becomes the gap on the right: a square 100 wide at x 20 lands at 1280 -
    /// 20 - 100 = 1160.
    /// </summary>
    private static Rect Mirror(Rect rect) => rect with { X = Width - rect.X - rect.Width };

    /// <summary>
    /// Anchors and pivot share one corner, so the offset runs from the parent's corner to the same
    /// corner of the rectangle, and a negative offset leads inwards from a far edge.
    /// </summary>
    private static RectTransform Pinned(RectTransform rect, Vector2 corner, Vector2 offset)
    {
        rect.SetAnchors(corner, corner);
        rect.Pivot = corner;
        rect.AnchoredPosition = offset;
        return rect;
    }

    private static Label Label(Component parent, string text, Align align)
    {
        var rect = RectTransform.Create("Label", parent.Transform);
        rect.Size = new Vector2(200, 30);
        return rect.Object.Add(new Label { Text = text, Align = align, FontSize = 16 });
    }
}
