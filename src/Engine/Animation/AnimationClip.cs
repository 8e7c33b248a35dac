using System.Linq.Expressions;

namespace Engine;

/// <summary>
/// Keyed motion for the objects under an animator, found by path ("Arm/Hand"; "" is the animator's own object). Times are seconds and
/// values are local. Keying a track again adds to it, so a clip can be written track by track or pose by pose.
/// </summary>
/// <example><code>
/// new AnimationClip("Open", 0.4f)
///     .Rotation("Lid", (0, 0, 0, 0), (0.3f, 0, 0, 125), (0.4f, 0, 0, 115))
///     .Event&lt;Lighter&gt;(0.4f, lighter => lighter.AnimEventOpened());
/// </code></example>
public sealed class AnimationClip : Asset
{
    private const float ShortestLength = 0.001f;

    public AnimationClip(string name, float seconds)
    {
        Name = name;
        Length = MathF.Max(seconds, ShortestLength);
    }

    public float Length { get; }

    public bool Loops { get; init; }

    /// <summary>Goes from key to key at a steady pace, as a wheel turns, instead of smoothly.</summary>
    public bool IsLinear { get; init; }

    internal List<AnimationTrack> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action<Animator> Raise)> Events { get; } = [];

    public AnimationClip Position(string path, params ReadOnlySpan<(float Time, float X, float Y, float Z)> keys) =>
        Key(path, AnimatedProperty.Position, keys);

    /// <summary>Keys Euler angles in degrees.</summary>
    public AnimationClip Rotation(string path, params ReadOnlySpan<(float Time, float X, float Y, float Z)> keys) =>
        Key(path, AnimatedProperty.Rotation, keys);

    public AnimationClip Scale(string path, params ReadOnlySpan<(float Time, float X, float Y, float Z)> keys) =>
        Key(path, AnimatedProperty.Scale, keys);

    /// <summary>Keys a number of any component: <c>Value&lt;CanvasGroup&gt;("Panel", g => g.Alpha, (0, 1), (2, 0))</c>.</summary>
    public AnimationClip Value<T>(string path, Expression<Func<T, float>> property, params ReadOnlySpan<(float Time, float Value)> keys)
        where T : Component
    {
        var track = TrackOf(path, AnimatedProperty.Of(property));
        foreach (var (time, value) in keys)
            track.SetKey(time, new Vector4(value));
        return this;
    }

    /// <summary>Calls a component on the animator's object, or the nearest above it, when the clip passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : Component
    {
        time = Math.Clamp(time, 0f, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(Animator animator)
        {
            if (animator.GetInParent<T>() is { } receiver)
                call(receiver);
            else
                Log.Error($"The clip '{Name}' on '{animator.Name}' calls a {typeof(T).Name}, and there is none.");
        }
    }

    private AnimationClip Key(string path, AnimatedProperty property, ReadOnlySpan<(float Time, float X, float Y, float Z)> keys)
    {
        foreach (var (time, x, y, z) in keys)
            TrackOf(path, property).SetKey(time, new Vector4(x, y, z, 0f));
        return this;
    }

    private AnimationTrack TrackOf(string path, AnimatedProperty property)
    {
        var track = Tracks.Find(track => track.Animates(path, property));
        if (track is null)
            Tracks.Add(track = new AnimationTrack(path, property));
        return track;
    }
}
