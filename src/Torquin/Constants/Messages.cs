/*
 * Gathers the text keys of player prompts in one place, with the time for which a prompt is shown
 * by default. The value is what has to match an entry in the game's texts, not the C# name, so a
 * constant can be renamed freely, but a new value needs its text entry changed with it. Constants
 * are copied into the code that uses them, so other assemblies must be rebuilt after a change.
 */
namespace Torquin.Constants;

/// <summary>The text keys of the prompts that tell the player why something did not work.</summary>
public static class Messages
{
    /// <summary>Seconds.</summary>
    public const float DefaultMessageShowTime = 4.5f;

    public const string CanisterIsClosed = "msg_canister_is_closed";
    public const string CantAssembleCarRunning = "msg_cant_assemble_car_running";
    /// <summary>
    /// The value is spelt differently from the name, and the text entry has to follow the value.
    /// </summary>
    public const string CantGrabPart = "msg_cant_grap_part";
    public const string CantInstall = "msg_cant_install";
    public const string CantStandUp = "msg_cant_standup";
    public const string CantUninstall = "msg_cant_uninstall";
    public const string DoorIsLocked = "msg_door_is_locked";
    public const string FridgeFull = "msg_fridge_full";
    /// <summary>
    /// The value is a shortened form, as with NoInventorySpace below, so keys cannot be worked out
    /// from the names.
    /// </summary>
    public const string GarageDoorObstructed = "msg_garage_door_obst";
    public const string IceIsHard = "msg_ice_is_hard";
    public const string InstallMusic = "msg_install_music";
    public const string KeyIsWrong = "msg_key_is_wrong";
    public const string LoadItemsInPickupHint = "msg_load_items_in_pickup_hint";
    public const string MustHeatFood = "msg_must_heat_food";
    public const string NoAmmo = "msg_no_ammo";
    public const string NoFirewood = "msg_no_firewood";
    public const string NoFuel = "msg_no_fuel";
    public const string NoInventorySpace = "msg_no_inv_space";
    public const string NoPower = "msg_no_power";
    public const string NoWayOut = "msg_no_way_out";
    public const string NoScrew = "msg_no_screw";
    public const string NoTool = "msg_no_tool";
    public const string PartStillHasScrews = "msg_part_still_has_screws";
    public const string PutYourClothes = "msg_put_your_clothes";
    public const string ScrewSizeIsDifferent = "msg_screw_size_is_different";
    public const string StaminaTooLow = "msg_stamina_too_low";
    /// <summary>
    /// Reports a success, unlike the refusals around it.
    /// </summary>
    public const string TutorialComplete = "msg_tutorial_complete";
    public const string WrongWiring = "msg_wrong_wiring";
    public const string WrongWrenchTool = "msg_wrong_wrench_tool";
    public const string WrongWrenchToolSize = "msg_wrong_wrench_tool_size";
    public const string YouDontWantSleep = "msg_you_dont_want_sleep";
}
