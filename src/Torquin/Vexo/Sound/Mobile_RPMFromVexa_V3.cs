/*
 * Copies engine speed, road speed, shifting, reverse and pedal each frame from the nearest vehicle
 * above this object into the MotorSound it requires. Creation finds that vehicle, passes on its
 * limits once and puts emptyClip over its recorded engine and reverse clips.
 */
using Engine.Synthesis;

/// <summary>A lighter bridge to the synthesiser, which finds its own vehicle and silences that vehicle's recorded engine layers.</summary>
public class Mobile_RPMFromVexa_V3 : Component
{
    private const float PedalDeadBand = 0.1f;

    private static readonly string[] ReplacedSources = ["Engine Sound High", "Engine Sound High Off", "Engine Sound Idle", "Reverse Sound"];

    public AudioClip emptyClip = null!;

    private SceneObject? vehicle;
    private Vexo_CarController? car;
    private MotorSound sound = null!;

    protected override void OnCreate()
    {
        sound = Require<MotorSound>();
        vehicle = Object.GetFirstParentWithComponent<Vexo_CarController>();
        car = vehicle?.Get<Vexo_CarController>();
        if (!car.IsAlive())
            return;

        sound.RpmLimit = car.maxEngineRPM;
        sound.TopSpeed = car.maximumSpeed;
        foreach (Vexo_Audio.EngineSound layer in car.GetInChildren<Vexo_Audio>(includeInactive: true)?.engineSounds ?? [])
            layer.audioClipOn = layer.audioClipOff = emptyClip;
        // Sources that already exist under the holder carry a clip of their own, so changing the
        // layers alone would not silence them.
        foreach (string name in ReplacedSources)
            car.Transform.Find($"{Vexo_AudioSource.HolderName}/{name} AudioSource")?.Get<AudioSource>()?.Clip = emptyClip;
    }

    protected override void Update()
    {
        if (!car.IsAlive())
        {
            car = vehicle.OrNull()?.Get<Vexo_CarController>();
            return;
        }

        sound.Rpm = car.engineRPM;
        sound.Speed = car.speed;
        sound.Shifting = car.Gearbox.IsAlive() && car.Gearbox.shiftingNow;
        if (sound.HasReverseWhine)
            sound.Reversing = car.direction == -1;
        // With a dead band of 0.1, an input of 0.05 releases the pedal and 0.1 presses it unless a
        // shift is under way; at -0.1 or below the last state stays.
        if (car.throttleInput_P > -PedalDeadBand)
            sound.PedalPressed = car.throttleInput_P >= PedalDeadBand && !sound.Shifting;
    }
}
