/*
 * Pins down the order in which components receive their calls, and how input, pausing and quitting
 * fit into a frame. Probes write to the journal that JournalTest owns, and Heard compares it and
 * empties it, so an expected text covers only what came since the last check. JournalTest sets a
 * frame to one physics step, which is why a plain Step yields a single physics call.
 */
namespace Engine.Tests.Core;

public sealed class LifeCycleTests : JournalTest
{
    [ExecutionOrder(10)]
    private sealed class LateProbe : Probe;

    [Fact]
    public void A_frame_calls_each_phase_by_execution_order()
    {
        new SceneObject("late").Add(new LateProbe { journal = Journal });
        AddProbe("a");
        // Create and enable come at once, inside Add, and so in the order of adding. Only the
        // phases of the frame are sorted by execution order.
        Heard("late.create late.enable a.create a.enable");
        Host.Step();
        Heard("a.start late.start a.physics late.physics a.update late.update a.after late.after");
    }

    [Fact]
    public void The_switches_call_only_on_a_real_change_and_a_disabled_component_never_starts()
    {
        var holder = new SceneObject("a");
        holder.SetActive(false);
        Probe probe = holder.Add(new Probe { journal = Journal, Enabled = false });
        Heard("");
        holder.SetActive(true);
        Host.Step();
        // Activating the object creates the component, but Enabled is false, so neither enable nor
        // start follows.
        Heard("a.create");
        probe.Enabled = true;
        probe.Enabled = true;
        holder.SetActive(false);
        probe.Enabled = false;
        Host.Step();
        // The second assignment of true changes nothing, and neither does disabling a component
        // whose object is already inactive. It was switched off before a frame ran, so start is
        // missing.
        Heard("a.enable a.disable");
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_neither_doubles_nor_loses_an_update()
    {
        Probe probe = AddProbe("a");
        probe.reaction = call =>
        {
            if (call != "update")
                return;
            probe.Enabled = false;
            probe.Enabled = true;
        };
        Host.Step(3);
        Assert.Equal(3, Journal.Count(call => call == "a.update"));
    }

    [Fact]
    public void Destroy_takes_the_children_at_the_end_of_the_frame()
    {
        Probe parent = AddProbe("a"), child = AddProbe("b", parent.Transform);
        parent.Object.Destroy();
        Assert.True(child.IsAlive());
        Host.Step();
        // Destroy only marks the object: the child still gets the rest of the frame. Then both are
        // disabled before either is destroyed, parent first.
        Assert.EndsWith("b.after a.disable b.disable a.destroy b.destroy", string.Join(' ', Journal));
        Assert.False(child.IsAlive() || child.Object.IsAlive() || child.Transform.IsAlive());
        Assert.Empty(Scenes.Active.GetRoots());
    }

    [Fact]
    public void An_exception_is_logged_the_frame_goes_on_and_a_test_fails()
    {
        // The conditional only serves to throw from within an expression.
        AddProbe("a").reaction = call => _ = call == "update" ? throw new FormatException() : 0;
        AddProbe("b");
        Assert.Contains("a (Probe): System.FormatException", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        Assert.Contains("b.update", Journal);
    }

    [Fact]
    public void Physics_keeps_its_own_beat_and_stands_in_a_pause()
    {
        List<float> realTimes = [];
        // Counts a physics call only if Delta is the fixed step there and not the 0.05 s of the
        // frame.
        AddProbe("a").reaction = call => realTimes.AddRange(call == "physics" && Time.Delta == 0.02f ? [Time.Real] : []);
        Host.FrameSeconds = 0.05f;
        Host.Run(10f);
        Time.Scale = 0f;
        Host.Step(10);
        // 10 s / 0.02 s = 500 steps, each at a real time of its own although a frame of 0.05 s
        // holds two or three. The ten paused frames add updates, 200 + 10 = 210, but no steps.
        Assert.Equal(500, realTimes.Distinct().Count());
        Assert.Equal(500, realTimes.Count);
        Assert.Equal(210, Journal.Count(call => call == "a.update"));
    }

    [Fact]
    public void Pause_and_quit_come_before_the_end()
    {
        AddProbe("a");
        App.SetPaused(true);
        App.End();
        Heard("a.create a.enable a.pause:True a.quit a.disable a.destroy");
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_held_and_losing_focus_lets_go()
    {
        InputFeed.Press(Key.E);
        InputFeed.Release(Key.E);
        InputFeed.Press(Key.W);
        Host.Step();
        Assert.True(Input.WasPressed(Key.E) && Input.IsHeld(Key.E));
        // The release waited a frame, so that the press could be seen first.
        Host.Step();
        Assert.True(Input.WasReleased(Key.E) && Input.IsHeld(Key.W));
        InputFeed.SetFocus(false);
        Host.Step();
        Assert.True(Input.WasReleased(Key.W));
    }

    [Fact]
    public void AClickAfterTypingInOneFrameComesAFrameLater()
    {
        InputFeed.Type("ab");
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Type("c");
        // Input keeps its order: the click may not overtake "ab", and "c" has to wait behind the
        // click.
        Host.Step();
        Assert.Equal("ab", Input.Typed);
        Assert.False(Input.IsHeld(Key.MouseLeft));
        Host.Step();
        Assert.Equal("c", Input.Typed);
        Assert.True(Input.WasPressed(Key.MouseLeft));
    }
}
