namespace Engine;

/// <summary>States of which one plays at a time. It covers the layers below it by its weight, in just what its clips key.</summary>
public sealed class AnimationLayer
{
    private readonly Dictionary<string, AnimationState> states = [];

    internal AnimationLayer(float weight) => Weight = weight;

    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; }

    public IReadOnlyDictionary<string, AnimationState> States => states;

    internal AnimationState? Entry { get; private set; }

    /// <summary>Adds a state named after its clip. With no way out, it loops or holds its last pose.</summary>
    public AnimationState Add(AnimationClip clip)
    {
        var state = new AnimationState(clip);
        states.Add(state.Name, state);
        return state;
    }

    /// <summary>Adds the state that plays unasked. A layer without one rests until it is told what to play.</summary>
    public AnimationState StartWith(AnimationClip clip) => Entry = Add(clip);
}
