namespace Orvik;

/// <summary>A pool of one component type that keeps track of what it has handed out.</summary>
public sealed class PoolTyped<T> : PoolBase<T> where T : Component, IPoolItem
{
    [NotCloned] private readonly List<T> _activeList = new(32);

    public PoolTyped()
    {
    }

    public PoolTyped(string id, SceneObject prefab, int startCount) : base(id, prefab, startCount)
    {
    }

    public IReadOnlyList<T> ActiveList => _activeList;

    public override T GetOne()
    {
        var item = base.GetOne();
        _activeList.Add(item);
        return item;
    }

    public override void Return(T obj)
    {
        base.Return(obj);
        _activeList.Remove(obj);
    }
}
