namespace Torquin.CoreTypes;

/// <summary>The state of the run that is never saved, and the count of pause requests.</summary>
[Shared]
public class WorldState
{
    [FreshStart] public static WorldState Self = null!;
    [FreshStart] public static EGameMode GameMode;
    [FreshStart] public static bool IsTutorial = true;
    [FreshStart] public static bool BeginnerInterAdsFree;
    [FreshStart] public static bool PlayerGaveInputThisFrame;
    [FreshStart] public static bool AdBreakActive;
    [FreshStart] public static bool IsSceneLoading;
    [FreshStart] public static bool IsAdPlaying;
    [FreshStart] public static int AdBreakRewardLevel;
    [FreshStart] private static int _pauseCount;

    public PositionData playerPosition;
    public PositionData carPosition;
    public InputState playerInput = new();
    public bool IgnoreCarLiquidsForStats;
    public bool IgnorePlayerNeeds;

    public static bool IsPaused => _pauseCount > 0;

    /// <summary>Time stands until every request to pause has been taken back.</summary>
    public static void PauseGame(bool value) => SetPauseCount(_pauseCount + (value ? 1 : -1));

    public static void ForcedUnpauseGame() => SetPauseCount(0);

    public void SetSingleton() => Self = this;

    private static void SetPauseCount(int count)
    {
        _pauseCount = Math.Max(count, 0);
        Time.Scale = IsPaused ? 0f : 1f;
    }
}
