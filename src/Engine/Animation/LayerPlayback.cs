/*
 * Keeps a stack of playing states for one layer, the newest on top and older ones fading out
 * beneath it. On each step the animator first calls Advance, which moves every entry's time on,
 * drops covered ones, raises the top state's events and then tries its transitions. It calls Cover
 * afterwards to mix the stack from the bottom up and lay the result over the pose so far. States
 * change only through Enter, so the stack always has a top entry.
 */
namespace Engine;

/// <summary>What one layer of one animator is playing: its current state, on top of those that it is still fading from.</summary>
internal sealed class LayerPlayback
{
    private const int MostOverlaps = 8;

    private readonly Animator animator;
    private readonly List<Playing> stack = [Playing.At(null, 0f, 0f)];

    /// <summary>Counts the changes of state, to notice one made by an event's receiver.</summary>
    private int changes;

    public LayerPlayback(Animator animator, AnimationLayer layer)
    {
        this.animator = animator;
        Layer = layer;
        Weight = layer.Weight;
        Enter(layer.Entry, 0f, 0f);
    }

    public AnimationLayer Layer { get; }

    public float Weight { get; set; }

    public AnimationState? Current => stack[^1].State;

    /// <summary>Seconds of one pass of the current state; one while the layer rests.</summary>
    public float Length => stack[^1].Length(animator);

    public void Enter(AnimationState? state, float fadeSeconds, float normalizedTime)
    {
        // Without a fade nothing below could show, so the stack restarts. When it is full, the
        // entry just above the bottom goes, since the bottom one is the base that the others mix
        // over.
        if (fadeSeconds <= 0f)
            stack.Clear();
        else if (stack.Count == MostOverlaps)
            stack.RemoveAt(1);
        stack.Add(Playing.At(state, fadeSeconds, normalizedTime));
        changes++;
    }

    public void Advance(float seconds)
    {
        double from = stack[^1].Time;
        // An event at the exact starting time counts only on the first step after entering; later
        // steps have already raised it.
        bool fromStart = stack[^1].Age == 0f;
        for (int i = 0; i < stack.Count; i++)
            stack[i] = stack[i].After(seconds, animator);
        // An entry at full share hides all below it. If none is, the index is -1 and nothing is
        // removed.
        stack.RemoveRange(0, Math.Max(stack.FindLastIndex(static playing => playing.Share >= 1f), 0));

        // An event that changed the state also cancels this step's transition, which belonged to
        // the state just left.
        if (Current is { } state && seconds > 0f && RaiseEvents(state.Clip, from, stack[^1].Time, fromStart))
            TakeTransition(state);
    }

    /// <summary>Lays this layer over the pose of those below.</summary>
    public void Cover(PoseBinding binding, Span<Vector4> pose)
    {
        // Returning before sampling leaves the channels unmarked as keyed by this layer.
        if (Weight <= 0f)
            return;

        Span<Vector4> mixed = stackalloc Vector4[pose.Length];
        Span<Vector4> single = stackalloc Vector4[pose.Length];
        Span<Vector4> second = stackalloc Vector4[pose.Length];
        for (int i = 0; i < stack.Count; i++)
        {
            // Starting from the lower layers' pose lets them show through wherever the clip has no
            // keys, and everywhere for a resting entry.
            pose.CopyTo(single);
            if (stack[i].State is { } state)
            {
                binding.Sample(state.Clip, stack[i].Phase, single);
                if (state.Blend is var (clip, parameter))
                {
                    pose.CopyTo(second);
                    binding.Sample(clip, stack[i].Phase, second);
                    binding.Blend(single, second, animator.GetFloat(parameter));
                }
            }

            // The bottom entry is taken whole, as there is nothing yet to mix it with.
            binding.Blend(mixed, single, i == 0 ? 1f : stack[i].Share);
        }

        binding.Blend(pose, mixed, Weight);
    }

    /// <summary>Raises the events passed, in order, whatever the layer's weight; false if one of them changed the state.</summary>
    private bool RaiseEvents(AnimationClip clip, double from, double to, bool fromStart)
    {
        int changesBefore = changes;
        // Times count passes: going from 0.9 to 1.3 in a loop checks passes 0 and 1, so an event
        // at 0.25 is raised at 1.25.
        int firstPass = clip.Loops ? (int)from : 0;
        int lastPass = clip.Loops ? (int)to : 0;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var (time, raise) in clip.Events)
            {
                double at = pass + (double)(time / clip.Length);
                if (at > to || at < from || (at == from && !fromStart))
                    continue;

                Raise(raise);
                if (changes != changesBefore)
                    return false;
            }
        }

        return true;
    }

    private void Raise(Action<Animator> raise)
    {
        // A receiver that throws must not stop the remaining events or the step.
        try
        {
            raise(animator);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void TakeTransition(AnimationState state)
    {
        // The first transition that qualifies wins. An unknown target gives null, so the layer
        // goes to rest.
        foreach (var transition in state.Transitions)
        {
            if (transition.WaitsForEnd && stack[^1].Time < 1)
                continue;
            if (transition.Parameter is { } parameter && animator.GetBool(parameter) != transition.Expected)
                continue;

            Enter(transition.Target is null ? null : Layer.States.GetValueOrDefault(transition.Target), transition.Fade, 0f);
            return;
        }
    }

    /// <param name="Time">Passes through the clip: 1 is its end.</param>
    /// <param name="Age">Seconds since the state was entered.</param>
    private readonly record struct Playing(AnimationState? State, double Time, float Age, float FadeSeconds)
    {
        /// <summary>
        /// Comparing first also avoids dividing by a fade of zero.
        /// </summary>
        public float Share => Age >= FadeSeconds ? 1f : Ease.InOutSine.Evaluate(Age / FadeSeconds);

        public float Phase => (float)(State is { Clip.Loops: true } ? Time % 1 : Math.Min(Time, 1));

        public static Playing At(AnimationState? state, float fadeSeconds, float time) => new(state, time, 0f, fadeSeconds);

        public Playing After(float seconds, Animator animator) =>
            this with { Time = Time + seconds / Length(animator), Age = Age + seconds };

        /// <summary>
        /// Time advances by this blended length, so clips of 1 and 0.6 seconds at parameter 0.5
        /// share a pass of 0.8 seconds.
        /// </summary>
        public float Length(Animator animator) => State switch
        {
            null => 1f,
            { Blend: var (clip, parameter) } => Maths.Lerp(State.Clip.Length, clip.Length, animator.GetFloat(parameter)),
            _ => State.Clip.Length,
        };
    }
}
