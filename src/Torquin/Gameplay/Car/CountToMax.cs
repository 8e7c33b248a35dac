namespace Torquin.Gameplay.Car;

/// <summary>How many of a category's sockets are assembled.</summary>
public struct CountToMax
{
    public int count;
    public int total;
    public float percent;

    public readonly float Percent() => total == 0 ? 0f : (float)count / total;

    public float CachePercent() => percent = Percent();

    public override readonly string ToString() => $"{count} / {total}  Percent: {percent}";
}
