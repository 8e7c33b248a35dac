/*
 * Assembles the start-up object: one host that carries ads, sounds, saves, databases, analytics
 * and the GlobalGameInit that ties them together. Create fills in one GameConfig, hands it to the
 * services that need it, and adds them in an order that matters. Databases and SoundEffects only
 * build their components; Create puts them on the host.
 */
using Managers.Core;
using Torquin.Content.Gameplay;
using Torquin.Content.Look;
using Torquin.Content.Sounds;
using Torquin.Content.Tuning;
using Torquin.CoreSystems;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.RateUs;

namespace Torquin.Content.Boot;

/// <summary>The object that boots the game and carries its services for the whole run.</summary>
public static class StartUp
{
    public static GlobalGameInit Create(bool cheats = false)
    {
        var host = new SceneObject("Start-up");
        GameConfig config = GameTuning.Config();
        // Set before the config is handed to the ads, databases and analytics below, so that they
        // receive it with the flag already decided.
        config.USE_CHEATS_BUILD = cheats;

        // These wake first, because the start-up calls on them as it wakes.
        host.Add(new AdsManager { config = config, Enabled = false });
        host.Add(new AdBreakManager { ui = Screens.AdBreakScreen.Build(host.Transform) });
        host.Add(SoundEffects());

        // An initialiser is evaluated in written order and before the outer Add is called, so the
        // listener, saves, databases, sounds, rating and analytics are on the host by the time
        // GlobalGameInit joins it.
        return host.Add(new GlobalGameInit
        {
            startGameplay = false,
            sceneToLoad = GameplayScene.Name,
            audioListener = host.Add<AudioListener>(),
            savesInit = host.Add(new SavesSystem { startSaves = StartingSaves.Template() }),
            databasesInit = host.Add(Databases(config)),
            highlightConfiguration = Highlights.Configuration(),
            sounds = GameSounds.AddSoundManager(host),
            rateUsManager = host.Add<RateUsManager>(),
            analytics = host.Add(new ANL { config = config }),
        });
    }

    private static DBInitializer Databases(GameConfig config) => new()
    {
        config = config,
        scenesDb = GameTuning.SceneNames(),

        kitsMetaDb = Stereo.StereoKit.Powers(),

        musicDb = Stereo.StereoTracks.Database(),

        uiDB = Screens.UiDatabase.Create(),

        kitsIconsDb = Stereo.StereoKit.Pictures(),

        carsIconsDb = new(),

        miniQuestsList = Quests.QuestBook.List(),
    };

    private static AssemblingSoundsPlayer SoundEffects()
    {
        var player = new AssemblingSoundsPlayer
        {
            environmentSounds = [GameSounds.Wind],
            carPartInstallSound = GameSounds.PartInstalled,
            detachedSounds = [.. GameSounds.PartDetached],
            droppedSounds = [.. GameSounds.PartDropped],
            openCarDoor = GameSounds.CarDoorHandle,
            openDoorSound = GameSounds.CarDoorOpen,
            closeDoorSound = GameSounds.CarDoorClose,
            wireConnect = GameSounds.WireConnect,
            spark = GameSounds.Spark,
        };
        // These are looked up by id rather than by a field of their own. The initialiser above
        // does not set soundByID, so the player has to bring the collection itself.
        foreach (var (id, sound) in GameSounds.Effects)
            player.soundByID.Add(id, sound);
        return player;
    }
}
