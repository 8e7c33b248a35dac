/*
 * Keeps idle items in a list used as a stack: Adopt and Return push through Store, and GetOne pops
 * the last. Items are cloned from the template by Init or by a GetOne that finds the list empty,
 * or come ready-made through InitPreInstantiated. Return does not look for duplicates, so an item
 * may be returned only once for each GetOne.
 */
namespace Orvik;

/// <summary>A stack of switched-off copies of one template, which grows whenever it runs dry.</summary>
public abstract class PoolBase<T> where T : class, IPoolItem
{
    /// <summary>The template's resource path; when empty, <see cref="_prefab"/> is the template.</summary>
    internal string? _prefabPath;
    internal int _startCount;
    internal SceneObject? _prefab;
    internal Transform? _parent;

    [NotCloned] private readonly List<T> _poolList = new(32);

    protected PoolBase()
    {
    }

    protected PoolBase(string id, SceneObject prefab, int startCount)
    {
        _prefab = prefab;
        _startCount = startCount;
        _parent = new SceneObject("pool_" + id).Transform;
    }

    public string? prefabPath => _prefabPath;

    public int startCount { get => _startCount; set => _startCount = value; }

    public void Init() => Spawn(startCount);

    public void Spawn(int count)
    {
        // A path takes precedence over the prefab. The check comes before the loop, so a missing
        // template throws even when the count is 0.
        var template = (string.IsNullOrEmpty(_prefabPath) ? _prefab : Resources.Load<SceneObject>(_prefabPath))
            ?? throw new InvalidOperationException($"The pool has no template (path \"{_prefabPath}\").");
        for (var i = 0; i < count; i++)
            Adopt(template.Clone(_parent).Require<T>());
    }

    /// <summary>Takes in items that exist already; they are handed out in the list's order.</summary>
    public void InitPreInstantiated(IReadOnlyList<T> items)
    {
        // Goes backwards because GetOne takes from the end: A, B, C are stored as C, B, A, and A
        // comes out first.
        for (var i = items.Count - 1; i >= 0; i--)
            Adopt(items[i]);
    }

    public virtual T GetOne()
    {
        // Grows by startCount but by at least 1, since with 0 the list would stay empty and the
        // index below would throw.
        if (_poolList.Count == 0)
            Spawn(Math.Max(1, startCount));

        var item = _poolList[^1];
        _poolList.RemoveAt(_poolList.Count - 1);
        item.OnFromPool();
        return item;
    }

    public virtual void Return(T obj) => Store(obj);

    public void LogAllEndToStart()
    {
        for (var i = _poolList.Count - 1; i >= 0; i--)
            Clog.Log($"E {i}: {MiscUtils.GetNameOrNUll(_poolList[i] as Component)}");
    }

    protected virtual void Adopt(T item) => Store(item);

    private void Store(T item)
    {
        item.OffForPool();
        _poolList.Add(item);
    }
}
