/*
 * Runs animation clips, layers, transitions and chain IK through a headless host and checks where
 * the Hand object ends up. The constructor makes Body with Hand as its child, and xUnit constructs
 * the class anew for each test, so a graph filled in one test does not reach another. The tests
 * that animate first fill the shared graph, then call Animate to put an animator for it on Body,
 * and then let the host run. Most clips come from Holding, which pins Hand to one height, so that
 * height tells which state, or which mixture of states, is in effect.
 */
using Engine.Tests.Core;

namespace Engine.Tests.Motion;

public sealed class AnimatorTests : JournalTest
{
    private readonly AnimationGraph graph = new();
    private readonly SceneObject body;
    private readonly Transform hand;

    public AnimatorTests()
    {
        body = new SceneObject("Body");
        hand = new SceneObject("Hand", body.Transform).Transform;
    }

    [Fact]
    public void ACloneMovesItsOwnObjectsAndComponents()
    {
        // The rig has to be on Hand before the animator is cloned, because the last checks look
        // for it on the clone's own Hand.
        hand.Object.Add<IkRig>();
        graph.Base.Add(new AnimationClip("Open", 1f)
            .Rotation("Hand", (0, 0, 0, 0), (1, 0, 540, 0))
            .Value<IkRig>("Hand", rig => rig.Weight, (0, 1), (1, 0)));
        var clone = Animate().Clone();
        clone.Play("Open");
        Host.Run(0.5f);
        var clonedHand = clone.Transform.Find("Hand")!;
        // Half of 540 degrees is 270. Turning the shorter way between the two end rotations would
        // not give this, as 540 degrees ends on the same pose as 180, so the angles themselves
        // must be interpolated.
        Assert.Equal(270f, clonedHand.LocalEulerAngles.Y, 0.1f);
        Assert.Equal(0.5f, clonedHand.Require<IkRig>().Weight, 0.01f);
        Assert.Equal(Quaternion.Identity, hand.LocalRotation);
    }

    /// <summary>
    /// The events are added out of time order and the layer has weight 0, yet they must be heard in
    /// time order. Starting at 0.15 and running 1.5 seconds covers 0.15 to 1.65: middle at 0.5, end
    /// at 1, start of the second pass, middle at 1.5. The first start lies before the offset and is
    /// skipped.
    /// </summary>
    [Fact]
    public void EventsComeOnceAPassInOrderFromTheOffsetAtAnyWeight()
    {
        var clip = new AnimationClip("Stir", 1f) { Loops = true };
        foreach (var (time, name) in new[] { (1f, "end"), (0f, "start"), (0.5f, "middle") })
            clip.Event<Animator>(time, _ => Journal.Add(name));
        graph.AddLayer(weight: 0f).Add(clip);
        Animate().Play("Stir", 1, 0.15f);
        Host.Run(1.5f);
        Heard("middle end start middle");
    }

    [Fact]
    public void AnEventThatChangesTheStateSilencesTheRestOfItsClip()
    {
        graph.Base.Add(Holding("Other", 1f));
        // Both events sit at 0.5. The first one leaves the state, so the second must stay silent
        // although it is due at the same moment.
        graph.Base.StartWith(Holding("First", 0f)
            .Event<Animator>(0.5f, animator => animator.CrossFade("Other", 1f))
            .Event<Animator>(0.5f, _ => Journal.Add("late")));
        var animator = Animate();
        Host.Run(2f);
        Assert.Equal("Other", animator.CurrentState());
        Heard("");
    }

