/// <summary>What all vehicles share: the behaviour presets, the way they are controlled, their clips and their effects.</summary>
public sealed class Vexo_Settings : Asset
{
    public const string ResourceName = "Vexo_Settings";

    [FreshStart] private static Vexo_Settings? instance;

    /// <summary>
    /// Counts only while overrideBehavior is on.
    /// </summary>
    public int behaviorSelectedIndex;
    public bool overrideBehavior = true;
    public BehaviorType[] behaviorTypes = [];
    public bool useFixedWheelColliders = true;
    public bool useInputDebugger;

    /// <summary>Leaves the keyboard to someone else.</summary>
    public bool useNewInputSystem = true;

    public MobileController mobileController;
    public bool mobileControllerEnabled;
    public MixerGroup? audioMixer;
    public AudioClip? engineLowClipOn, engineLowClipOff, engineMedClipOn, engineMedClipOff, engineHighClipOn, engineHighClipOff;
    public AudioClip? engineStartClip, reversingClip, windClip, brakeClip, indicatorClip, bumpClip, NOSClip, turboClip;
    public AudioClip? wheelDeflateClip, wheelInflateClip, wheelFlatClip;
    /// <summary>
    /// These lists start empty rather than null, unlike the single clips above, so they can be
    /// counted or looped over without a null test.
    /// </summary>
    public AudioClip[] gearClips = [], crashClips = [], blowoutClip = [], exhaustFlameClips = [];
    public SceneObject? contactParticles, scratchParticles, wheelSparkleParticles, exhaustGas;

    /// <summary>
    /// The order is relied on: Vexo_UI_SetMobileController casts the position in its list straight
    /// to this enum and takes Joystick as the highest. Its list must keep this order, and a member
    /// added after Joystick is refused until that bound is moved.
    /// </summary>
    public enum MobileController
    {
        TouchScreen,
        Gyro,
        SteeringWheel,
        Joystick,
    }

    /// <summary>
    /// Loaded at first use and kept, so all callers share one object and a change made through it
    /// is seen by all. If the load finds nothing, the result is null and the next read tries again.
    /// </summary>
    public static Vexo_Settings Instance => instance ??= Resources.Load<Vexo_Settings>(ResourceName)!;

    /// <summary>
    /// Null means that no preset applies. Otherwise the index must lie within behaviorTypes, or the
    /// read throws: with three presets, 0 to 2 are valid, and with an empty list none is.
    /// </summary>
    public BehaviorType? SelectedBehaviorType => overrideBehavior ? behaviorTypes[behaviorSelectedIndex] : null;

    /// <summary>A way of handling, which overrules or confines each vehicle's own values.</summary>
    public sealed class BehaviorType
    {
        public string behaviorName = "";
        public bool ABS, ESP, TCS, steeringHelper, tractionHelper, turnHelper, angularDragHelper, driftMode;
        /// <summary>
        /// May be missing, unlike differentialType below, for which a preset always carries some
        /// value.
        /// </summary>
        public Curve? steeringCurve;
        public bool counterSteering, limitSteering;
        public Vexo_Differential.DifferentialType differentialType;
        /// <summary>
        /// From here on, most figures come as a minimum and a maximum, which must be kept in order
        /// when a preset is edited.
        /// </summary>
        public float counterSteeringMinimum, counterSteeringMaximum;
        public float steeringSpeedMinimum, steeringSpeedMaximum;
        public float steeringHelperStrengthMinimum, steeringHelperStrengthMaximum;
        public float tractionHelperStrengthMinimum, tractionHelperStrengthMaximum;
        public float turnHelperStrengthMinimum, turnHelperStrengthMaximum;
        public float angularDrag;
        public float angularDragHelperMinimum, angularDragHelperMaximum;
        /// <summary>
        /// Has no maximum beside it: a preset gives only a lower figure for anti-roll.
        /// </summary>
        public float antiRollMinimum;
        public float gearShiftingDelayMinimum, gearShiftingDelayMaximum;

        /// <summary>The tyres of the front (_F) and rear (_R) wheels.</summary>
        public FrictionCurve forward_F, forward_R, sideways_F, sideways_R;
    }
}
