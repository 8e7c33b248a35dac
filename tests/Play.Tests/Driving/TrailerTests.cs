/*
 * Tests coupling, towing and uncoupling on the bare slab with a demo trailer behind the rigged
 * car. Each test begins with Park, which creates the trailer, starts the car and fits the tow bar,
 * and so sets both fields that Gap and the tests read.
 */
using Torquin.Content.Developer.ProvingGround;
using Torquin.Content.Home;
using Torquin.Content.Vehicles;

namespace Play.Tests.Driving;

public sealed class TrailerTests : ProvingGround
{
    private Vexo_TruckTrailer trailer = null!;
    private Vexo_TrailerAttacher hitch = null!;

    private float Gap => Vector3.Distance(hitch.attachPoint.Position, trailer.attacher.attachPoint.Position);

    [Fact]
    public void It_couples_follows_through_a_bend_and_is_left_behind()
    {
        Park(yaw: 20f);
        InputFeed.Press(Key.H);
        Host.RunUntil(() => trailer.attached, 3f);
        InputFeed.Release(Key.H);
        AccelerateTo(25f);
        (Pedals.steerInput, Pedals.throttleInput) = (0.5f, 0.3f);
        // The trailer's heading has swung about 72 degrees from +Z towards +X, so it followed the
        // car round the bend.
        Host.RunUntil(() => trailer.Transform.Forward.X > 0.95f, 15f);
        Assert.InRange(Gap, 0f, 0.1f);
        Assert.True(trailer.Transform.Up.Y > 0.95f && !trailer.legs!.ActiveSelf);

        Pedals.steerInput = 0f;
        Vexo_InputManager.TrailDetach();
        Host.RunUntil(() => Gap > 10f, 6f);
        Assert.True(trailer.legs.ActiveSelf);
    }

    [Fact]
    public void Coupling_again_at_once_waits_out_the_cool_down()
    {
        Park(yaw: 0f);
        int couplings = 0;
        hitch.onAttached += (_, _) => couplings++;
        InputFeed.Press(Key.H);
        Host.RunUntil(() => trailer.attached, 3f);
        Vexo_InputManager.TrailDetach();
        // H is still held, so the hitch couples again by itself when it may. It must not have done
        // so after 0.8 s but must have by 1.3 s, which puts the cool-down in between.
        Host.Run(0.8f);
        Assert.Equal((false, 1), (trailer.attached, couplings));
        Host.Run(0.5f);
        Assert.Equal((true, 2), (trailer.attached, couplings));
    }

    [Fact]
    public void A_trailer_that_stands_askew_is_not_pulled()
    {
        Park(yaw: 40f);
        InputFeed.Press(Key.H);
        Host.Run(3f);
        // The hitch has noticed the trailer, so the gap that stays near 1 is down to the angle and
        // not to the distance.
        Assert.Same(trailer, hitch.attachedTrailer);
        Assert.InRange(Gap, 0.9f, 1.2f);
    }

    private void Park(float yaw)
    {
        // The yaw turns the trailer about the anchor point and not about its own middle, so its
        // front end stays in the same place for each angle.
        trailer = DemoTrailer.Create(new Anchor((0.3f, 500, -3.3f), yaw).Offset((0, 0, -2.75f)));
        Start(GroundMaterials.PackedRoad, fit: car => hitch = DemoTrailer.FitTowBar(car, behind: 2.3f));
    }
}
