/*
 * Offers the manager's next quest whenever none is active. A routine, started in OnEnable and
 * stopped in OnDisable, arms or disarms the trigger by polling HasActiveQuest. It holds off while
 * an offer is being made and while the giver waits after a refusal.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>A giver of whatever errand comes next, armed while no quest runs.</summary>
public sealed class MQMultiTrigger : QuestGiver
{
    public const float ResumeTriggerDelay = 5f;

    private const float RefreshSeconds = 1f;

    private static readonly Wait Refresh = Wait.Seconds(RefreshSeconds), SlowRefresh = Wait.Seconds(2f * RefreshSeconds);

    private Routine? refreshing;
    /// <summary>
    /// True from Stage until LetGo, so that the routine does not arm the trigger again in the
    /// middle of the conversation.
    /// </summary>
    private bool _staging;

    protected override void OnEnable()
    {
        GameWorld.Self?.questMultiTriggers.SafeAdd(this);
        refreshing = StartRoutine(Refreshing());
    }

    protected override void OnDisable()
    {
        GameWorld.Self?.questMultiTriggers.Remove(this);
        StopRoutine(refreshing);
        StopWaiting();
    }

    protected override MiniQuestConfig? Stage()
    {
        _staging = true;
        return World.questManager.GetNextQuestToStart();
    }

    protected override IEnumerator Pause()
    {
        yield return Wait.Seconds(ResumeTriggerDelay);
    }

    protected override void AcceptedCallback(MiniQuestConfig quest)
    {
        Arm(false);
        base.AcceptedCallback(quest);
    }

    protected override void LetGo()
    {
        base.LetGo();
        _staging = false;
    }

    private IEnumerator Refreshing()
    {
        while (true)
        {
            // Skipping this while IsWaiting keeps a refusal's pause from being cut short. A
            // missing world or manager yields null, which is not equal to false, and so disarms
            // the trigger.
            if (!_staging && !IsWaiting)
                Arm(GameWorld.Self?.questManager.OrNull()?.HasActiveQuest() == false);
            yield return _staging ? SlowRefresh : Refresh;
        }
    }
}
