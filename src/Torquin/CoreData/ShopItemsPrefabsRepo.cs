namespace Torquin.CoreData;

/// <summary>The template and the icon of each thing that is sold.</summary>
public sealed class ShopItemsPrefabsRepo : Asset
{
    public DictList<EGameShopItemType, SceneObject> prefabs = [];
    public DictList<EGameShopItemType, Sprite> icons = [];

    public void Cache()
    {
        prefabs.CacheOnce();
        icons.CacheOnce();
    }

    public Sprite? GetSprite(EGameShopItemType type) => icons.CacheOnce().GetValueOrDefault(type);

    public SceneObject? GetPrefab(EGameShopItemType type)
    {
        if (!prefabs.CacheOnce().TryGetValue(type, out SceneObject? prefab))
            Log.Error($"Failed to find  a prefab for {type} in repo");
        return prefab;
    }

    public T? GetPrefab<T>(EGameShopItemType type) where T : class => ComponentOf<T>(GetPrefab(type));

    /// <summary>Makes the item at the point, as its child. The object is made even when it lacks the component.</summary>
    public (T? Component, SceneObject? Object) SpawnPrefab<T>(EGameShopItemType type, Transform point) where T : class
    {
        SceneObject? item = GetPrefab(type)?.Clone(point.Position, point.Rotation, point);
        return (ComponentOf<T>(item), item);
    }

    private static T? ComponentOf<T>(SceneObject? item) where T : class
    {
        T? component = item?.Get<T>();
        if (item is not null && component is null)
            Log.Error("Failed to GetComponent on the prefab");
        return component;
    }
}
