/*
 * Gathers the numbers, switches and lists that other code reads to balance play, adverts, controls
 * and prices. It holds almost no logic: the fields are plain values, and a change here alters only
 * what the content leaves unset. The constants and static lists at the top are different, because
 * they belong to the type and not to the loaded asset. Several values work in pairs or groups,
 * such as limits, speeds and thresholds, and should be tuned together.
 */
namespace Torquin.CoreTypes;

/// <summary>The game's tuning. The values here are only defaults; the content overrides them.</summary>
public sealed class GameConfig : Asset
{
    public const int FLUID_CAP_LAYER = 4;
    /// <summary>
    /// The two ends span 90 degrees, so a temperature of 5 lies exactly halfway.
    /// </summary>
    public const float TemperatureBarMin = -40f;
    public const float TemperatureBarMax = 50f;
    public const float Input_TimeoutToGainPower = 0.2f;
    public const float Input_PowerGainSpeed = 1f;
    /// <summary>
    /// QualityController picks among these three by quality: Low takes this one, High takes
    /// ResolutionHigh, and any other value takes ResolutionMid.
    /// </summary>
    public const float ResolutionLow = 0.4f;
    public const float ResolutionMid = 0.6f;
    public const float ResolutionHigh = 1f;

    public static readonly string[] MusicFileTypes = ["audio/*"];
    /// <summary>
    /// Apple's platforms name file types by uniform type identifiers, not by MIME patterns such as
    /// the one above.
    /// </summary>
    public static readonly string[] MusicFileTypesIOS = ["public.mp3"];

    // Build switches.
    public bool USE_FAKE_AD;
    public bool DISABLE_ADS;
    public bool TESTS_ADS;
    public bool USE_CHEATS_BUILD;
    public bool allowInputsMouseEditor;

    // Adverts; times in real seconds.
    public float minInterTimeoutLoading = 60f;
    public float intersDelaySeconds = 600f;
    public float playerIdleTime = 30f;
    /// <summary>
    /// Ten steps, each 1000 above the one before, from 1500 to 10500. A reader that indexes by
    /// level must stay within the list's length, which the content may change.
    /// </summary>
    public List<int> adBreakRewardsByLevel = [1500, 2500, 3500, 4500, 5500, 6500, 7500, 8500, 9500, 10500];
    public float fakeAdsDuration = 3f;
    public string? analytics_id_android;
    public string? analytics_id_ios;
    public string? mediation_id_android;
    public string? mediation_id_ios;

    // Car and props.
    public float CarZoomSpeed = 1f;
    public float maxDistanceToEnterCar = 2f;
    public bool IgnoreCarLiquidsForStats;
    public float canisterCapRotSpeed = 0.5f;
    public LayerMask groundMask;
    public LayerMask propThrowGroundMask;
    public float maxDistanceToPlaceProp = 1.5f;

    // Placing a speaker.
    public Vector3 carPartMoveCameraOffset;
    public float speakersMoveSens = 1f;
    public float carPartMoveSens = 1f;
    public float carPartScaleSens = 1f;
    public float carPartRotSens = 1f;
    public float carPartDepthSens = 1f;
    /// <summary>
    /// The lower limit comes first, in X, and the upper in Y; the other MinMax pairs keep the same
    /// order.
    /// </summary>
    public Vector2 carPartZMinMax = new(-0.25f, 0.25f);
    public Vector2 carPartScaleMinMax = new(0.5f, 1.5f);
    public Vector2 carPartMoveLimitsBox = new(0.2f, 0.2f);
    public Vector2 speakerZMinMax = new(-0.5f, 0.5f);
    /// <summary>
    /// Twice the reach of carPartMoveLimitsBox on both axes, so a speaker may be moved farther than
    /// other parts.
    /// </summary>
    public Vector2 speakerMoveLimitsBox = new(0.4f, 0.4f);
    public Vector2 speakerScaleMinMax = new(0.65f, 3f);

