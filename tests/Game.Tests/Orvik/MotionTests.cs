/*
 * Plays the motion components on a headless host and samples positions, scales and alphas after
 * set amounts of host time. Expected values are tied to those times, so a change to a duration or
 * an easing moves them. Time.Scale separates motions that run through a pause from callbacks that
 * wait for it to end. Two tests without a clock cover camera placement and the grid stack.
 */
using Engine.UI;
using Orvik;

namespace Game.Tests.Foundation;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Short frames keep a sample close to the moment it is meant for.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameSeconds = 0.01f };
    /// <summary>
    /// Field initialisers run in the order of the text, so the host exists before the panel is
    /// made.
    /// </summary>
    private readonly RectTransform panel = RectTransform.Create("Panel");

    public void Dispose() => host.Dispose();

    [Fact]
    public void AGroupSlidesPastItsPlaceAndBackDuringAPauseWhileItsCallbackWaits()
    {
        var element = AddSlide(1f);
        var group = new SceneObject("Group").Add(new SlideAnimator { _elements = [element], _callbackSlideInTime = 0.2f });
        bool called = false;
        host.Step();
        Time.Scale = 0f;
        group.SlideIn(() => called = true);
        // After 0.77 of the 1 second the panel is at about 112, some 12 past its place at 100.
        host.Run(0.77f);
        Assert.Equal(112f, panel.AnchoredPosition.X, 1f);
        host.Run(0.25f);
        // At 1.02 seconds the slide is over despite the pause, but the callback's 0.2 seconds only
        // begin to count once the scale is back at 1.
        Assert.Equal((true, false), (element.IsIn(), called));
        Time.Scale = 1f;
        host.Run(0.25f);
        Assert.True(called);
    }

    [Fact]
    public void ANewSlideReplacesTheRunningOneAndGoOutLeavesAHiddenElementAlone()
    {
        var element = AddSlide(1f);
        element.GoIn();
        host.Run(0.3f);
        element.GoOutNoOvershootDontTurnOff();
        // Had the slide in survived, it would have carried the panel to 100 within this second.
        host.Run(1f);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        element.Off();
        // Sliding out must not switch a hidden element back on.
        element.GoOut();
        Assert.False(element.Object.ActiveSelf);
    }

    [Fact]
    public void DurationsOfZeroGiveTheEndValues()
    {
        var image = panel.Object.Add<Image>();
        var drone = new SceneObject("Drone").Transform;
        // The durations here are left unset or zero, so each animator must jump to its end without
        // dividing by zero: the curve ends at 1, times a magnitude of 2, which puts the buoy at
        // height 2.
        var buoy = new SceneObject("Buoy").Add(new VerticalFloatingAnimator { curve = Curve.Linear((0, 0), (1, 1)), magnitude = 2f });
        drone.Object.Add(new CircularHelicopterMover { _center = drone, _movable = drone, _heightDiffMax = 3f, _autoStart = true });
        drone.Object.Add(new ScalePulseAnimator { _target = drone, _magnitude = 0.5f, _autoStart = true });
        // A blink ends where it began, at the x of alphaStartEnd, hence 0.25.
        panel.Object.Add(new ImageBlinkAnimation { image = image, alphaStartEnd = new Vector2(0.25f, 1f) }).Blink();
        AddSlide(0f).GoIn();
        host.Step(5);
        Assert.Equal((100f, 0.25f), (panel.AnchoredPosition.X, image.Alpha));
        Assert.Equal((2f, 3f, 0.5f), (buoy.Transform.Position.Y, drone.Position.Y, drone.LocalScale.X));
    }

    [Fact]
    public void APulseRepeatsUntilDisabled()
    {
        var pulse = panel.Object.Add(new ScalePulseAnimator { _target = panel, _magnitude = 0.1f, _time = 0.5f, _autoStart = true });
        // The pulse starts at 1 minus the magnitude and swaps to 1 plus it each half second.
        foreach (float scale in new[] { 0.9f, 1.1f, 0.9f, 1.1f, 0.9f })
        {
            Assert.Equal(scale, panel.LocalScale.Y, 0.001f);
            host.Run(0.5f);
        }

        // The fifth run ended at 1.1, and a disabled pulse leaves the scale there.
        pulse.Enabled = false;
        host.Run(0.3f);
        Assert.Equal(1.1f, panel.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void AShakeCalmsToAFifthAndPutsTheCameraBack()
    {
        var eye = new SceneObject("Eye", new SceneObject("Rig").Transform).Transform;
        eye.Object.Add(new CameraShaker { _movable = eye }).Play(new() { forceDefault = 1f, freqDefault = 10f, durationDefault = 1f });
        host.Run(0.7f);
        // The force is 1, so 0.2 is a fifth of it; the lower bound proves that the shake is still
        // going at 0.7 seconds.
        Assert.InRange(eye.LocalPosition.Length(), 0.001f, 0.2f);
        host.Run(0.7f);
        Assert.Equal(Vector3.Zero, eye.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACameraPointMovesTheNearestRigOrElseTheRoot(bool hasMover)
    {
        var root = new SceneObject("Root").Transform;
        var rig = new SceneObject("Rig", root).Transform;
        new SceneObject("Eye", rig).Add<Camera>();
        if (hasMover)
            rig.Object.Add(new CameraPointMover { _movable = rig });
        var point = new SceneObject("Point").Add<CameraPoint>();
        point.Transform.Position = Vector3.One;
        CameraPointMover.SetToPoint(point);
        // The rig reaches the point either way. Without a mover the root is what moves, carrying
        // the rig along.
        Assert.Equal((Vector3.One, hasMover ? Vector3.Zero : Vector3.One), (rig.Position, root.Position));
    }

    [Fact]
    public void AStackIsEmptiedThroughTheCellsItFilledAndStaysPutWhenEmpty()
    {
        var stack = new RectGridStack { layerHeight = 0.5f };
        // Three by two cells make a layer of six, so cells[5] closes the first layer and cells[6]
        // opens the next, 0.5 higher.
        stack.SetCenter(3, 2, XZ: true);
        var cells = Enumerable.Range(0, 8).Select(_ => stack.GetPositionAndMoveNext()).ToList();
        Assert.InRange(Vector3.Distance(new Vector3(1.1f, 0f, 1.05f), cells[5]), 0f, 0.0001f);
        Assert.InRange(Vector3.Distance(new Vector3(-1.1f, 0.5f, -1.05f), cells[6]), 0f, 0.0001f);
        cells.Reverse();
        // The ninth call meets an empty stack: it repeats the first cell and the count stays at 0.
        Assert.Equal([.. cells, cells[^1]], Enumerable.Range(0, 9).Select(_ => stack.GetPrevLocalPos()).ToList());
        Assert.Equal(0, stack.currentCount);
    }

    private SlideElement AddSlide(float seconds) =>
        panel.Object.Add(new SlideElement { rect = panel, inPos = new Vector2(100f, 0f), inTime = seconds, outTime = 0.1f });
}
