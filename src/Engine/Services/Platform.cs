namespace Engine;

/// <summary>The services of the machine the game runs on. Each starts in its desktop form; a host or a test may swap it.</summary>
public static class Platform
{
    [FreshStart] private static IPreferences? _preferences;

    [FreshStart] public static DeviceFacts Device { get; set; } = new();

    [FreshStart] public static IAdverts Adverts { get; set; } = new LocalAdverts();

    [FreshStart] public static IAnalytics Analytics { get; set; } = new LogAnalytics();

    [FreshStart] public static IStoreReview Review { get; set; } = new NoStoreReview();

    [FreshStart] public static INetwork Network { get; set; } = new HttpNetwork();

    [FreshStart] public static IFileDialog FileDialog { get; set; } = new NoFileDialog();

    /// <summary>Opened at first use, by which time the host has chosen the data folder.</summary>
    public static IPreferences Preferences
    {
        get => _preferences ??= new FilePreferences(Path.Combine(App.DataFolder, FilePreferences.FileName));
        set => _preferences = value;
    }
}
