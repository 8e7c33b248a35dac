using Engine.Modelling;
using Torquin.Content.Tuning;

namespace Torquin.Content.Home;

/// <summary>Puts models on anchors.</summary>
public static class Anchoring
{
    public static ModelBuilder Add(this ModelBuilder m, Model model, Anchor anchor) => m.Add(model, anchor.At, anchor.Yaw);

    /// <summary>Places the model as solid scenery.</summary>
    /// <param name="cells">Metres; above 0, a big model is shown in cells of about this size, each culled by itself.</param>
    public static SceneObject Stand(this Model model, Anchor anchor, Transform? parent = null, float cells = 0)
    {
        SceneObject placed = model.Place(parent, cells: cells);
        anchor.Put(placed.Transform);
        placed.Layer = Layers.Environment;
        return placed;
    }
}
