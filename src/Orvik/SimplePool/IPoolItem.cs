namespace Orvik;

/// <summary>A component whose object can wait in a pool.</summary>
public interface IPoolItem
{
    Pool? Pool { get; set; }

    void OffForPool();

    void OnFromPool();
}
