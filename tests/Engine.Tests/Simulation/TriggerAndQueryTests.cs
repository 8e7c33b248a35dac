/*
 * Trigger events and physics queries are checked against small scenes with known distances.
 * Trigger tests attach Ears to the trigger, step the host so that overlaps are noticed, change
 * something and step again, then compare the words heard in order. Query tests call Physics
 * directly and compare hits with positions worked out from the sizes of the shapes. Where a
 * collider's pose is set after it was made, the ray tests step the host before casting.
 */
namespace Engine.Tests.Simulation;

public sealed class TriggerAndQueryTests : PhysicsTest
{
    [Theory]
    [InlineData("trigger", "enter exit")]
    [InlineData("kinematic", "enter exit")]
    [InlineData("mover", "enter exit")]
    [InlineData("scenery", "")]
    public void A_trigger_enabled_around_something_meets_all_but_scenery(string kind, string heard)
    {
        // The last arm serves both "trigger" and "scenery": the same box, which differs only in
        // being a trigger or not.
        Transform visitor = kind switch
        {
            "kinematic" => Crate(default, kinematic: true).Transform,
            "mover" => new SceneObject("walker").Add<CapsuleMover>().Transform,
            _ => Block(default, Vector3.One, trigger: kind == "trigger").Transform,
        };
        // The visitor is left alone for two seconds first, so the trigger has to find something
        // that has long been at rest and not only what moves into it.
        Host.Run(2f);
        Ears ears = Block(default, new Vector3(3f), trigger: true).Object.Add<Ears>();
        Host.Step(5);
        visitor.Position = Vector3.Right * 9f;
        Host.Step(5);
        Assert.Equal(heard, string.Join(' ', ears.Heard));
    }

    [Fact]
    public void There_is_no_exit_for_what_is_disabled_or_handed_to_the_triggers_own_body()
    {
        Body truck = Crate(Vector3.Down * 5f, kinematic: true), first = Crate(default, kinematic: true), second = Crate(default, kinematic: true);
        // The truck is 5 below and the trigger 5 above it, so the trigger surrounds the origin,
        // where the two crates are, while the truck's own box stays outside.
        Ears ears = Block(Vector3.Up * 5f, new Vector3(3f), truck.Transform, trigger: true).Object.Add<Ears>();
        Host.Step(5);
        first.Require<Collider>().Enabled = false;
        // Only the Body component of the second crate is destroyed. Its collider lives on beneath
        // the truck and so joins the body that owns the trigger. Both changes come before the next
        // step, which sees just the outcome.
        second.Transform.SetParent(truck.Transform);
        second.DestroyNow();
        Host.Step(5);
        Assert.Equal(["enter", "enter"], ears.Heard);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void Casts_return_all_hits_in_order_and_ignore_what_they_start_inside(float radius)
    {
        Block(default, Vector3.One);
        // The farthest box is made first, so the order of the hits can't come from the order of
        // creation.
        Collider far = Block(Vector3.Forward * 30f, Vector3.One), zone = Block(Vector3.Forward * 3f, Vector3.One, trigger: true);
        Collider ball = new SceneObject("ball").Add(new SphereCollider { Center = Vector3.Forward * 6f });
        var ray = new Ray(default, Vector3.Forward);
        List<RayHit> hits = [];

        Physics.SphereCastAll(ray, radius, hits);
        Assert.Equal([zone, ball, far], hits.Select(hit => hit.Collider));
        // A sphere's centre stops its radius short of the surface. With radius 0.2 the zone is met
        // at 2.3, and adding 0.2 gives 2.5, the same as for a plain ray.
        Assert.Equal([2.5f, 5.5f, 29.5f], hits.Select(hit => MathF.Round(hit.Distance + radius, 2)));
        Assert.All(hits, hit => Assert.Equal(-1f, hit.Normal.Z, 2));
        // Within 20 metres and without triggers only the ball is left. The list still holds three
        // hits from before, so the count must be that of this cast.
        Assert.Equal(1, Physics.SphereCastAll(ray, radius, hits, 20f, triggers: false));
    }

    [Fact]
    public void Rays_meet_land_at_its_drawn_height()
    {
        var land = (TerrainCollider)Land((x, z) => 3f * Noise.Smooth(x / 7f, z / 7f));
        for (int i = 0; i < 200; i++)
        {
            // The sideways part is at most 0.6, which tilts a ray by no more than 0.75 across for
            // 1 down. From 25 up it lands about 19 metres out, well within the 40 that the land
            // reaches.
            Assert.True(Physics.Raycast(new Ray(Vector3.Up * 25f, Vector3.Down + Rng.InsideUnitSphere * 0.6f), out RayHit hit));
            Assert.Equal(land.Data.HeightAt(hit.Point.X + 40f, hit.Point.Z + 40f), hit.Point.Y, 0.002f);
        }
    }

    [Fact]
    public void Rays_meet_each_triangle_of_a_large_mesh_where_it_is_after_an_edit_or_a_move()
    {
        // Tiles a metre apart with gaps between, and a spot in the middle left bare, in a turned mesh whose vertices stand off its
        // centre. The last tile is to be carried to the bare spot.
        const int Across = 24, Bare = Across * Across / 2 + Across / 2, Last = Across * Across - 1;
        List<Vector3> corners = [];
        List<int> indices = [];
        for (int spot = 0; spot < Across * Across; spot++)
        {
            if (spot == Bare)
                continue;

            var at = new Vector3(spot % Across, 0f, spot / Across);
            // The indices are added before the corners, while corners.Count is still the number of
            // this tile's first corner. Spot * 4 would be wrong after the bare spot, which adds no
            // corners.
            indices.AddRange([corners.Count, corners.Count + 1, corners.Count + 2, corners.Count, corners.Count + 2, corners.Count + 3]);
            corners.AddRange([at, at + new Vector3(0f, 0f, 0.8f), at + new Vector3(0.8f, 0f, 0.8f), at + new Vector3(0.8f, 0f, 0f)]);
        }

        var tiles = new Mesh { Positions = [.. corners], Indices = [.. indices] };
        var collider = new SceneObject("tiles").Add(new MeshCollider { Mesh = tiles, Center = new Vector3(-12f, 0f, -12f) });
        collider.Transform.SetPose(new Vector3(3f, 1f, -2f), Quaternion.CreateFromYawPitchRoll(0.6f, 0.2f, 0.1f));
        Host.Step();

        // Casts three rays at each spot, from one metre above the mesh in its own space and along
        // its own down. The first two points lie in different triangles of the tile and the third
        // in the gap beside it. A hit must be 1 away, and a miss must leave the distance at 0.
        void Meets(int bare)
        {
            Transform placed = collider.Transform;
            for (int spot = 0; spot < Across * Across; spot++)
            {
                foreach (Vector2 within in (ReadOnlySpan<Vector2>)[new(0.6f, 0.2f), new(0.2f, 0.6f), new(0.9f, 0.9f)])
                {
                    var above = new Vector3(spot % Across + within.X, 1f, spot / Across + within.Y) + collider.Center;
                    bool met = Physics.Raycast(new Ray(placed.TransformPoint(above), -placed.Up), out RayHit hit, 3f);
                    Assert.True(met == (spot != bare && within.X < 0.8f), $"spot {spot} at {within}");
                    Assert.Equal(met ? 1f : 0f, hit.Distance, 3);
                }
            }
        }

        Meets(Bare);

        // The last tile is carried to the bare spot, within the mesh's bounds, and the mesh told.
        Vector3 carried = new Vector3(Bare % Across, 0f, Bare / Across) - new Vector3(Last % Across, 0f, Last / Across);
        // The last tile added its four corners last, so they end the array. They move from cell
        // (23, 23) to cell (12, 12), which is -11 on both axes.
        for (int corner = tiles.Positions.Length - 4; corner < tiles.Positions.Length; corner++)
            tiles.Positions[corner] += carried;
        tiles.MarkChanged();
        // No step comes between the edit and these rays, so the change must count at once. The
        // bare spot is now where the last tile was.
        Meets(Last);

        collider.Transform.SetPose(new Vector3(-4f, 2f, 5f), Quaternion.CreateFromYawPitchRoll(-1.1f, 0f, 0.3f));
        Host.Step();
        Meets(Last);
    }

    [Fact]
    public void Overlaps_follow_the_true_shape()
    {
        BoxCollider diamond = Block(default, Vector3.One);
        diamond.Turn = Quaternion.Euler(0f, 45f, 0f);
        List<Collider> found = [];
        // The turned box has a flat side facing this point. The point is 0.85 from the centre and
        // the side 0.5, so a sphere of 0.2 falls short, although it lies within the box's bounds.
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(0.6f, 0f, 0.6f), 0.2f, found));
        Assert.Equal(1, Physics.OverlapSphere(default, 0.1f, found));
        // The turned corner reaches 0.707 along X and so touches the small box, which an unturned
        // cube ending at 0.5 would not.
        Assert.Equal(1, Physics.OverlapBox(Vector3.Right * 0.75f, new Vector3(0.1f), Quaternion.Identity, found));

