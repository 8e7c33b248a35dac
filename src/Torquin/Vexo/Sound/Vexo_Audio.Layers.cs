public partial class Vexo_Audio
{
    // Km/h at which a layer is at its loudest.
    private const float LoudestReverseSpeed = -40f;
    private const float LoudestWindSpeed = 200f;

    /// <summary>
    /// Mean rpm of the front wheels from which speed no longer softens the squeal.
    /// </summary>
    private const float LoudestBrakeWheelRpm = 50f;
    private const float LoudestFlatRpm = 1000f;

    protected override void Update()
    {
        // The car is null until Init has run.
        if (!_car.IsAlive())
            return;

        Engine(_car);
        Gearbox(_car);
        Wheel(_car);
        Exhaust(_car);
        Others(_car);
    }

    private static void PlayIfSilent(AudioSource? source)
    {
        // A null source fails this pattern too, so callers can pass on the result of Held
        // unchecked.
        if (source is { IsPlaying: false })
            source.Play();
    }

    private void Engine(Vexo_CarController car)
    {
        if (!car.Engine.IsAlive())
            return;

        // Fetched even when the engine is not starting, so the source is ready by the time it is.
        AudioSource? starter = Held(ref engineStart.audioSource, engineStart, engineStart.audioClips, loop: false);
        if (car.Engine.engineStarting)
            PlayIfSilent(starter);
        foreach (EngineSound layer in engineSounds)
            FollowRevs(car, layer);
        Loop(turboSound, Maths.InverseLerp(0f, car.Engine.maxTurboChargePsi, car.Engine.turboChargePsi));
        BlowOff(car);
    }

    private void FollowRevs(Vexo_CarController car, EngineSound layer)
    {
        AudioSource? on = Held(ref layer.audioSourceOn, layer, layer.audioClipOn, loop: true);
        AudioSource? off = Held(ref layer.audioSourceOff, layer, layer.audioClipOff, loop: true);
        PlayIfSilent(on);
        PlayIfSilent(off);
        // A layer with just one clip gets no volume or pitch here; its source was asked for at
        // volume 0.
        if (on is null || off is null)
            return;

        // For a band of 0 to 3000 rpm with volumes 0 to 0.75, both 1500 rpm (half risen) and 4500
        // rpm (half faded) give 0.375. A fuel input of 0.8 then splits that into 0.3 on load and
        // 0.075 off load.
        float volume = layer.VolumeAt(car.engineRPM);
        on.Pitch = off.Pitch = Maths.Lerp(layer.minPitch, layer.maxPitch, car.engineRPM / car.maxEngineRPM);
        on.Volume = volume * car.fuelInput_V;
        off.Volume = volume * (1f - car.fuelInput_V);
    }

    private void BlowOff(Vexo_CarController car)
    {
        if (blowSound.audioClips.Length == 0)
            return;

        // The first clip serves only to obtain the source; a random one replaces it before each
        // play.
        AudioSource? source = Held(ref blowSound.audioSource, blowSound, blowSound.audioClips[0], loop: false);
        if (source is { IsPlaying: false } && car.Engine.turboBlowOut && car.Gearbox.IsAlive() && !car.Gearbox.IsInLastGear())
        {
            source.Clip = blowSound.RandomClip();
            source.Play();
        }
    }

    private void Gearbox(Vexo_CarController car)
    {
        if (!car.Gearbox.IsAlive())
            return;

        // The gear is remembered only when a sound is played for it, so with no clips lastGear
        // keeps its value.
        if (gearboxSound.audioClips.Length > 0 && car.currentGear != lastGear)
        {
            PlayOnce(gearboxSound, gearboxSound.RandomClip());
            lastGear = car.currentGear;
        }

        // Dividing by a negative speed makes the share positive only in reverse: -20 km/h gives
        // 0.5, and forward speeds clamp to 0.
        float backwards = Maths.Clamp01(car.speed / LoudestReverseSpeed);
        Loop(reverseSound, backwards)?.Pitch = Maths.Lerp(reverseSound.minPitch, reverseSound.maxPitch, backwards);
    }

    private void Wheel(Vexo_CarController car)
    {
        if (car.AllWheelColliders.Count == 0)
            return;

        Loop(brakeSound, BrakeSqueal(car.FrontAxle));
        // Loop is used here just to keep the source running; the volume it sets to 0 is replaced
        // at once. On the ground, 500 rpm gives 0.5.
        if (car.AllWheelColliders.Exists(static wheel => wheel.deflated))
            Loop(wheelFlatSound, 0f)?.Volume = car.IsGrounded ? MathF.Abs(car.tractionWheelRPM2EngineRPM) / LoudestFlatRpm : 0f;
        else if (wheelFlatSound.audioSource is { IsPlaying: true } flat)
            flat.Stop();
    }

    private static float BrakeSqueal(Vexo_Axle? axle)
    {
        if (!axle.IsAlive() || !axle.leftWheelCollider.IsAlive() || !axle.rightWheelCollider.IsAlive())
            return 0f;

        (RayWheel left, RayWheel right) = (axle.leftWheelCollider.WheelCollider, axle.rightWheelCollider.WheelCollider);
        // Both wheels together are measured against twice the axle's limit. Half of that torque at
        // a mean of 25 rpm gives 0.5 * 0.5 = 0.25, and a negative mean rpm gives silence.
        float braking = Maths.InverseLerp(0f, 2f * axle.maxBrakeTorque, left.BrakeTorque + right.BrakeTorque);
        return braking * Maths.Clamp01((left.Rpm + right.Rpm) * 0.5f / LoudestBrakeWheelRpm);
    }

    private void Exhaust(Vexo_CarController car)
    {
        // While the boost is unused the loop goes on playing at volume 0 instead of being stopped.
        if (car.OtherAddonsManager.OrNull()?.Nos.OrNull() is { } nos)
            Loop(nosSound, nos.nosInUse ? 1f : 0f);
    }

    private void Others(Vexo_CarController car) => Loop(windSound, MathF.Min(MathF.Abs(car.speed) / LoudestWindSpeed, 1f));

    /// <summary>Keeps a looping layer playing, at a share of its full volume.</summary>
    private AudioSource? Loop(SingleClip layer, float share)
    {
        AudioSource? source = Held(ref layer.audioSource, layer, layer.audioClips, loop: true);
        source?.Volume = layer.maxVolume * share;
        PlayIfSilent(source);
        return source;
    }

    /// <summary>
    /// Returns the layer's source, borrowing one through the ref field when it has none alive. A
    /// clip changed later does not reach a source already held. Loops start at volume 0, so that
    /// nothing is heard before the caller has set the share.
    /// </summary>
    private AudioSource? Held(ref AudioSource? source, Layer layer, AudioClip? clip, bool loop)
    {
        if (!source.IsAlive() && clip is not null)
            source = Borrow(layer, clip, loop ? 0f : layer.maxVolume, loop);
        return source.OrNull();
    }
}
