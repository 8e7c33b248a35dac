namespace Engine;

/// <summary>All that an <see cref="Animator"/> can play: layers of states, and the transitions between them.</summary>
/// <example><code>
/// var graph = new AnimationGraph(died);
/// graph.Base.StartWith(idle).When("IsMoving", "Walk");
/// graph.Base.Add(walk).BlendedWith(run, "RunBlend").Unless("IsMoving", "Idle");
/// graph.AddLayer(weight: 0).Add(grabRight).ThenRest();
/// </code></example>
public sealed class AnimationGraph : Asset
{
    private readonly List<AnimationLayer> layers = [new(1f)];

    /// <summary>Begins with these clips as plain states of the base layer.</summary>
    public AnimationGraph(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (var clip in clips)
            Base.Add(clip);
    }

    public AnimationLayer Base => layers[0];

    public IReadOnlyList<AnimationLayer> Layers => layers;

    internal IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States.Values)
            .SelectMany(state => new[] { state.Clip, state.Blend?.Clip })
            .OfType<AnimationClip>()
            .Distinct();

    public AnimationLayer AddLayer(float weight = 1f)
    {
        layers.Add(new AnimationLayer(weight));
        return layers[^1];
    }
}
