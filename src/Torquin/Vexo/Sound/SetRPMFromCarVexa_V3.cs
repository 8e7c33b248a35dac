/*
 * Drives a MotorSound from the car handed over in Init; until then Update has no car and does
 * nothing. While the car is enabled its state is copied each frame, and while it is disabled the
 * sound is held at rest.
 */
using Engine.Synthesis;

/// <summary>Feeds the engine-sound synthesiser on its object with the state of a vehicle.</summary>
public class SetRPMFromCarVexa_V3 : Component
{
    /// <summary>The note reaches its limit a little before the engine does, so that the limiter is heard.</summary>
    private const float RpmMargin = 300f;

    internal Vexo_CarController? _car;
    public float gasPedalSensity = 0.01f;
    public MotorSound? res;

    public void Init(Vexo_CarController car)
    {
        res = Require<MotorSound>();
        _car = car;
        res.RpmLimit = car.Engine.maxEngineRPM - RpmMargin;
        res.TopSpeed = car.maximumSpeed;
    }

    /// <summary>
    /// This can run before Init has filled res, which ClearMotion allows for.
    /// </summary>
    protected override void OnEnable() => ClearMotion();

    protected override void Update()
    {
        if (!_car.IsAlive() || !res.IsAlive())
            return;

        if (_car.Enabled)
            Follow(_car, res);
        else
            ClearMotion();
    }

    private void Follow(Vexo_CarController car, MotorSound sound)
    {
        sound.InLastGear = car.Gearbox?.IsInLastGear() == true;
        sound.Rpm = car.Engine.engineRPM;
        sound.Speed = car.speed;
        sound.Shifting = car.Gearbox?.shiftingNow == true;

        float throttle = car.throttleInput_P;
        if (throttle > -gasPedalSensity)
            sound.PedalPressed = throttle >= gasPedalSensity && !sound.Shifting;

        bool inReverse = car.direction == -1;
        // Negative throttle also counts as pedal while reversing: at the default sensitivity of
        // 0.01, an input of -0.5 skips the test above and presses the pedal here.
        if (inReverse)
            sound.PedalPressed = (sound.PedalPressed || throttle <= -gasPedalSensity) && !sound.Shifting;
        // Without a reverse whine, Reversing can stay on but is not newly raised here; leaving
        // reverse clears it.
        sound.Reversing = inReverse && (sound.HasReverseWhine || sound.Reversing);
    }

    private void ClearMotion()
    {
        if (!res.IsAlive())
            return;

        res.PedalPressed = res.Reversing = res.Shifting = false;
        res.Speed = res.Rpm = 0f;
    }
}