        // The coarse search goes by the bounds, corner and all, and follows the mask.
        Bounds corner = new(new Vector3(0.62f, 0f, 0.62f), new Vector3(0.1f));
        // The bounds end at 0.707 on X and Z, so 0.62 is inside them though outside the shape, and
        // 0.9 is beyond both.
        Assert.Equal(1, Physics.OverlapBounds(corner, found));
        Assert.Equal(0, Physics.OverlapBounds(corner, found, LayerMask.Of(diamond.Object.Layer + 1)));
        Assert.Equal(0, Physics.OverlapBounds(corner with { Center = new Vector3(0.9f, 0f, 0.9f) }, found));
        Assert.Equal(0.707f, diamond.ClosestPoint(Vector3.Right * 5f).X, 2);
        Collider ball = new SceneObject("ball").Add(new SphereCollider { Center = Vector3.Right * 6f });
        Near(new(6f, 0.5f, 0f), ball.ClosestPoint(new(6f, 3f, 0f)), 1e-3f);
    }

    [Fact]
    public void Cargo_never_leaves_a_moving_hold_until_it_is_taken_out()
    {
        Body truck = Crate(Vector3.Down * 2f);
        (truck.UseGravity, truck.Interpolates) = (false, true);
        Ears hold = Block(default, Vector3.One, trigger: true).Object.Add<Ears>();
        hold.Transform.SetParent(truck.Transform);
        Body cargo = Crate(default, 0.2f);
        Host.Step(3);

        // The cargo changes from a falling body to a carried trigger while it is inside. Neither
        // that nor the new parent may count as leaving or entering again.
        cargo.IsKinematic = cargo.Get<Collider>()!.IsTrigger = true;
        cargo.Transform.SetParent(hold.Transform);
        // At 30 m/s the truck covers half a metre in a sixtieth of a second, as far as from the
        // middle of the hold to its side. Cargo that lagged a few steps behind its hold would be
        // heard to exit.
        truck.Velocity = Vector3.Forward * 30f;
        Host.Run(1f);
        Assert.Equal(["enter"], hold.Heard);

        cargo.Transform.LocalPosition = Vector3.Up * 3f;
        Host.Step(3);
        Assert.Equal(["enter", "exit"], hold.Heard);
    }
}
