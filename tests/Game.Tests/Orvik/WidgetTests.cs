/*
 * Exercises the animated and layout widgets on the canvas of ScreenFixture. Most tests start an
 * animation, let host time pass and compare both the final look and the callbacks noted in events.
 * Recurring cases are a call that interrupts a running one, a widget hidden midway, a paused time
 * scale and durations of zero. Fields a test leaves unset keep their defaults, and some
 * expectations rest on that.
 */
using Engine.UI;
using Orvik;

namespace Game.Tests.Orvik;

public sealed class WidgetTests : ScreenFixture
{
    [Fact]
    public void AFadeRunsWhilePausedAndReplacesTheOneBefore()
    {
        var group = Show(new CanvasGroup());
        var fade = group.Object.Add(new FadeElement { _canvasGroup = group, _delay = 1f, _durationIn = 0.2f, _durationOut = 0.2f });
        Time.Scale = 0f;
        // The next call replaces this fade, so its callback must never reach events.
        fade.FadeOut(Note("replaced"));
        fade.FadeInAndOut();
        // Fading in ends at 0.2 seconds and the delay holds full alpha until 1.2, so 1.1 is still
        // at 1. The fade out is over at 1.4, before the second check at 1.6.
        host.Run(1.1f);
        Assert.Equal(1f, group.Alpha);
        host.Run(0.5f);
        Assert.False(group.Object.ActiveSelf);
        Assert.Empty(events);
    }

    [Fact]
    public void ElementsPopInTurn()
    {
        var (early, late) = (Show(new SimplePopElement { _duration = 0.1f }), Show(new SimplePopElement { _delay = 0.5f }));
        Show(new PopAnimator { _elements = [early, late] }).ZeroAndPlay(Note("done"));
        // At 0.4 seconds the early element is done, while the late one still waits out its delay
        // at scale 0. The callback needs both.
        host.Run(0.4f);
        Assert.Equal((1f, 0f, 0), (early.Transform.LocalScale.X, late.Transform.LocalScale.X, events.Count));
        host.Run(0.2f);
        Assert.Equal((1f, 1), (late.Transform.LocalScale.X, events.Count));
    }

    [Fact]
    public void NoDurationMeansTheEndValue()
    {
        var (moved, panel, glow) = (NewRect(), NewRect(), Show(new Image()));
        var end = new Vector2(30f, 40f);
        // No duration is set on these widgets, so their callbacks run inside the calls; the list
        // is checked before any frame has passed.
        Show(new SimpleLayout { _groups = [new() { elements = [new() { _rect = moved, _endPosition = end }] }] })
            .SetLayout(Note("layout"), animated: true);
        Show(new LoadingCurtain { _curtains = [new() { movable = panel, closedPos = end }] }).CloseCurtains(Note("curtain"));
        Show(new PopAnimator()).ZeroAndPlay(Note("pop"));
        Show(new Shining { _autoStart = true, _icon = glow, _rotatable = glow.Transform, _alphaMin = 0.2f });
        Assert.Equal(["layout", "curtain", "pop"], events);

        // The glow gets its alpha from its own animation, which needs frames to run.
        host.Step(3);
        Assert.Equal((end, end, 0.2f), (moved.AnchoredPosition, panel.AnchoredPosition, glow.Alpha));
    }

    /// <summary>
    /// The step left from 0 wraps to the last option. Of five, the chosen 4 and its neighbours 3
    /// and 0 are visible; of three, that is all of them.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 3, 4 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void ACarouselTakesOneStepAtATimeAndShowsThree(int count, int[] visible)
    {
        var options = Enumerable.Range(0, count).Select(_ => Show(new CarouselElementVertical
        {
            _bottom = NewRect(),
            _pointBottom = NewRect(),
            _pointHighlight = NewRect().Object,
        })).ToList();
        var carousel = Show(new UIOptionsCarousel
        {
            _animationTime = 0.5f,
            _activeAreaParent = NewRect(),
            _backgroundParent = NewRect(),
            _leftBtn = NewMyButton(),
            _rightBtn = NewMyButton(),
            _leftPoint = NewRect(x: -200f),
            _centerPoint = NewRect(),
            _rightPoint = NewRect(x: 200f),
        });
        carousel.Init(options);
        // The first index is set before the handler is attached, so it is not counted as a choice.
        carousel.SetIndex(0);
        carousel.OnNewItemChosen += Note("chosen");

        carousel._leftBtn._btn.Clicked.Invoke();
        // A step is already running from the click, so this one is dropped: one event, and the
        // last option is current instead of the one before it.
        carousel.Left();
        host.Run(1f);
        Assert.Single(events);
        Assert.Same(options[^1], carousel.currentObject);
        Assert.Equal(visible, Enumerable.Range(0, count).Where(i => options[i].Object.ActiveSelf));
        // Going left pushes the old option to the right point at 200 and brings the new one to the
        // centre.
        Assert.Equal(200f, options[0].Transform.LocalPosition.X, 10f);
        Assert.Equal(0f, options[^1].Transform.LocalPosition.X, 10f);

        // Hidden in the middle of a step, it takes the next one once shown again.
        carousel.Right();
        host.Run(0.1f);
        carousel.Object.SetActive(false);
        carousel.Object.SetActive(true);
        // The interrupted step had already chosen option 0, so this one must reach 1. A step left
        // marked as running would block it.
        carousel.Right();
        host.Run(1f);
        Assert.Same(options[1], carousel.currentObject);
    }

