using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The world's rules of touching, and its queries. A query sees every collider where its transform is now.</summary>
public static partial class Physics
{
    private static readonly LayerMask[] Matrix = [.. Enumerable.Repeat(LayerMask.All, 32)];
    [FreshStart] private static readonly HashSet<(Collider, Collider)> IgnoredPairs = [];

    [FreshStart] public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The layers that this one touches. At first, all touch all.</summary>
    public static LayerMask TouchedBy(int layer) => Matrix[layer];

    public static void SetLayersTouch(int a, int b, bool touch)
    {
        Matrix[a] = touch ? Matrix[a] | LayerMask.Of(b) : Matrix[a] & ~LayerMask.Of(b);
        Matrix[b] = touch ? Matrix[b] | LayerMask.Of(a) : Matrix[b] & ~LayerMask.Of(a);
    }

    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        IgnoredPairs.RemoveWhere(pair => !pair.Item1.IsAlive() || !pair.Item2.IsAlive() || pair == (a, b) || pair == (b, a));
        if (ignore)
            IgnoredPairs.UnionWith([(a, b), (b, a)]);

        // The solver keeps the touches that it has, until their shapes are made anew.
        a.Link?.Invalidate(reshaped: true);
        b.Link?.Invalidate(reshaped: true);
    }

    internal static bool MayTouch(ColliderLink a, ColliderLink b) =>
        Matrix[a.Layer].Contains(b.Layer) && (IgnoredPairs.Count == 0 || !IgnoredPairs.Contains((a.Collider, b.Collider)));

    [FreshStart, SuppressMessage("CodeQuality", "IDE0051", Justification = "A fresh start calls it.")]
    private static void Reset() => Array.Fill(Matrix, LayerMask.All);
}
