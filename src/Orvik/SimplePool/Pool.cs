/*
 * Marks each item it takes in as its own, so that a mixed batch can be offered and the items of
 * other pools are passed over.
 */
namespace Orvik;

/// <summary>A pool whose items know it as their owner.</summary>
public sealed class Pool : PoolBase<IPoolItem>
{
    public Pool()
    {
    }

    public Pool(string id, SceneObject prefab, int startCount) : base(id, prefab, startCount)
    {
    }

    public void ReturnIfMatchingId(IPoolItem obj)
    {
        if (obj.Pool == this)
            Return(obj);
    }

    public void ReturnMatchingId(IEnumerable<IPoolItem> objs)
    {
        foreach (var obj in objs)
            ReturnIfMatchingId(obj);
    }

    protected override void Adopt(IPoolItem item)
    {
        // This calls OffForPool before the owner is set, so a new item cannot rely on Pool there.
        base.Adopt(item);
        item.Pool = this;
    }
}
