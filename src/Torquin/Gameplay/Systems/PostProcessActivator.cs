/*
 * Init subscribes to the settings' change event and applies the current setting at once; OnDestroy
 * unsubscribes. The handler ignores its argument and reads the settings afresh each time.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>Switches the post-processing with the player's setting.</summary>
public sealed class PostProcessActivator : Component
{
    public SceneObject volumeGo = null!;

    private GlobalPlayerData? settings;

    public void Init(GameWorld world)
    {
        settings = world.Data.gpd;
        settings.OnPostProcessStateChanged += OnSettingsChange;
        OnSettingsChange(true);
    }

    public void OnSettingsChange(bool _) => volumeGo.SetActive(settings?.PostProcessAndQualityEnabled() == true);

    protected override void OnDestroy() => settings?.OnPostProcessStateChanged -= OnSettingsChange;
}
