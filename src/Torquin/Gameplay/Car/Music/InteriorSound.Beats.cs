/*
 * Turns the level of one spectrum band into motion and damage. On each playing frame RockTheCar
 * pushes the body, sets the shake magnitudes and may count a beat against weak parts, then
 * CalmDown lets the magnitudes fade. The spectrum, the gain and the car come from the other half
 * of the class, whose Update must fill the spectrum first.
 */
namespace Torquin.Gameplay.Car.Music;

// What the bass does to the car.
public sealed partial class InteriorSound
{
    /// <summary>Real seconds that must pass between two beats.</summary>
    public const float BeatThreshold = 0.15f;

    [FreshStart] public static bool BREAK_OFF_ALLOWED = true;

    public float pushForceFactor = 1f;

    private float lastBeatTime;

    public static void ToggleBreakOffAllowed()
    {
        BREAK_OFF_ALLOWED = !BREAK_OFF_ALLOWED;
        if (BREAK_OFF_ALLOWED)
            Clog.LogGreen($"++ BREAK_OFF_ALLOWED: {BREAK_OFF_ALLOWED}");
        else
            Clog.LogRed($"-- BREAK_OFF_ALLOWED: {BREAK_OFF_ALLOWED}");
    }

    private static float Between(Vector2 range, float t) => Maths.Lerp(range.X, range.Y, t);

    /// <summary>
    /// Loses fallOff per second and stops at zero: from 1 with a fallOff of 2, a frame of 0.02 s
    /// leaves 0.96.
    /// </summary>
    private static float Faded(float magnitude, float fallOff) => MathF.Max(0f, magnitude - Time.Delta * fallOff);

    private void RockTheCar(CarMusicConfig track)
    {
        // While time stands, pushes would pile up and all be felt at once afterwards.
        if (Time.Scale > 0f)
        {
            Push(track, spectrum[track.spectrumIndex]);
            // The threshold keeps one long bass note, which stays above the limit for many frames,
            // from counting as a beat in each of them.
            if (BREAK_OFF_ALLOWED && spectrum[track.spectrumIndex] >= track.breakLimit && Time.Real - lastBeatTime > BeatThreshold)
                CountBeat();
        }

        CalmDown();
    }

    private void Push(CarMusicConfig track, float level)
    {
        float power = Maths.Clamp01(Data.MaxVolumePower);
        if (level < track.pushLimits.X * power)
            return;

        // At full power, with limits of 0.2 and 0.6, a level of 0.4 gives a share of 0.5; forces
        // of 1 and 3 then give 2, before the gain's extra push is added.
        float share = Maths.InverseLerp(track.pushLimits.X, track.pushLimits.Y, level * power);
        float torque = (Between(track.pushForceMinMax, share) + Between(track.gainPushPower, gainPowerT)) * pushForceFactor;
        car.rb.AddTorque(-Transform.Right * torque, Engine.Push.VelocityChange);
        SetShake(power);
    }

    private void SetShake(float magnitude)
    {
        foreach (CarSocket socket in car.socketsList)
            socket.shaking?.magnitude = magnitude;
        car.shakingBase?.magnitude = magnitude;
    }

    private void CountBeat()
    {
        lastBeatTime = Time.Real;
        foreach (CarSocket socket in car.socketsList)
        {
            // The order matters: beatsTaken rises only for an unbroken part whose gain threshold
            // is reached. With maxBeats at 3, the third such beat breaks it.
            if (socket.breakOff is not { isBroken: false } weak || weak.gainThreshold > gainPowerT || ++weak.beatsTaken < weak.maxBeats)
                continue;

            // Marked as broken first, so that later beats pass it over. Glass takes precedence
            // over a car part when both are set.
            weak.isBroken = true;
            if (weak.glass.IsAlive())
                weak.glass.Break();
            else if (weak.carPart.IsAlive())
                car.Assembler.BreakOffCarPart(weak.carPart, weak.Transform.TransformVector(weak.pushForce));
        }
    }

    private void CalmDown()
    {
        foreach (CarSocket socket in car.socketsList)
            socket.shaking?.magnitude = Faded(socket.shaking.magnitude, socket.shaking.fallOff);

        foreach (ShakingSoundDynamics cone in car.soundDynamics)
        {
            // A cone shakes at its present magnitude and fades afterwards, while the body below
            // fades first.
            if (cone.magnitude > 0f)
                cone.Shake();
            cone.magnitude = Faded(cone.magnitude, cone.fallOff);
        }

        if (car.shakingBase is { magnitude: > 0f } body)
        {
            body.magnitude = Faded(body.magnitude, body.fallOff);
            body.Shake();
        }
        else
        {
            car.shakingBase?.Idle();
        }
    }
}
