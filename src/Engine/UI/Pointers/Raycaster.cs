namespace Engine.UI;

/// <summary>Lets the pointer hit the graphics at and below its object. Without an enabled one, a canvas is only a picture.</summary>
public sealed class Raycaster : UiComponent
{
    /// <summary>The object of the topmost graphic at a screen point, on any screen canvas.</summary>
    public static SceneObject? Topmost(Vector2 screenPoint)
    {
        var canvases = Canvases.InDrawOrder;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].InWorld || !canvases[i].IsRoot)
                continue;
            var items = canvases[i].Collect();
            for (int j = items.Length - 1; j >= 0; j--)
            {
                if (IsHit(items[j], screenPoint))
                    return items[j].Graphic.Object;
            }
        }

        return null;
    }

    private static bool IsHit(in CanvasItem item, Vector2 point) =>
        item is { Raycaster: not null, Graphic.TakesHits: true }
        && item.Clip?.Contains(point) != false
        && item.Graphic.RectTransform.Contains(point);
}