    /// <summary>
    /// Walk at 2 and Run at 4, blended half and half, give 3. Grab lasts one second, so it still
    /// shows 9 after 0.9 seconds, and at its end Carrying picks Carry ahead of Idle. Clearing
    /// Carrying leads to Idle, but IsMoving is still set, so within the same half second the
    /// animator goes on to Walk and is back at 3.
    /// </summary>
    [Fact]
    public void ParametersAndClipEndsLeadFromStateToState()
    {
        graph.Base.StartWith(Holding("Idle", 0f)).When("IsMoving", "Walk");
        graph.Base.Add(Holding("Walk", 2f)).BlendedWith(Holding("Run", 4f), "RunBlend").Unless("IsMoving", "Idle");
        graph.Base.Add(Holding("Grab", 9f)).ThenIf("Carrying", "Carry").Then("Idle");
        graph.Base.Add(Holding("Carry", 7f)).Unless("Carrying", "Idle");
        var animator = Animate();
        animator.SetBool("IsMoving", true);
        animator.SetFloat("RunBlend", 0.5f);
        HandIsAt(3f, after: 0.5f);
        animator.SetBool("Carrying", true);
        animator.Play("Grab");
        HandIsAt(9f, after: 0.9f);
        HandIsAt(7f, after: 0.5f);
        animator.SetBool("Carrying", false);
        HandIsAt(3f, after: 0.5f);
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromWhereItWas()
    {
        graph.Base.StartWith(Holding("Low", 0f));
        graph.Base.Add(Holding("High", 10f));
        var animator = Animate();
        animator.CrossFade("High", 0.4f);
        HandIsAt(5f, after: 0.2f);
        animator.CrossFade("Low", 0.4f);
        Host.Step();
        // One step into the new fade the hand must still be near 5; a fade that started from the
        // full pose of High would show about 10, and a cut to Low would show 0.
        Assert.InRange(hand.LocalPosition.Y, 5f, 6f);
        HandIsAt(0f, after: 0.4f);
    }

    [Fact]
    public void ALayerCoversByItsWeightThenRestsAndLeavesTheObjectAlone()
    {
        // The hand's own height of 2 lies under the layer: 2 + 0.25 * (10 - 2) = 4. Once the clip
        // has ended and the layer rests, the hand returns to 2, and a height written afterwards
        // must stay as written.
        hand.LocalPosition = new Vector3(0f, 2f, 0f);
        graph.AddLayer(weight: 0.25f).Add(Holding("Grab", 10f)).ThenRest();
        Animate().Play("Grab", 1);
        HandIsAt(4f, after: 0.5f);
        HandIsAt(2f, after: 1f);
        hand.LocalPosition = Vector3.Zero;
        HandIsAt(0f, after: 0.1f);
    }

    [Fact]
    public void LostTracksAndDeadEndsAreNamed()
    {
        graph.Base.StartWith(Holding("Idle", 1f).Scale("Foot", (0, 1, 1, 1))).Then("Nowhere");
        // Assert.Collection demands exactly these two faults in this order. The clip must still
        // move Hand despite them.
        Assert.Collection(Animate().FindFaults(), fault => Assert.Contains("Foot", fault), fault => Assert.Contains("Nowhere", fault));
        HandIsAt(1f, after: 0.5f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void AChainReachesItsTargetHoldsAPartialWeightAndLetsGo(int bones)
    {
        // The bones share a length of 1 along Forward whatever their number, and the target is
        // about 0.71 from the root, so it is within reach.
        var tip = hand;
        for (int i = 0; i < bones; i++)
        {
            tip = new SceneObject("Bone", tip).Transform;
            tip.LocalPosition = Vector3.Forward / bones;
        }

        var target = new SceneObject("Target").Transform;
        target.SetPose(new Vector3(0.4f, 0.3f, 0.5f), Quaternion.Euler(20f, 40f, 0f));
        var chain = body.Add(new ChainIk { Root = hand, Tip = tip, Target = target });
        Host.Step();
        Assert.InRange(Vector3.Distance(tip.Position, target.Position), 0f, 0.01f);
        Assert.Equal(0f, Quaternion.Angle(tip.Rotation, target.Rotation));

        chain.Weight = 0.5f;
        // A full second at half weight shows whether the weight holds: if each frame began from
        // the last solved pose, the tip would creep to the target and leave the range.
        Host.Run(1f);
        Assert.InRange(Vector3.Distance(tip.Position, target.Position), 0.1f, 0.6f);
        chain.Enabled = false;
        // No step runs between disabling and this check, so disabling itself has to put the bones
        // back in their straight pose.
        Assert.InRange(Vector3.Distance(tip.Position, Vector3.Forward), 0f, 0.0001f);
    }

    [Fact]
    public void MotionAllocatesNothingFromFrameToFrame()
    {
        graph.Base.StartWith(Holding("Idle", 0f)).Then("Idle");
        Animate();
        var emitter = body.Add(new ParticleEmitter { Rate = 100f, Turbulence = 1f });
        new TweenSequence().Append(hand.TweenScale(2f, 0.3f)).Repeat(Tween.Forever);
        long before = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            // The first 150 frames let buffers grow and first-time work finish. The count is taken
            // just before frame 150 steps, so the remaining 150 frames must allocate nothing on
            // this thread.
            before = frame == 150 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Host.Step();
            _ = emitter.Particles;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A single key at time 0 keeps the height constant for the clip's one second.
    /// </summary>
    private static AnimationClip Holding(string name, float height) => new AnimationClip(name, 1f).Position("Hand", (0, 0, height, 0));

    private Animator Animate() => body.Add(new Animator { Graph = graph });

    /// <summary>
    /// Time runs on before the check, so successive calls add up: the delay counts from the
    /// previous check, not from the start of the test.
    /// </summary>
    private void HandIsAt(float height, float after)
    {
        Host.Run(after);
        Assert.Equal(height, hand.LocalPosition.Y, 0.01f);
    }
}