    // Moving and looking.
    public float moveSpeed = 1f;
    public float runSpeed = 2f;
    public float timeToStartRunning = 3f;
    public float rotationInputSens = 2f;
    public float LookRotationSensitivity = 1f;
    /// <summary>
    /// Equal to LookRotationSensitivity by default, so there is no gain between the two until the
    /// content sets them apart.
    /// </summary>
    public float LookRotationSensitivityMax = 1f;
    public float LookSensitivityGainTime = 1f;
    public float SmoothRotation = 5f;
    public float jumpForce = 5f;
    public float jumpGravity = 30f;
    public float CharacterHeight = 2f;
    public float CharacterHeightCrouch = 1f;
    public float CrouchMoveSpeedMultiplier = 0.5f;
    public float CrouchEnterTime = 0.5f;
    /// <summary>
    /// Together with BottomAngleClamp this stops the view one degree short of straight up and
    /// straight down.
    /// </summary>
    public float TopAngleClamp = 89f;
    public float BottomAngleClamp = -89f;
    public float ThrowPower = 2f;
    public Vector2 throwPowerMinMax = new(1f, 4f);
    public float raycastDistance = 4f;
    public LayerMask raycasterMask;
    public LayerMask raycastBlockingMask;

    // Needs and health; rates are per second.
    public float warmClothsColdResist = 0.3f;
    public float warmHatColdResist = 0.15f;
    public float hpGainSpeed = 0.1f;
    /// <summary>
    /// The same as hpGainSpeed by default, so one hunger loss and one healing gain over the same
    /// time cancel out.
    /// </summary>
    public float hungerHpDamageSpeed = 0.1f;
    public float toiletHpDamage = 0.1f;
    public float coldHpDamageSpeed = 0.1f;
    public float carCollisionKillForce = 50f;
    public float minSleepNeedToGoToBed = 0.33f;
    public float playerTempCoolingSpeed = 0.001f;
    public float coldTempMultiplier = 0.01f;
    public float playerTempHeatingSpeed = 0.001f;
    public float playerSleepGainSpeed = 0.001f;
    /// <summary>
    /// At 0.001 a second, a drop of 0.1 takes 100 seconds and a drop of 1 takes 1000.
    /// </summary>
    public float playerFoodDropPerSec = 0.001f;
    public float playerDrinkDropPerSec = 0.001f;
    public float sleepyThreshold = 0.9f;
    public float playerDoToilet1Time = 5f;
    public float playerMaxToiletDistance = 0.5f;
    public float lowStaminaTreshold = 0.22f;
    public float lowStaminaMoveSpeedMult = 0.25f;
    /// <summary>
    /// At 0.1 an attack, ten attacks cost a whole unit, which staminaGainSpeed takes ten seconds to
    /// give back.
    /// </summary>
    public float staminaLostPerAttack = 0.1f;
    public float staminaGainSpeed = 0.1f;
    public float staminaLooseSpeed = 0.1f;
    /// <summary>
    /// Twice staminaGainSpeed by default: five seconds of running cost what ten seconds of rest
    /// restore.
    /// </summary>
    public float staminaLossWhenRunning = 0.2f;
    public float energyDrinkRunMultiplier = 1.5f;
    public float extraFoodToToiletStat = 0.3f;

    // The scenes that are added to the gameplay scene.
    public List<string> scenesComposingMain = [];
    /// <summary>
    /// Empty until the content names a scene, as is the list of scenes above.
    /// </summary>
    public string playerSceneMainName = "";

    // The flare: its speed at launch, its acceleration, and its weaving in degrees a second.
    public float flareProjectileHideDelay = 10f;
    public float flareProjectileV = 5f;
    public float flareProjectileA = 2f;
    public float flareProjectileWiggle = 1f;
    public float flareProjectileWigglePeriod = 1f;

    /// <summary>
    /// Made here so that it is not null even when the content gives no time.
    /// </summary>
    public InGameTimeData startTime = new();

    /// <summary>The time of day at which a continued game begins.</summary>
    public InGameTimeData reviveTime = new();

    /// <summary>In-game minutes a second.</summary>
    public float inGameTimeSpeed;

    // Prices and rewards.
    public float rideCost = 0.5f;
    public float towTruckCost = 25f;
    public float fuelDeliveryCost = 25f;
    public float canisterDeliveryCost = 10f;
    public float saunaBuffTimeAddedPerFrame = 10f;
    public float maxGivenSaunaBuffTime = 60f;
    public float xmastreeReward = 50f;

    /// <summary>
    /// Empty by default, so code that picks a position must allow for a list without entries.
    /// </summary>
    public List<PosRotData> carTowPositions = [];
    public List<PosRotData> fuelDeliveryPositions = [];

    /// <summary>The colours that the settings offer for the aiming dot.</summary>
    public List<Color> dotColors = new(4);

    public string? MediationID => mediation_id_android;
    public string? AnalyticsID => analytics_id_android;
}
