namespace Torquin.Constants;

/// <summary>The numbers and names that rules and content must agree on.</summary>
public static class GameConstants
{
    // Seconds.
    public const float PopupAutoCloseTime = 30f;
    public const float MIN_TIME_POPUP = 1f;
    public const float MAX_EATING_TIME = 10f;
    public const float StateTransitionDelay = 0.5f;
    public const float MusicTransitionDuration = 3f;
    public const float KitsShopCameraMoveTime = 0.6f;
    public const float TimeToMakeDissapear = 20f;
    public const float FlareGunProjectileLife = 10f;
    public const float UPDT_PlayerNeeds = 1f;
    public const float UPDT_CarLiquids = 1f;

    public const string Q_SwitchLightsQuestId = "MQ Lights";
    public const string AdBreakDefaultPlacement = "default";
    public const string Placement_HintsForAds = "get_hints";
    public const string FLAG_XMAS_TREE_DONE = "xmas_tree_done";
    public const string KeyLookAtFoodEmpty = "look at food empty";
    public const string KeyLookAtHandsFull = "look at hands full";

    // A screw, a nut or a wrench with its size in millimetres, and a slot by its size alone.
    public const string KeyLookAtSized = "look at sized";
    public const string KeyLookAtSize = "look at size";
    public const string TagTriggerForPlayer = "Player Trigger";
    public const string TagBasketball = "Basketball";
    public const string Name_Door = "Door";

    // What came of trying a key in a lock.
    public const int CodeUnlocked = 0;
    public const int CodeAlreadyLocked = 1;
    public const int CodeWrongKey = 2;

    // Degrees Celsius.
    public const float TempMaxFreezing = -10f;
    public const float TempMaxCold = 5f;
    public const float TempMaxNormal = 28f;
    public const float TempMaxHot = 35f;
    public const float TempOverhead = 36f;

    // Text keys that say what is hurting the player.
    public const string DAMAGE_COLD = "damage_cold";
    public const string DAMAGE_FOOD = "damage_food";
    public const string DAMAGE_DRINK = "damage_drink";
    public const string DAMAGE_TOILET = "damage_toilet";

    // Work that is done only on every n-th frame.
    public const int FrameSkip_PlayerRaycast = 3;
    public const int FrameSkip_LookAtUpdate = 3;
    public const int FrameSkip_CanEnterCar = 5;
    public const int FrameSkip_UICommandsUpdate = 2;
    public const int FrameSkip_UIFpsFlags = 4;
    public const int FrameSkip_UINeeds = 5;
    public const int FrameSkip_AutoPlace = 4;

    public const int Layer_VirtualCam = 0;
    public const int Layer_Prop = 0;
    public const int Layer_Invisible = 1;
    public const int Layer_NoPhysics = 5;
    public const int Layer_Environment = 6;
    public const int Layer_PlayerTrigger = 7;
    public const int Layer_Vexo_BLOCK = 8;
    public const int Layer_Drain_Bolt = 8;
    public const int Layer_WHEEL_COLL = 9;
    public const int Layer_CarPart = 13;
    public const int Layer_InstallTarget = 14;
    public const int Layer_CarIgnore = 15;
    public const int Layer_CarPhysics = 16;
    public const int Layer_Screws = 19;

    // Carried kilograms, and the factors on the walking speed at those two weights.
    public const float MoveWeightMin = 2f;
    public const float MoveWeightMax = 50f;
    public const float MoveWeightMultMin = 1f;
    public const float MoveWeightMultMax = 0.6f;

    public const float DEV_MOVE_SPEED_MOD = 13.5f;

    public static readonly Color salmon = Color.Hex(0xE9967A);
    public static readonly Color peachPuff = Color.Hex(0xFFDAB9);

    public static bool IsCold(float value) => value < TempMaxCold;
}
