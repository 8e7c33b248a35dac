namespace Engine;

/// <summary>A change over time. It runs from the moment it is made, so its options are chained on at once.</summary>
[Shared]
public abstract class Tween
{
    /// <summary>For <see cref="Repeat"/>: until killed.</summary>
    public const int Forever = int.MaxValue;

    private float delay;
    private int passes = 1;
    private int pass;
    private bool unscaled;
    private bool begun;
    private double elapsed;
    private Action? completed;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>What is changed. The tween is dropped when that is destroyed, and can be killed through it.</summary>
    public object? Target { get; }

    /// <summary>True, during the delay as well, until the tween completes or is killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Seconds from the start to the end, with the delay and every pass.</summary>
    internal double TotalSeconds => delay + (double)PassSeconds * passes;

    private protected Ease Ease { get; set; }

    private protected abstract float PassSeconds { get; }

    internal virtual bool TargetIsGone => Target switch
    {
        Component component => !component.IsAlive(),
        SceneObject sceneObject => !sceneObject.IsAlive(),
        _ => false,
    };

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits first; the starting value is read after the wait.</summary>
    public Tween Delayed(float seconds)
    {
        delay = MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Plays this many times in all, each time from the first starting value.</summary>
    public Tween Repeat(int times)
    {
        passes = Math.Max(times, 1);
        return this;
    }

    /// <summary>Runs at the end, unless the tween is killed first.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal virtual bool Changes(object target) => ReferenceEquals(Target, target);

    internal void Advance()
    {
        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(elapsed);
    }

    /// <summary>Moves on to a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (TargetIsGone)
            Kill();
        if (!IsRunning || time < delay)
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        if (time >= TotalSeconds)
            Finish();
        else
            ShowPassAt(time - delay);
    }

    /// <summary>Makes a finished step of a sequence ready for the sequence's next pass.</summary>
    internal void Restart()
    {
        IsRunning = true;
        pass = 0;
        Rewind();
    }

    /// <summary>Reads the starting value.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    /// <summary>Shows the state at a time within one pass; infinity is its end.</summary>
    private protected abstract void Show(float seconds);

    private void ShowPassAt(double time)
    {
        int reached = (int)(time / PassSeconds);
        if (reached != pass)
        {
            Show(float.PositiveInfinity);
            Rewind();
            pass = reached;
        }

        Show((float)(time % PassSeconds));
    }

    private void Finish()
    {
        Show(float.PositiveInfinity);
        if (!IsRunning)
            return;

        IsRunning = false;
        completed?.Invoke();
    }
}
