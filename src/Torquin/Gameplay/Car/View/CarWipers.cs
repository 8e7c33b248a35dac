namespace Torquin.Gameplay.Car.View;

/// <summary>While enabled, the wipers sweep up, sweep down and rest, over and over. Disabled, they stay where they are.</summary>
public sealed class CarWipers : Component
{
    public const int SweepingUp = 0, SweepingDown = 1, Pausing = 2;

    public List<Wiper> wipers = [];
    public float moveTime = 0.6f, pauseTime = 0.5f;

    /// <summary>How far up the blades stand, 0 at rest.</summary>
    public float valueT;

    public int state;

    /// <summary>Seconds left of the stroke or the pause.</summary>
    public float timer;

    public void Activate() => (Enabled, timer) = (true, moveTime);

    public void Stop() => Enabled = false;

    protected override void Update()
    {
        timer -= Time.Delta;
        if (state == Pausing)
        {
            if (timer <= 0f)
                (state, timer) = (SweepingUp, moveTime);
            return;
        }

        valueT = Maths.Clamp01(state == SweepingUp ? 1f - timer / moveTime : timer / moveTime);
        foreach (Wiper wiper in wipers)
            wiper.target.LocalRotation = Maths.Lerp(wiper.rotationDown, wiper.rotationUp, valueT);
        // A stroke that lands on nought still has its last frame to run.
        if (timer < 0f)
            (state, timer) = state == SweepingUp ? (SweepingDown, moveTime) : (Pausing, pauseTime);
    }

    public sealed record Wiper(Transform target, Quaternion rotationDown, Quaternion rotationUp);
}
