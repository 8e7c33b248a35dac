using Torquin.Content.Screens;
using Torquin.Content.Valley;
using Torquin.Gameplay.Car.View;

namespace Torquin.Content.Developer;

/// <summary>Drives a car by the keys, as a player would, for tests and measurements.</summary>
public sealed class Chauffeur(HeadlessHost host, CarView car)
{
    private const float LookAhead = 7f, LookAheadSeconds = 0.6f, StraightEnough = 1.5f;

    /// <summary>How much of a turn's next moments is counted as done already, so that the keys are let go in time.</summary>
    private const float Anticipation = 0.35f;

    public float KilometresPerHour => car.rb.Velocity.Length() * 3.6f;

    /// <summary>From beside the car to a running engine.</summary>
    public void GetInAndStart()
    {
        host.Tap(Keys.EnterOrLeaveCar);
        host.RunUntil(() => car.State.hasDriver);
        host.Run(0.2f);
        host.Tap(Keys.Ignition);
        host.Run(2f);
    }

    public void PlaceOn(Road road, float along = 0f)
    {
        car.WarpTo(Geography.OnGround(road.At(along)) + Vector3.Up * 0.3f, Quaternion.Euler(0f, road.YawAt(along), 0f));
        host.Run(1.5f);
    }

    /// <summary>Sets the keys for one frame of following the road, or of slowing down on it.</summary>
    public void Follow(Road road, float kilometresPerHour)
    {
        Vector3 here = car.Transform.Position;
        Vector2 ahead = road.At(road.Along(here.XZ) + LookAhead + car.rb.Velocity.Length() * LookAheadSeconds);
        Vector3 toward = (Geography.OnGround(ahead) - here).WithY(0f);
        float bearing = Vector3.SignedAngle(car.Transform.Forward.WithY(0f), toward, Vector3.Up);
        float turn = bearing - car.rb.AngularVelocity.Y * Maths.RadToDeg * Anticipation;
        Hold(Keys.Left, turn < -StraightEnough);
        Hold(Keys.Right, turn > StraightEnough);
        Hold(Keys.Forward, KilometresPerHour < kilometresPerHour);
        Hold(Keys.Back, KilometresPerHour > kilometresPerHour + 10f);
    }

    /// <summary>Follows the road for a distance; <paramref name="frame"/> runs each frame. False if it took twice the due time.</summary>
    public bool Drive(Road road, float metres, float kilometresPerHour, Action frame)
    {
        float deadline = Time.Now + 5f + 2f * metres / (kilometresPerHour / 3.6f);
        while (metres > 0f && Time.Now < deadline)
        {
            Vector3 from = car.Transform.Position;
            Follow(road, kilometresPerHour);
            frame();
            metres -= Vector3.Distance(from, car.Transform.Position);
        }

        Array.ForEach([Keys.Left, Keys.Right, Keys.Forward, Keys.Back], key => Hold(key, false));
        return metres <= 0f;
    }

    private static void Hold(Key key, bool held)
    {
        if (held && !Input.IsHeld(key))
            InputFeed.Press(key);
        else if (!held && Input.IsHeld(key))
            InputFeed.Release(key);
    }
}
