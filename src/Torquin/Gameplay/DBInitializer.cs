/*
 * Copies the asset references set on this component into the shared GameWorld, then lets four of
 * the databases prepare themselves. LoadData calls LoadAllDb before it reads any save or config
 * value from the world.
 */
namespace Torquin.Gameplay;

/// <summary>Holds the configuration and database assets, and hands them to the registry.</summary>
public sealed class DBInitializer : Component
{
    public GameConfig config = null!;
    public ScenesDB scenesDb = null!;
    public KitsMetaDb kitsMetaDb = null!;
    public CarMusicDB musicDb = null!;
    public UIDB uiDB = null!;
    public IconsDB kitsIconsDb = null!;
    public IconsDB carsIconsDb = null!;
    public MiniQuestsList miniQuestsList = null!;

    /// <summary>
    /// scenesDb is not handed over here: StartServices passes it straight to the ScenesService
    /// constructor.
    /// </summary>
    public void LoadAllDb(GameWorld world)
    {
        world.kitsIconsDb = kitsIconsDb;
        world.carsIcons = carsIconsDb;
        world.gameConfig = config;
        world.kitsMetaDb = kitsMetaDb;
        world.uiDB = uiDB;
        world.musicDb = musicDb;
        world.questsList = miniQuestsList;
        uiDB.Init();
        kitsMetaDb?.Cache();
        kitsIconsDb?.Cache();
        carsIconsDb?.Cache();
    }
}
