/*
 * Tests of physics share this base, which owns the host and builds colliders, bodies and floors
 * from a line of numbers. The host is made before a derived constructor's body runs, so that body
 * may already create scene objects, and disposing the test disposes the host. The builders are
 * static and take no host. Ears is attached to an object to record the callbacks it gets.
 */
namespace Engine.Tests.Simulation;

/// <summary>A fresh engine, and the makings of a small world.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected static BoxCollider Block(Vector3 at, Vector3 size, Transform? parent = null, bool trigger = false)
    {
        var block = new SceneObject("block", parent);
        // The place is local, so with a parent it is measured from the parent: Up * 5 under a
        // parent at Down * 5 lands on the origin.
        block.Transform.LocalPosition = at;
        return block.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    protected static Body Crate(Vector3 at, float size = 0.5f, float mass = 1f, bool kinematic = false) =>
        Block(at, new Vector3(size)).Object.Add(new Body { Mass = mass, IsKinematic = kinematic });

    /// <summary>Level with y = 0: two centimetres of board, the triangles of a mesh, or land.</summary>
    protected static Collider Floor(string kind = "board") => kind switch
    {
        "board" => Block(Vector3.Down * 0.01f, new Vector3(60f, 0.02f, 60f)),
        "mesh" => new SceneObject("floor").Add(new MeshCollider
        {
            Mesh = new Mesh { Positions = [new(-30f, 0f, -20f), new(0f, 0f, 40f), new(30f, 0f, -20f)], Indices = [0, 1, 2] },
        }),
        _ => Land((_, _) => 0f),
    };

    protected static Collider Land(Func<float, float, float> heightAt)
    {
        var land = new SceneObject("land");
        land.Transform.Position = new Vector3(-40f, 0f, -40f);
        // The data counts from its corner, 0 to 80, and the object stands at -40, so data (40, 40)
        // is the world's origin.
        return land.Add(new TerrainCollider { Data = new TerrainData(new Vector2(80f), 2f, (x, z) => heightAt(x - 40f, z - 40f)) });
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but it is {actual}.");

    protected sealed class Ears : Component
    {
        public List<string> Heard { get; } = [];
        public List<Contact> Contacts { get; } = [];

        protected internal override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected internal override void OnTriggerExit(Collider other) => Heard.Add("exit");

        /// <summary>
        /// A contact's start goes to its own list, so it doesn't disturb a test that compares
        /// Heard.
        /// </summary>
        protected internal override void OnContactEnter(in Contact contact) => Contacts.Add(contact);

        protected internal override void OnContactExit(in Contact contact) => Heard.Add("parted");

        protected internal override void OnMoverHit(in RayHit hit) => Heard.Add("bumped");
    }
}
