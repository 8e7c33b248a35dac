using Orvik;

namespace Torquin.Content.Developer.Widgets;

/// <summary>A present that waits in a pool, switched off, until it is stacked.</summary>
public sealed class PooledPresent : Component, IPoolItem
{
    public Pool? Pool { get; set; }

    public void OffForPool() => Object.SetActive(false);

    public void OnFromPool() => Object.SetActive(true);
}
