namespace Torquin.CoreData;

/// <summary>The names of the scenes that the scene service can load.</summary>
public sealed class ScenesDB : Asset
{
    public string loading = "loading";
    public string mainMenu = "main_menu";
    public string painting = "painting";
    public string cityScene = "driving";
    public string driving = "driving";
    public string racing = "racing";
    public string desert = "desert";
    public string repairOrder = "repair_order";
    public string driveArena = "wheels_setup";
}
