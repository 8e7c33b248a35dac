namespace Engine;

/// <summary>A clip, or a blend of two, on a layer of an <see cref="AnimationGraph"/>, with its ways out in order of priority.</summary>
public sealed class AnimationState
{
    private const float UsualFade = 0.2f;

    internal AnimationState(AnimationClip clip) => Clip = clip;

    public string Name => Clip.Name;

    public AnimationClip Clip { get; }

    internal (AnimationClip Clip, string Parameter)? Blend { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Shades into a second clip, kept in step, as a float parameter goes from 0 to 1. Events are the first's.</summary>
    public AnimationState BlendedWith(AnimationClip clip, string parameter)
    {
        Blend = (clip, parameter);
        return this;
    }

    /// <summary>Leaves as soon as a bool parameter is true. Fades are in seconds.</summary>
    public AnimationState When(string parameter, string target, float fade = UsualFade) => Add(new(target, fade, parameter, true, false));

    /// <summary>Leaves as soon as a bool parameter is false.</summary>
    public AnimationState Unless(string parameter, string target, float fade = UsualFade) =>
        Add(new(target, fade, parameter, false, false));

    /// <summary>Leaves once the clip has played through.</summary>
    public AnimationState Then(string target, float fade = UsualFade) => Add(new(target, fade, null, true, true));

    /// <summary>Leaves once the clip has played through, if a bool parameter is true.</summary>
    public AnimationState ThenIf(string parameter, string target, float fade = UsualFade) => Add(new(target, fade, parameter, true, true));

    /// <summary>Lets go once the clip has played through, so that the layers below, or the resting pose, show again.</summary>
    public AnimationState ThenRest(float fade = UsualFade) => Add(new(null, fade, null, true, true));

    private AnimationState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal readonly record struct Transition(string? Target, float Fade, string? Parameter, bool Expected, bool WaitsForEnd);
}
