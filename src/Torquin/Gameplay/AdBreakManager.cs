namespace Torquin.Gameplay;

/// <summary>Times the ad breaks: one after a while without input, and one after each long stretch of play.</summary>
public sealed class AdBreakManager : Component
{
    public AdBreakUI ui = null!;

    private GameWorld? world;

    // In real seconds.
    private float elapsedTime;
    private float idleTime;

    public void Init(GameWorld gameWorld)
    {
        world = gameWorld;
        world.adBreak = this;
        ui.Init();
    }

    public void Resume() => Enabled = true;

    public void Pause() => Enabled = false;

    public void ResetPeriodicTimer() => elapsedTime = idleTime = 0f;

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft))
            WorldState.PlayerGaveInputThisFrame = true;

        if (world is null || WorldState.IsAdPlaying || WorldState.GameMode is not (EGameMode.FpsGameplay or EGameMode.Driving))
            ResetPeriodicTimer();
        else if (!WorldState.AdBreakActive && !WorldState.IsSceneLoading && world.player.OrNull()?.state.flags.Dead != true)
            Count(world.gameConfig);
    }

    private void Count(GameConfig config)
    {
        elapsedTime += Time.UnscaledDelta;
        idleTime = WorldState.PlayerGaveInputThisFrame ? 0f : idleTime + Time.UnscaledDelta;
        WorldState.PlayerGaveInputThisFrame = false;
        // A break that falls due while a menu or a dialogue is open, as in the middle of fitting a part, waits for it to close.
        bool due = idleTime >= config.playerIdleTime || elapsedTime >= config.intersDelaySeconds;
        if (due && !(world!.fpsUI.IsAlive() && FirstPersonUI.MenuCoversPlay))
            ui.ShowPeriodic();
    }
}
