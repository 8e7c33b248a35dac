/*
 * Checks how scenes are loaded, queued, unloaded and replaced, and which objects outlive them.
 * Scenes are defined under a name with a builder, Load queues an operation, and frames carry it
 * out until IsDone. The probes' create lines show whether a builder's objects ever woke, which
 * IsDone alone does not tell.
 */
namespace Engine.Tests.Core;

public sealed class SceneTests : JournalTest
{
    [Fact]
    public void A_load_is_spread_over_frames_and_wakes_whole_then_notifies_then_starts()
    {
        Scenes.Define("yard", Build);
        Scenes.Loaded += (scene, additive) => Journal.Add($"loaded:{scene}:{additive}");
        SceneOperation load = Scenes.Load("yard", additive: true);
        Host.Step();
        Assert.True(Scenes.Find("yard") is { IsValid: true, IsLoaded: false });
        // Probe "a" is already built, but it sleeps until the builder has finished, so that the
        // scene wakes as a whole.
        Heard("");
        Host.RunUntil(() => load.IsDone);
        Heard("a.create a.enable b.create b.enable loaded:yard:True");
        Host.Step();
        Assert.Equal(["a.start", "b.start"], Journal[..2]);
        Assert.Equal(["a", "b"], load.Scene.GetRoots().Select(root => root.Name));

        IEnumerator Build()
        {
            AddProbe("a");
            yield return Task.Run(() => Thread.Sleep(5));
            AddProbe("b");
        }
    }

    [Fact]
    public void An_object_lives_as_long_as_the_scene_that_it_was_last_parented_into()
    {
        Scenes.Define("main", () => AddProbe("hand"));
        Scenes.Define("tile", () => AddProbe("axe"));
        Scene main = Host.Load("main"), tile = Host.Load("tile", additive: true);
        SceneObject axe = tile.GetRoots()[0], dropped = new("dropped"), service = new("service");
        service.KeepAcrossScenes();
        // Must come while the axe is still in "tile": parenting moves the object into that scene,
        // and it stays there when it is let go. The axe itself moves to "main" in the same way.
        dropped.Transform.SetParent(axe.Transform);
        dropped.Transform.SetParent(null);
        axe.Transform.SetParent(main.GetRoots()[0].Transform);
        axe.Transform.SetParent(null);

        Scenes.Unload("tile");
        Host.Step();
        Assert.Equal((true, false, false), (axe.IsAlive(), dropped.IsAlive(), tile.IsValid));
        // A single load replaces the open scenes, even one of the same name, and spares only what
        // was kept across scenes.
        Host.Load("main");
        Assert.Equal((false, true), (axe.IsAlive(), service.IsAlive()));
    }

    [Fact]
    public void A_single_load_drops_the_loads_before_it_and_keeps_those_after()
    {
        foreach (string name in (string[])["early", "menu", "late"])
            Scenes.Define(name, () => AddProbe(name));
        SceneOperation early = Scenes.Load("early", additive: true);
        // The index follows the order of definition from 0, so 1 is "menu". The load of "early" is
        // dropped before its builder runs and still counts as done, so nobody waits for it in
        // vain.
        Scenes.Load(1);
        Host.Load("late", additive: true);
        Assert.True(early.IsDone);
        Assert.Equal(["menu", "late"], Scenes.Open.Select(scene => scene.Name));
        Assert.DoesNotContain("early.create", Journal);
    }

    /// <summary>
    /// A budget of 0 still finishes one load per frame, which makes 3 frames for 3 loads, and a
    /// full second takes them all in one. With sameEachRun the budget is ignored, so the count of
    /// frames does not hang on the machine's speed.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(1000, false, 1)]
    [InlineData(1000, true, 3)]
    public void Loads_asked_together_share_frames_within_the_budget_unless_runs_keep_to_the_same(int budgetMs, bool sameEachRun, int frames)
    {
        Scenes.WaitsForBackgroundWork = sameEachRun;
        Scenes.FrameBudget = TimeSpan.FromMilliseconds(budgetMs);
        foreach (string name in (string[])["shed", "well", "barn"])
            Scenes.Define(name, () => AddProbe(name));
        SceneOperation[] loads = [.. ((string[])["shed", "well", "barn"]).Select(name => Scenes.Load(name, additive: true))];
        int stepped = 0;
        while (!loads[^1].IsDone)
        {
            Host.Step();
            stepped++;
        }

        Assert.Equal(frames, stepped);
        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal(["shed.create", "well.create", "barn.create"], Journal.Where(line => line.EndsWith(".create", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The worker takes 20 ms: with a budget of 1000 ms the frame waits for it and finishes the
    /// load, with 0 it moves on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, true)]
    public void A_builder_s_worker_is_waited_for_within_the_budget(int budgetMs, bool sameFrame)
    {
        Scenes.WaitsForBackgroundWork = false;
        Scenes.FrameBudget = TimeSpan.FromMilliseconds(budgetMs);
        Scenes.Define("yard", Build);
        SceneOperation load = Scenes.Load("yard", additive: true);
        Host.Step();
        Assert.Equal(sameFrame, load.IsDone);

        IEnumerator Build()
        {
            yield return Task.Run(() => Thread.Sleep(20));
            AddProbe("a");
        }
    }

    [Fact]
    public void A_single_load_asked_for_as_a_load_finishes_makes_way_before_the_next_load_begins()
    {
        Scenes.WaitsForBackgroundWork = false;
        Scenes.FrameBudget = TimeSpan.FromSeconds(1);
        foreach (string name in (string[])["tile", "shed", "world"])
            Scenes.Define(name, () => AddProbe(name));
        // Asks for a single load from within the notification, while "shed" is queued behind
        // "tile". The budget would let "shed" begin in the same frame, yet the new request has to
        // drop it first.
        Scenes.Loaded += (scene, _) =>
        {
            if (scene.Name == "tile")
                Scenes.Load("world");
        };
        Scenes.Load("tile", additive: true);
        SceneOperation shed = Scenes.Load("shed", additive: true);
        Host.Step();
        Host.Step();
        Assert.True(shed.IsDone);
        Assert.DoesNotContain("shed.create", Journal);
    }

    [Fact]
    public void Resources_ignore_case_templates_sleep_and_an_unknown_one_is_logged()
    {
        Resources.Define("Prefabs/Can", () => AddProbe("can").Object);
        // Asking for a component type gives the one on the same template object, whatever the case
        // of the path.
        Assert.Same(Resources.Load<SceneObject>("prefabs/can"), Resources.Load<Probe>("PREFABS/CAN")!.Object);
        Host.Step();
        // The template was built and a frame has passed, but it gets no calls.
        Heard("");
        Assert.Null(Resources.Load<SceneObject>("Prefabs/None"));
        Assert.Contains(Host.Lines, line => line.Contains("Prefabs/None"));
    }
}
