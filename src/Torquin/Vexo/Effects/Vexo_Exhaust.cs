/// <summary>One tailpipe: smoke at low speed, and flames on lift-off, near the rev limit or under nitrous.</summary>
public class Vexo_Exhaust : Component
{
    private const float FastestSmokingSpeed = 20f;
    private const float LiftOffThrottle = 0.25f;
    private const float LongestLiftOffFlame = 0.5f;
    private const float BoostInput = 0.75f;
    private const float RpmAroundShift = 750f;
    private const float RpmBelowLimit = 500f;

    public bool flameOnCutOff;
    public ParticleEmitter? particle;
    public ParticleEmitter? flame;
    public Color flameColor = Color.Red;
    public Color boostFlameColor = Color.Blue;
    public float minEmission = 5f;
    public float maxEmission = 20f;
    public float minSize = 1f;
    public float maxSize = 4f;
    public float minSpeed = 0.1f;
    public float maxSpeed = 1f;

    private LensFlare? lensFlare;
    private float flameTime;
    private AudioSource? flameSource;
    private Color _currentColor = Color.White;

    public void Init(Vexo_CarController car, bool active)
    {
        Object.SetActive(active);
        particle = particle.OrNull() ?? Get<ParticleEmitter>();
        // Keeps the smoke from starting by itself when the object is activated; PlaySmoke starts
        // it.
        particle?.PlayOnEnable = false;
        particle?.Stop();
        lensFlare = GetInChildren<LensFlare>(includeInactive: true);
        // Without a flame no sound source is made. flameSource then stays null, which Flame and
        // Pop both allow for.
        if (!flame.IsAlive())
            return;

        Vexo_Settings settings = Vexo_Settings.Instance;
        flameSource = Vexo_AudioSource.NewAudioSource(settings.audioMixer, Object, "", minDistance: 10f, maxDistance: 25f, volume: 0.5f,
            settings.exhaustFlameClips.FirstOrDefault(), loop: false, playNow: false, destroyAfterFinished: false);
    }

    public void PlaySmoke()
    {
        if (!particle.IsAlive())
            return;

        Enabled = true;
        particle.Object.SetActive(true);
        particle.Play();
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        // The smoke emitter is required for the whole update: without it, flame and flare are
        // skipped as well.
        if (!particle.IsAlive())
            return;

        Smoke(car, particle);
        // Must run before LensFlare, which reads the colour chosen here.
        Flame(car);
        LensFlare();
    }

    private void Smoke(Vexo_CarController car, ParticleEmitter smoke)
    {
        float throttle = car.throttleInput_V;
        smoke.EmissionEnabled = car.engineRunning && MathF.Abs(car.speed) <= FastestSmokingSpeed;
        // The product is raised to the minimum at low throttle. With limits of 5 and 20, a
        // throttle of 0.5 gives 10, while 0.1 would give 2 and is raised to 5. Speed and size work
        // the same way.
        smoke.Rate = Maths.Clamp(maxEmission * throttle, minEmission, maxEmission);
        smoke.Speed = Maths.Clamp(maxSpeed * throttle, minSpeed, maxSpeed);
        smoke.Size = Maths.Clamp(maxSize * throttle, minSize, maxSize);
    }

    private void Flame(Vexo_CarController car)
    {
        // Pressing the throttle refills the time allowed for the next lift-off flame.
        if (car.engineRunning && car.throttleInput_V >= LiftOffThrottle)
            flameTime = 0f;

        bool boosting = car.nosInput_V >= BoostInput;
        // Nitrous lights the flame whatever flameOnCutOff says, and its colour wins when both
        // causes apply.
        bool burning = car.engineRunning && (boosting || (flameOnCutOff && IsCuttingOff(car)));
        _currentColor = !burning ? Color.White : boosting ? boostFlameColor : flameColor;
        flame.OrNull()?.EmissionEnabled = burning;
        if (burning)
        {
            // Adds up burning time only, so IsCuttingOff ends a lift-off flame after about half a
            // second of flame.
            flameTime += Time.Delta;
            flame.OrNull()?.Color = _currentColor;
            Pop();
        }
        else if (flameSource is { IsPlaying: true })
        {
            flameSource.Stop();
        }
    }

    private bool IsCuttingOff(Vexo_CarController car)
    {
        if (!car.Gearbox.IsAlive())
            return false;

        // Lift-off counts only near the shift point: with shiftUpRPM at 5500, from 4750 to 6250
        // rpm.
        bool liftedOff = car.throttleInput_V <= LiftOffThrottle && flameTime <= LongestLiftOffFlame
            && MathF.Abs(car.engineRPM - car.Gearbox.shiftUpRPM) <= RpmAroundShift;
        // The second cause needs no lift-off: with a maximum of 7000 rpm it holds from 6500 up,
        // except in the last gear, where the engine may stay at high revs.
        return liftedOff || (car.engineRPM >= car.Engine.maxEngineRPM - RpmBelowLimit && !car.Gearbox.IsInLastGear());
    }

    private void Pop()
    {
        AudioClip[] pops = Vexo_Settings.Instance.exhaustFlameClips;
        // The pattern also fails for a missing source. A pop that is still playing is left to
        // finish, so a long flame sounds as a series of pops, each drawn at random.
        if (flameSource is not { IsPlaying: false } || pops.Length == 0)
            return;

        flameSource.Clip = pops[Rng.Range(0, pops.Length)];
        flameSource.Play();
    }

    private void LensFlare()
    {
        // White stands for no flame and turns the flare dark. Otherwise the brightness is drawn
        // anew on each update, which makes it flicker.
        if (lensFlare.IsAlive())
            (lensFlare.Color, lensFlare.Brightness) = (_currentColor, _currentColor == Color.White ? 0f : Rng.Range(0.1f, 0.5f));
    }
}
