/*
 * Counts points by timing two triggers. The upper one only notes the time; the lower one measures
 * how long ago that was, and TryScore adds points if the gap is short enough. The callbacks are
 * set in OnStart, and InitFresh clears the count and turns the triggers on.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Scores a ball that passes its upper trigger and, soon after, its lower one.</summary>
public sealed class BasketballHoop : Component
{
    public const int ScorePerBall = 2;

    /// <summary>In real time.</summary>
    public float maxTimeToRegisterHit = 0.2f;

    public BasketballHoopTrigger topTrigger = null!, bottomTrigger = null!;
    public Canvas? canvas;
    public Label? txtCount;
    public ParticleEmitter? particles;

    /// <summary>
    /// Minus infinity makes the gap infinite until the upper trigger has been passed, so a ball
    /// coming from below cannot score first.
    /// </summary>
    private float timeTriggerTop = float.NegativeInfinity;

    public event Action<BasketballHoop>? OnScoreUpdated;

    public int currentCount { get; private set; }

    public void InitFresh()
    {
        currentCount = 0;
        topTrigger.TurnOn();
        bottomTrigger.TurnOn();
        // Without a canvas the hoop still counts, as the triggers are already on.
        if (!canvas.IsAlive())
            return;

        canvas.Enabled = true;
        ShowScore();
    }

    protected override void OnStart()
    {
        topTrigger.BallInterCallback = _ => timeTriggerTop = Time.Real;
        bottomTrigger.BallInterCallback = _ => TryScore(Time.Real - timeTriggerTop);
    }

    private void TryScore(float sinceTop)
    {
        // Both ends are excluded: with a limit of 0.2, a gap of 0.15 s scores, while 0 and 0.2 do
        // not.
        if (sinceTop <= 0f || sinceTop >= maxTimeToRegisterHit)
        {
            Clog.Log($"Diff time: {sinceTop}. Max: {maxTimeToRegisterHit}");
            return;
        }

        // Raised before the event, so that listeners read the new count.
        currentCount += ScorePerBall;
        ShowScore();
        ESoundFX.BasketballScore.Play();
        OnScoreUpdated?.Invoke(this);
    }

    private void ShowScore()
    {
        txtCount?.Text = $"{currentCount}";
        particles.Switch(true);
    }
}
