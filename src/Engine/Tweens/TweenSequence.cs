namespace Engine;

/// <summary>Tweens played one after another or side by side, on the sequence's clock. Each keeps its own ease.</summary>
public sealed class TweenSequence(object? target = null) : Tween(target)
{
    private readonly List<(Tween Tween, float Start)> steps = [];
    private float lastStart;
    private float length;

    internal override bool TargetIsGone => base.TargetIsGone || steps.Exists(static step => step.Tween.TargetIsGone);

    private protected override float PassSeconds => length;

    /// <summary>Plays a tween after all that was added before.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        Tweens.Release(tween);
        steps.Add((tween, lastStart));
        length = MathF.Max(length, lastStart + (float)tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    internal override bool Changes(object target)
    {
        foreach (var (tween, _) in steps)
        {
            if (tween.Changes(target))
                return true;
        }

        return base.Changes(target);
    }

    private protected override void Rewind()
    {
        foreach (var (tween, _) in steps)
            tween.Restart();
    }

    private protected override void Show(float seconds)
    {
        for (int i = 0; i < steps.Count && IsRunning; i++)
            steps[i].Tween.Seek(seconds - steps[i].Start);
    }
}
