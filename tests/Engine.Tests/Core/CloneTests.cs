/*
 * Checks what a clone copies, what it redirects to its own objects and what it shares with the
 * original. Wired holds references in the places a cloner has to search: fields, a list of
 * records, a dictionary's keys and values, and bound handlers.
 */
namespace Engine.Tests.Core;

public sealed class CloneTests : JournalTest
{
    private sealed class Wired : Component
    {
        public readonly Signal pressed = new();
        public List<Link> links = [];
        public Dictionary<Transform, (int Size, Transform Self)> table = [];
        public Transform? outside;
        public Mesh? mesh;

        public int Presses { get; private set; }
        public Vector3? WokeAt { get; private set; }

        public void Press() => Presses++;

        protected override void OnCreate() => WokeAt = Transform.Position;
    }

    private sealed record Link(Transform Target);

    [Fact]
    public void A_clone_points_at_its_own_insides_shares_the_rest_and_starts_afresh()
    {
        Wired original = new SceneObject("a").Add(new Wired { outside = new SceneObject("outside").Transform, mesh = new Mesh() });
        Transform child = new SceneObject("child", original.Transform).Transform;
        original.links.Add(new Link(child));
        original.table[child] = (3, child);
        original.pressed.Bind(original.Press);
        // The lambda captures child, so the clone's copy must be redirected to the twin. Handlers
        // given to Add, unlike those given to Bind, stay behind with the original.
        original.pressed.Bind(() => child.Name = "pressed");
        original.pressed.Add(() => Journal.Add("run-time listener"));
        original.Press();

        Wired clone = original.Clone(Vector3.One, Quaternion.Identity);
        clone.pressed.Invoke();

        Transform twin = clone.Transform.GetChild(0);
        Assert.Same(twin, clone.links[0].Target);
        Assert.Equal((3, twin), clone.table[twin]);
        Assert.Equal((original.outside, original.mesh), (clone.outside, clone.mesh));
        // The clone's count starts from 0 and its own signal raises it to 1. A copied count would
        // give 2, and a handler still bound to the original would raise that one instead.
        Assert.Equal((1, 1, "child", "pressed"), (original.Presses, clone.Presses, child.Name, twin.Name));
        // The pose is set before OnCreate runs, which records it here.
        Assert.Equal(Vector3.One, clone.WokeAt);
        Heard("");
    }

    [Fact]
    public void A_clone_of_a_template_wakes_unless_it_is_inactive()
    {
        Wired template = Template.Build(() => new SceneObject("a").Add(new Wired { Enabled = false }));
        // OnCreate runs on a disabled component too; only an inactive object puts it off.
        Assert.True(template.Clone() is { WokeAt: not null, Enabled: false });
        template.Object.SetActive(false);
        Assert.Null(template.Clone().WokeAt);
        Assert.Null(template.WokeAt);
    }
}
