using Orvik;
using Torquin.CoreData;
using Torquin.CoreTypes;

namespace Torquin.Content.Tuning;

/// <summary>The numbers that decide how the game plays.</summary>
public static class GameTuning
{
    private const float SecondsInADay = 40 * 60;

    public static ScenesDB SceneNames() => new() { Name = "Scenes DB" };

    public static GameConfig Config() => new()
    {
        Name = "Game Config",

        scenesComposingMain =
        [
            Home.HomeScene.Name,
            Valley.ValleyScene.Name,
            Toolbox.ToolboxScene.Name,
            Cars.CarOneScene.Name,
            Cars.PickupScene.Name,
        ],
        playerSceneMainName = Player.PlayerScene.Name,

        startTime = new InGameTimeData { dayOfWeek = EDayOfWeek.Monday, day = 1, hour = 9 },
        reviveTime = new InGameTimeData { hour = 9 },
        inGameTimeSpeed = 24 * 60 / SecondsInADay,

        // The keys push the stick to 0.85 for a walk, which makes 2.2 m/s. A run lasts 12 s, and a jump clears 0.6 m.
        moveSpeed = 2.6f,
        runSpeed = 4f,
        timeToStartRunning = 0f,
        staminaLossWhenRunning = 0.065f,
        staminaLooseSpeed = 0.006f,
        staminaGainSpeed = 0.12f,
        lowStaminaMoveSpeedMult = 0.7f,
        jumpForce = 4.1f,
        jumpGravity = 14f,
        CharacterHeight = 1.8f,
        CharacterHeightCrouch = 1.05f,
        CrouchEnterTime = 0.22f,

        // No ramp and no smoothing. The sensitivity is high so that a flick of the mouse stays under the cap on one frame's look input.
        LookRotationSensitivity = 30f,
        LookRotationSensitivityMax = 30f,
        SmoothRotation = 10_000f,

        raycastDistance = 3f,
        raycasterMask = Layers.Looked,
        raycastBlockingMask = LayerMask.Of(Layers.Block, Layers.CarShell),
        groundMask = Layers.Scenery,
        propThrowGroundMask = LayerMask.Of(Layers.Environment, Layers.Trunk, Layers.CarHull, Layers.CargoBed),
        maxDistanceToPlaceProp = 2.2f,
        throwPowerMinMax = new Vector2(2f, 8f),
        ThrowPower = 2.5f,
        canisterCapRotSpeed = 360f,

        playerFoodDropPerSec = 1 / (0.9f * SecondsInADay),
        playerDrinkDropPerSec = 1 / (0.8f * SecondsInADay),
        playerSleepGainSpeed = 1 / (0.8f * SecondsInADay),
        playerMaxToiletDistance = 0.9f,

        // Unclothed at -15 degrees, the body falls from a room's 22 to the dangerous 5 in four minutes. In coat and hat it takes
        // a quarter hour even on the coldest day, time for a slow lap of the valley in a cab with its heater off; the coat alone halves that.
        playerTempCoolingSpeed = 0.055f,
        playerTempHeatingSpeed = 0.45f,
        warmClothsColdResist = 0.5f,
        warmHatColdResist = 0.25f,

        // Slow enough to reach a fire, a meal or the toilet once it has begun to hurt.
        coldHpDamageSpeed = 0.008f,
        hungerHpDamageSpeed = 0.005f,
        toiletHpDamage = 0.005f,
        hpGainSpeed = 0.02f,

        playerIdleTime = 10 * 60,
        intersDelaySeconds = 30 * 60,
        adBreakRewardsByLevel = [20, 25, 30, 35, 40, 45, 50, 55, 60],

        // Longer than a flare's life, so that hiding it never cancels its burst.
        flareProjectileHideDelay = 12f,
        flareProjectileV = 12f,

        carPartMoveCameraOffset = new Vector3(0f, 0.6f, -0.1f),
        carPartMoveSens = 0.3f,
        speakersMoveSens = 0.5f,
        carPartRotSens = 90f,
        carPartDepthSens = 0.15f,
        carPartScaleSens = 0.5f,

        carTowPositions = [InYard(0f, 14f)],
        fuelDeliveryPositions = [InYard(2.5f, 1f), InYard(3f, 1f), InYard(2.5f, 1.6f), InYard(3f, 1.6f)],
        dotColors = [Color.White, Look.Palette.Accent, Color.Hex(0x7FD39B), Color.Hex(0x86C8F2)],
    };

    /// <summary>A little above the level ground, so that what is put there settles instead of sticking.</summary>
    private static PosRotData InYard(float x, float z) => new(new Vector3(x, 0.3f, z), Quaternion.Identity);
}
