namespace Torquin.Gameplay.Car.View;

/// <summary>While enabled, the wipers sweep up, sweep down and rest, over and over. Disabled, they stay where they are.</summary>
public sealed class CarWipers : Component
{
    public List<Wiper> wipers = [];
    public float moveTime = 0.6f, pauseTime = 0.5f;

    private Stroke state;
    private float timer;

    private enum Stroke
    {
        Up,
        Down,
        Rest,
    }

    public void Activate() => (Enabled, timer) = (true, moveTime);

    public void Stop() => Enabled = false;

    protected override void Update()
    {
        timer -= Time.Delta;
        float valueT = state switch
        {
            Stroke.Up => 1f - timer / moveTime,
            Stroke.Down => timer / moveTime,
            _ => 0f,
        };
        foreach (Wiper wiper in wipers)
            wiper.target.LocalRotation = Maths.Lerp(wiper.rotationDown, wiper.rotationUp, valueT);
        if (timer > 0f)
            return;

        state = state == Stroke.Rest ? Stroke.Up : state + 1;
        timer = state == Stroke.Rest ? pauseTime : moveTime;
    }

    public sealed record Wiper(Transform target, Quaternion rotationDown, Quaternion rotationUp);
}
