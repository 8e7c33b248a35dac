/*
 * Simulated input is sent to elements that write down what they hear. InputFeed sets the pointer
 * and the buttons, a step of the host turns them into events, and the listeners share one list, so
 * the order between elements can be compared too. PressAndMove and Release each include the steps
 * they need, and Release expects a press before it. A key can also press an element directly
 * through SimulatedPress, without the pointer.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : CanvasFixture
{
    /// <summary>
    /// The middle of the 1280 by 720 screen, where a square made with no offset lies.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];

    public static TheoryData<string, Action<RectTransform>> WaysToLetThePointerThrough => new()
    {
        { "inactive", top => top.Object.SetActive(false) },
        { "image disabled", top => top.Require<Image>().Enabled = false },
        { "takes no hits", top => top.Require<Image>().TakesHits = false },
        { "group takes no hits", top => top.RootCanvas!.Object.Add(new CanvasGroup { TakesHits = false }) },
        { "canvas disabled", top => top.RootCanvas!.Enabled = false },
        { "ray caster disabled", top => top.GetInParent<Raycaster>()!.Enabled = false },
        { "lower order", top => top.RootCanvas!.SortOrder = -1 },
        { "scaled to nothing", top => top.LocalScale = Vector3.Zero },
        { "clipped", top => top.SetParent(Square(top.Parent!, x: 300).Object.Add<Clipper>().Transform) },
    };

    [Theory]
    [MemberData(nameof(WaysToLetThePointerThrough))]
    public void OnlyTheTopmostElementIsHit(string way, Action<RectTransform> remove)
    {
        var top = Square(NewCanvas(order: 1), way);
        // A mirrored element must still be hit, though its left and right sides have changed
        // places.
        top.LocalScale = new Vector3(-1, 1, 1);
        var bottom = Square(Canvas);
        Assert.Same(top.Object, Raycaster.Topmost(Middle));

        // The pointer is asked about again without a step, so whatever was done to the top element
        // must count at once.
        remove(top);

        Assert.Same(bottom.Object, Raycaster.Topmost(Middle));
    }

    [Theory]
    [InlineData(20, "down a, up a, click a")]
    [InlineData(200, "down a, up a")]
    public void TheReleaseGoesToWhatWasPressedButAClickNeedsItOverhead(float moved, string expected)
    {
        // The icon lies over "a" and handles nothing itself, so the press has to pass up to its
        // parent.
        Square(Listen<Pressable>("a"), "icon");
        Listen<Pressable>("b", x: 200);

        // A move of 20 stays within the 50 to the edge of "a", and a move of 200 ends on "b". The
        // release still belongs to "a", and "b" hears nothing.
        PressAndMove(moved);
        Release();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void ADragKeepsOneLiveRecordAndDropsBeforeItEnds()
    {
        var source = Listen<Draggable>("a");
        Listen<Draggable>("b", x: 200);

        PressAndMove(200);
        Assert.Equal(new Vector2(200, 0), source.Record!.Delta);
        // Nothing moves in this step and no drag is heard, yet the record kept from the last event
        // now shows zero. The same record is updated and must not be taken for a snapshot.
        Host.Step();
        Assert.Equal(Vector2.Zero, source.Record.Delta);
        Release();

        Assert.Equal(["down a", "begin a", "drag a", "up a", "drop b", "end a"], heard);
    }

    [Fact]
    public void CapturingTheCursorLetsGoAndThenHitsNothing()
    {
        Listen<Pressable>("a");
        PressAndMove(0);

        // The pointer is still over "a", so only the capture can be what keeps the release from
        // becoming a click.
        Input.CursorCaptured = true;
        Release();
        Host.Tap(Key.MouseLeft);

        Assert.Equal(["down a", "up a"], heard);
    }

    [Fact]
    public void AKeyPressesOnlyWhatIsVisibleAndUncovered()
    {
        Input.CursorCaptured = true;
        var button = Listen<Pressable>("a");
        var key = new SimulatedPress();
        var group = Canvas.Object.Add(new CanvasGroup { Alpha = 0 });
        // With the group's alpha at 0 the click is refused and leaves nothing in the list.
        Assert.False(key.Click(button));
        group.Alpha = 1;
        Assert.True(key.Click(button));

        key.Down(button);
        // The cover arrives between down and up. The button must still get its up, so that it
        // isn't left pressed, but no click.
        Square(NewCanvas(order: 1));
        key.Up();

        Assert.False(key.Click(button));
        Assert.Equal(["down a", "up a", "click a", "down a", "up a"], heard);
    }

    [Fact]
    public void ALockedGroupDisablesAndDimsItsButtonsEvenWhilePaused()
    {
        // With time stopped, the return of the tint below can only finish if it doesn't run on
        // scaled time.
        Time.Scale = 0;
        var group = Canvas.Object.Add(new CanvasGroup { Interactable = false });
        var button = Square(Canvas).Object.Add<Button>();
        button.Clicked.Add(() => heard.Add("click"));
        PressAndMove(0);
        Release();
        Assert.Empty(heard);
        Assert.Equal(button.Colors.Disabled, button.TargetGraphic!.Tint);

        group.Interactable = true;
        // The pointer still rests on the button from PressAndMove, so a tap is enough. The run of
        // 0.2 s then gives the tint time to return.
        Host.Tap(Key.MouseLeft);
        Host.Run(0.2f);

        Assert.Single(heard);
        Assert.Equal(1, button.TargetGraphic.Tint.A, 0.001f);
    }

    private T Listen<T>(string name, float x = 0) where T : Pressable, new() => Square(Canvas, name, x).Object.Add(new T { Heard = heard });

    private void PressAndMove(float right)
    {
        InputFeed.PointAt(Middle);
        InputFeed.Press(Key.MouseLeft);
        // The press needs its own step. If the pointer moved before it, the press would land at
        // the new place.
        Host.Step();
        InputFeed.PointAt(Middle + new Vector2(right, 0));
        Host.Step();
    }

    private void Release()
    {
        InputFeed.Release(Key.MouseLeft);
        Host.Step();
    }

    private class Pressable : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Heard { get; init; } = [];

        public PointerEvent? Record { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Hear("down", pointer);

        public void OnPointerUp(PointerEvent pointer) => Hear("up", pointer);

        public void OnPointerClick(PointerEvent pointer) => Hear("click", pointer);

        protected void Hear(string what, PointerEvent pointer)
        {
            // Keeps the event itself and not its values, which is how a test can see it change
            // later.
            Record = pointer;
            Heard.Add($"{what} {Name}");
        }
    }

    private sealed class Draggable : Pressable, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Hear("begin", pointer);

        public void OnDrag(PointerEvent pointer) => Hear("drag", pointer);

        public void OnEndDrag(PointerEvent pointer) => Hear("end", pointer);

        public void OnDrop(PointerEvent pointer) => Hear("drop", pointer);
    }
}
