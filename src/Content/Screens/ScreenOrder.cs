namespace Torquin.Content.Screens;

/// <summary>Which gameplay screen covers which. The ad break, the loading panel and adverts lie above them all.</summary>
public static class ScreenOrder
{
    public const int Hud = 10;

    /// <summary>Over the HUD, whose corners are where a marker waits while its target is out of sight.</summary>
    public const int Markers = 15;
    public const int Eyelids = 20;
    public const int Prompts = 25;
    public const int Menus = 30;
}