    /// <summary>
    /// The wheel overshoots by 20 degrees and then settles: for a centre of 350 the first callback
    /// sees 10. Flat curves and a rate of 10 frames a second check that both stops are exact,
    /// however coarse the motion.
    /// </summary>
    [Theory]
    [InlineData(100f, 60, 1f)]
    [InlineData(350f, 10, 1f)]
    [InlineData(5f, 60, 0f)]
    public void TheWheelPassesItsSectorAndRestsOnIt(float center, int frameRate, float curveValue)
    {
        var (disc, curve) = (NewRect(), Curve.Constant(curveValue));
        var wheel = Show(new SpinWheel { _mainTime = 4f, _ranges = [new() { center = center }], _rotatable = disc, _scalable = NewRect() });
        (wheel._loadingCurve, wheel._finalAnimationCurve, host.FrameSeconds) = (curve, curve, 1f / frameRate);
        // Starts away from zero and from the sectors, so the start angle must be accounted for.
        wheel.SetAngle(77f);
        List<float> angles = [];
        wheel.SpinToIndex(0, () => angles.Add(wheel.GetAngle()), () => angles.Add(wheel.GetAngle()));

        host.RunUntil(() => angles.Count == 2, 90f);
        Assert.Equal((center + 20f) % 360f, angles[0], 0.01f);
        Assert.Equal(center, angles[1], 0.01f);
    }

    [Fact]
    public void OfTwoCountdownsTheFirstToEndRunsTheLatestCallback()
    {
        var overlay = Show(new FakeAdCountdownUI { _textPrompt = Show(new Label()), _textCountdown = Show(new Label()) });
        Time.Scale = 0f;
        overlay.Show(1f, "", Note("first"));
        overlay.Show(2f, "", Note("second"));
        // The first countdown hides the overlay after 1 second, even in the pause, but the
        // callback is the one from the latest Show. The 2 seconds after it prove that the other
        // countdown does not run it again.
        host.RunUntil(() => !overlay.Object.ActiveSelf, 1.1f);
        host.Run(2f);
        Assert.Equal(["second"], events);
    }

    [Fact]
    public void AHealthBarHiddenInAFlashCanFlashAgain()
    {
        var fill = Show(new Image());
        var bar = Show(new HealthDisplayBar { _fillImage = fill, _flickTime = 1f, _mainColor = Color.Green, _flickColor = Color.Red });
        bar.Flick();
        // Hiding cuts the flash short, so the main colour must return at once and the bar must not
        // stay marked as flashing, or the second Flick would do nothing.
        bar.Object.SetActive(false);
        Assert.Equal(Color.Green, fill.Color);
        bar.Object.SetActive(true);
        bar.Flick();
        Assert.Equal(Color.Red, fill.Color);
    }

    [Fact]
    public void APanelFitsTheSafeAreaTheSameEachTime()
    {
        var panel = NewRect();
        // With the anchors stretched over the whole parent, the offsets are margins from its
        // edges.
        panel.SetAnchors(Vector2.Zero, Vector2.One);
        Screen.SafeArea = new Rect(40f, 20f, 1180f, 680f);
        panel.Object.Add(new UISafeAreaSetter { _rect = panel }).Adjust();
        // The left margin is the 40 of the safe area, while the lower edge stays at 0.
        Assert.Equal((new Vector2(40f, 0f), new Vector2(-60f, -20f)), (panel.OffsetMin, panel.OffsetMax));
    }

    [Fact]
    public void TheColourAnimatorTintsOneSlotAndNotTheSharedMaterial()
    {
        // One material fills both slots, so writing to it would tint slot 0 as well; the colour
        // has to be kept per slot on the renderer.
        var shared = new Material { Color = Color.White };
        var renderer = new SceneObject("bauble").Add(new MeshRenderer { Materials = [shared, shared] });
        var item = renderer.Object.Add(new ColorAnimItem { renderer = renderer, matIndex = 1 });
        renderer.Object.Add(new ColorAnimator { colors = [Color.Blue], items = [item] }).Animate();
        host.Run(1.3f);
        // White has red 1 and blue has red 0, so a value near the middle shows a blend under way
        // at 1.3 seconds.
        Assert.InRange(renderer.GetColor(Material.ColorName, 1).R, 0.3f, 0.7f);
        host.Run(0.5f);
        Assert.Equal((Color.White, Color.Blue), (renderer.GetColor(Material.ColorName, 0), renderer.GetColor(Material.ColorName, 1)));
    }
}
