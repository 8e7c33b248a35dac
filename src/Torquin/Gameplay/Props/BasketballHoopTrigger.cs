/*
 * Hands itself to the callback whenever a collider whose object has the ball's tag enters, so one
 * listener can serve several hoops.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Reports a basketball that enters it.</summary>
public sealed class BasketballHoopTrigger : Component
{
    public Action<BasketballHoopTrigger>? BallInterCallback;

    public void TurnOn() => Object.SetActive(true);

    public void TurnOff() => Object.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Basketball.BallTag)
            BallInterCallback?.Invoke(this);
    }
}
