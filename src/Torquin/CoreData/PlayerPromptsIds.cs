/*
 * Gathers prompt ids as constants, whose values are compiled into the code that uses them, so
 * other assemblies need rebuilding after a change.
 */
namespace Torquin.CoreData;

/// <summary>The ids of general prompts.</summary>
public static class PlayerPromptsIds
{
    public const string CantAssembleBeforeDrivingCar = "id_assemble_to_drive";
    public const string NotEnoughMoney = "id_no_money";
    public const string CantDriveYet = "id_cant_drive";
    public const string AlreadyInstalled = "id_already_installed";
    public const string GetAwayFromUnderLift = "id_get_from_under_lift";
}
