namespace Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the objects below it. While disabled or inactive it stands still and writes nothing, but it
/// keeps its states and parameters and can be told what to play next. Times called normalised are shares of a clip's length.
/// </summary>
public sealed class Animator : Listed<Animator>
{
    [FreshStart]
    private static readonly List<Animator> stepping = [];

    private readonly Dictionary<string, float> parameters = [];
    private LayerPlayback[]? playbacks;
    private PoseBinding? binding;

    /// <summary>Set before the animator is first used.</summary>
    public AnimationGraph Graph { get; set; } = new();

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    private LayerPlayback[] Playbacks => playbacks ??= [.. Graph.Layers.Select(layer => new LayerPlayback(this, layer))];

    /// <summary>The name of the state that plays or is fading in; null while the layer rests.</summary>
    public string? CurrentState(int layer = 0) => Playback(layer)?.Current?.Name;

    public float NormalizedTime(int layer = 0) => Playback(layer)?.NormalizedTime ?? 0f;

    /// <summary>Jumps to a state, even if it is playing already.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f) => CrossFade(state, 0f, layer, normalizedTime);

    /// <summary>Fades to a state over a share of the length of the state that is left. Only the new state raises events.</summary>
    public void CrossFade(string state, float normalizedFade, int layer = 0, float normalizedTime = 0f)
    {
        if (Playback(layer) is { } playback && playback.Layer.States.TryGetValue(state, out var next))
            playback.Enter(next, normalizedFade * playback.Length, normalizedTime);
        else
            Log.Warning($"The animator on '{Name}' has no state '{state}' on layer {layer}.");
    }

    public bool GetBool(string parameter) => GetFloat(parameter) != 0f;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public float GetLayerWeight(int layer) => Playback(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight) => Playback(layer)?.Weight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Names the tracks that find nothing to move and the transitions that lead nowhere, which playing passes over.</summary>
    public IEnumerable<string> FindFaults()
    {
        var lostTracks =
            from clip in Graph.Clips
            from track in clip.Tracks
            where PoseBinding.Resolve(track, Transform) is null
            select $"the clip '{clip.Name}' finds no {track.Property.Owner.Name} at '{track.Path}'";
        var deadEnds =
            from layer in Graph.Layers
            from state in layer.States.Values
            from transition in state.Transitions
            where transition.Target is not null && !layer.States.ContainsKey(transition.Target)
            select $"the state '{state.Name}' leads to the unknown '{transition.Target}'";
        return lostTracks.Concat(deadEnds);
    }

    internal static void Step()
    {
        // An event may switch animators on and off.
        stepping.AddRange(Active);
        foreach (var animator in stepping)
        {
            if (animator.IsActiveAndEnabled)
                animator.Advance(animator.UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        }

        stepping.Clear();
    }

    private LayerPlayback? Playback(int layer) => (uint)layer < Playbacks.Length ? Playbacks[layer] : null;

    private void Advance(float seconds)
    {
        binding ??= new PoseBinding(Graph, Transform);
        foreach (var playback in Playbacks)
            playback.Advance(seconds);

        Span<Vector4> pose = stackalloc Vector4[binding.Count];
        binding.Rest(pose);
        foreach (var playback in Playbacks)
            playback.Cover(binding, pose);
        binding.Apply(pose);
    }
}
