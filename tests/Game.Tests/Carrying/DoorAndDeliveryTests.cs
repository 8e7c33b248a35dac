/*
 * Checks doors that are interrupted or start open, and pizzas delivered from a stack. The door
 * tests give orders, let the host run for the length of the movement and then read the rotation.
 * The delivery test looks at what Place returns and at where each pizza ends up.
 */
using Torquin.Gameplay.Props;

namespace Game.Tests.Carrying;

public sealed class DoorAndDeliveryTests : IDisposable
{
    private static readonly Quaternion Ajar = Quaternion.Euler(0f, 80f, 0f);
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADoorClosedWhileItOpensTurnsBackAndNeverReportsHavingOpened()
    {
        var door = new SceneObject("Door").Add(new GenericDoor { openAngle = Ajar });
        List<bool> reports = [];
        door.onStateChange.Add(reports.Add);

        door.Open();
        host.Run(0.25f);
        door.Close();
        // Read before the host runs again, so it shows that closing starts from the angle reached
        // so far and does not jump.
        Assert.InRange(door.Transform.LocalEulerAngles.Y, 30f, 50f);
        host.Run(1f);

        // The opening that was cut short must add no report of its own during the second that
        // follows.
        Assert.Equal([true, false], reports);
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
    }

    [Fact]
    public void AShakingDoorThatWasFittedOpenCloses()
    {
        var hinge = new SceneObject("Door");
        // Door and shaking part sit on the same object, so both have a say in the one rotation
        // that must end at exactly zero.
        var door = hinge.Add(new GenericDoor { openAngle = Ajar, shakingPart = hinge.Add<ShakingCarPart>() });

        door.OpenNow();
        door.Close();
        host.Run(2f);

        Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, hinge.Transform.LocalRotation));
    }

    [Fact]
    public void AStackIsDeliveredFromTheTopAndLeavesTheHandWithItsLastPizza()
    {
        PlaceableProp[] pizzas = [.. Enumerable.Range(0, 2).Select(_ => new SceneObject("Pizza").Add<PlaceableProp>())];
        var stack = new SceneObject("Stack").Add(new PizzaStack { pizzas = [.. pizzas] });
        DeliverySlot[] doorsteps = [.. pizzas.Select(_ => new SceneObject("Doorstep").Add(new DeliverySlot { allowOnlyOne = true }))];

        // The result tells whether the stack has left the hand, not whether a pizza was delivered:
        // the top one is on this doorstep already, which is why the next line finds it full.
        Assert.False(doorsteps[0].Place(stack));
        Assert.False(doorsteps[0].CanPlace(stack));
        Assert.True(doorsteps[1].Place(stack));
        host.Run(0.3f);

        Assert.False(stack.Object.ActiveSelf);
        // The last pizza in the list is the top one and went first, so the doorsteps come out in
        // reverse.
        Assert.Equal([doorsteps[1].Transform, doorsteps[0].Transform], pizzas.Select(pizza => pizza.Transform.Parent));
    }
}
