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
        dropped.Transform.SetParent(axe.Transform);
        dropped.Transform.SetParent(null);
        axe.Transform.SetParent(main.GetRoots()[0].Transform);
        axe.Transform.SetParent(null);

        Scenes.Unload("tile");
        Host.Step();
        Assert.Equal((true, false, false), (axe.IsAlive(), dropped.IsAlive(), tile.IsValid));
        Host.Load("main");
        Assert.Equal((false, true), (axe.IsAlive(), service.IsAlive()));
    }

    [Fact]
    public void A_single_load_drops_the_loads_before_it_and_keeps_those_after()
    {
        foreach (string name in (string[])["early", "menu", "late"])
            Scenes.Define(name, () => AddProbe(name));
        SceneOperation early = Scenes.Load("early", additive: true);
        Scenes.Load(1);
        Host.Load("late", additive: true);
        Assert.True(early.IsDone);
        Assert.Equal(["menu", "late"], Scenes.Open.Select(scene => scene.Name));
        Assert.DoesNotContain("early.create", Journal);
    }

    [Fact]
    public void Resources_ignore_case_templates_sleep_and_an_unknown_one_is_logged()
    {
        Resources.Define("Prefabs/Can", () => AddProbe("can").Object);
        Assert.Same(Resources.Load<SceneObject>("prefabs/can"), Resources.Load<Probe>("PREFABS/CAN")!.Object);
        Host.Step();
        Heard("");
        Assert.Null(Resources.Load<SceneObject>("Prefabs/None"));
        Assert.Contains(Host.Lines, line => line.Contains("Prefabs/None"));
    }
}
