using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Engine.Modelling;

/// <summary>
/// Models whose meshes and textures the driver should hold before they are first drawn. Any thread may offer them; the window
/// copies a few each frame, within a small budget, so that the first frame that shows them does not carry their uploads.
/// </summary>
public static class DrawAhead
{
    [FreshStart] private static readonly ConcurrentQueue<Model> Waiting = new();
    [FreshStart] private static readonly ConcurrentDictionary<Model, bool> Offered = new();

    /// <summary>Queues those not offered before, so that a list may be offered again as it grows.</summary>
    public static void Offer(IEnumerable<Model> models)
    {
        foreach (Model model in models)
        {
            if (Offered.TryAdd(model, true))
                Waiting.Enqueue(model);
        }
    }

    public static bool TryTake([NotNullWhen(true)] out Model? model) => Waiting.TryDequeue(out model);
}
