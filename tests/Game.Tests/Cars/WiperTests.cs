/*
 * Steps CarWipers through one sweep cycle at a fixed frame length and compares state, stroke
 * position and blade angle with a table after each frame. Stop must then freeze the blade in
 * mid-stroke.
 */
using Torquin.Gameplay.Car.View;

namespace Game.Tests.Cars;

public sealed class WiperTests : IDisposable
{
    /// <summary>
    /// A 0.0625 s frame makes the 0.125 s stroke two frames long and the pause one. These fractions
    /// are exact in binary, so valueT is compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameSeconds = 0.0625f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStrokeRunsTheFrameOnWhichItsTimeRunsOutAndThePauseEndsOnIt()
    {
        Transform blade = new SceneObject("Blade").Transform;
        var wipers = new SceneObject("Wipers").Add(new CarWipers
        {
            Enabled = false,
            moveTime = 0.125f,
            pauseTime = 0.0625f,
            wipers = [new(blade, Quaternion.Identity, Quaternion.Euler(0f, 0f, 90f))],
        });
        wipers.Activate();

        (int, float)[] frames =
        [
            (CarWipers.SweepingUp, 0.5f), (CarWipers.SweepingUp, 1f), (CarWipers.SweepingDown, 1f),
            (CarWipers.SweepingDown, 0.5f), (CarWipers.SweepingDown, 0f), (CarWipers.Pausing, 0f),
            (CarWipers.SweepingUp, 0f), (CarWipers.SweepingUp, 0.5f),
        ];
        // Turning round costs a frame without movement: (SweepingUp, 1) is followed by
        // (SweepingDown, 1), then 0.5.
        foreach ((int state, float up) in frames)
        {
            host.Step();
            Assert.Equal((state, up), (wipers.state, wipers.valueT));
            Assert.Equal(90f * up, blade.LocalEulerAngles.Z, 0.01f);
        }

        wipers.Stop();
        host.Step(3);
        Assert.Equal((CarWipers.SweepingUp, 0.5f), (wipers.state, wipers.valueT));
        Assert.Equal(45f, blade.LocalEulerAngles.Z, 0.01f);
    }
}
