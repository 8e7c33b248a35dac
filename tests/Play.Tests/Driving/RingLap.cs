using Torquin.Content.Developer;
using Torquin.Content.Valley;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Driving;

/// <summary>Once round the ring road from where a car has joined it, failing the moment it leaves the tarmac or the ground.</summary>
internal static class RingLap
{
    public static void Drive(HeadlessHost host, Chauffeur driver, CarView car)
    {
        Road ring = Geography.RingRoad;
        Assert.True(driver.Drive(ring, 30f, 25f, () => host.Step()));
        Assert.True(driver.Drive(ring, ring.Length, 55f, () =>
        {
            host.Step();
            Vector3 at = car.Transform.Position;
            Assert.InRange(Vector2.Distance(at.XZ, ring.At(ring.Along(at.XZ))), 0f, ring.HalfWidth);
            Assert.InRange(at.Y - Geography.HeightAt(at.X, at.Z), -0.25f, 0.6f);
        }));
    }
}
