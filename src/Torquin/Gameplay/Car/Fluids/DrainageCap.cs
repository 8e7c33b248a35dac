/*
 * Shows a drain plug that can be highlighted and played out of its hole. ShowResetState seats it,
 * AnimateOpen turns and lifts it, then hides it and reports to the caller. Both begin with Lock,
 * so each run starts from the same seated position.
 */
namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A tank's drain plug, which screws itself out.</summary>
public sealed class DrainageCap : Entity
{
    public static readonly Vector3 LockedPosition = new(0f, -0.041f, 0f);

    /// <summary>
    /// 1080 degrees are three whole turns, so a finished run ends facing as it began.
    /// </summary>
    private const float OpenDegrees = 1080f, OpenHeight = 0.08f, OpenSeconds = 0.35f;

    public CarLiquidTank? tank;
    public Transform movableLocal = null!;
    public OutlineEffect outline = null!;

    public void SetOutline(bool active)
    {
        outline.Show(active);
        if (active)
            (outline.Profile, Object.Layer) = (GameWorld.Self.highlightConfig.Alarm, GameConstants.Layer_Drain_Bolt);
    }

    public void Hide() => Object.SetActive(false);

    public void ShowResetState()
    {
        Object.SetActive(true);
        Lock();
    }

    public void AnimateOpen(Action<DrainageCap> callback)
    {
        Lock();
        movableLocal.TweenLocalTurn(Vector3.Up * OpenDegrees, OpenSeconds);
        // Both tweens last equally long, so the end of the rise stands for the end of the turn.
        // The plug is already hidden when the callback runs.
        movableLocal.TweenLocalY(OpenHeight, OpenSeconds).Then(() =>
        {
            Hide();
            callback(this);
        });
    }

    protected override void OnStart() => Object.Layer = GameConstants.Layer_Drain_Bolt;

    private void Lock()
    {
        // Running tweens go first, or they would move the plug off the position set next.
        movableLocal.KillTweens();
        movableLocal.LocalPosition = LockedPosition;
    }
}
