namespace Torquin.CoreTypes;

/// <summary>An icon and the text key of a display name, for each id.</summary>
public sealed class IconsDB : Asset
{
    public DictList<string, Sprite> spritesById = [];
    public DictList<string, string> viewNames = [];

    public Dictionary<string, Sprite> Sprites => spritesById.CacheOnce();
    public Dictionary<string, string> ViewNames => viewNames.CacheOnce();

    public void Cache()
    {
        viewNames.CacheOnce();
        spritesById.CacheOnce();
    }
}
