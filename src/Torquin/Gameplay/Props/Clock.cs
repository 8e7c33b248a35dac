namespace Torquin.Gameplay.Props;

/// <summary>A wall clock. It shows the real time, not the game's.</summary>
public sealed class Clock : GenericHeldProp
{
    /// <summary>Degrees for each hour, and for each minute or second.</summary>
    public const float Step12 = 30f, Step60 = 6f;

    public Transform arrSeconds = null!, arrMinutes = null!, arrHours = null!;

    protected override void Update()
    {
        DateTime now = Time.WallClock;
        arrHours.LocalRotation = Quaternion.Euler(0f, 0f, now.Hour % 12 * Step12);
        arrMinutes.LocalRotation = Quaternion.Euler(0f, 0f, now.Minute * Step60);
        arrSeconds.LocalRotation = Quaternion.Euler(0f, 0f, now.Second * Step60);
    }
}
