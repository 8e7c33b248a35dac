namespace Torquin.Gameplay.MiniQuest;

/// <summary>What all givers do: hold the player who walks up, speak the offer, and let go on the answer.</summary>
public abstract class QuestGiver : Component, IQuestTrigger
{
    /// <summary>The animator's switch that has the figure speak with its hands.</summary>
    public const string Talking = "Talking";

    /// <summary>Metres beyond earshot that a player who said "not now" walks before being asked again.</summary>
    public const float WalkedAway = 0.5f;

    /// <summary>Hidden for good by the first offer.</summary>
    public SceneObject view = null!;

    /// <summary>The figure, which waits and speaks by <see cref="Talking"/>.</summary>
    public Animator? figure;

    public ParticleEmitter? particles;
    public Collider triggerCollider = null!;

    private PlayerController? player;
    private Routine? waitRoutine;

    protected static GameWorld World => GameWorld.Self;

    protected bool IsWaiting { get; private set; }

    public void Activate(PlayerController player)
    {
        if (World.questManager.HasActiveQuest())
            return;

        StopWaiting();
        view.SetActive(false);
        triggerCollider.Enabled = false;
        this.player = player;
        player.state.flags.FPSUIOff = player.state.flags.movementBlocked = player.state.flags.raycastBlocked = true;
        if (Stage() is not { } quest)
        {
            Clog.LogError("_stagedQuestConfig is null");
            LetGo();
            triggerCollider.Enabled = true;
            return;
        }

        World.eyesUI.SquintEyes(true);
        figure?.SetBool(Talking, true);
        World.dialogueUI.ShowRewardMoney(quest.moneyReward);
        World.dialogueUI.PrintDialogues(quest.spokenLines, quest.audioId, () => AcceptedCallback(quest), DeclinedCallback);
    }

    /// <summary>Chooses the quest to offer.</summary>
    protected abstract MiniQuestConfig? Stage();

    /// <summary>The pause after a refusal.</summary>
    protected abstract IEnumerator Pause();

    protected virtual void AcceptedCallback(MiniQuestConfig quest)
    {
        LetGo();
        World.questManager.TryTakeQuest(quest);
    }

    protected virtual void LetGo()
    {
        figure?.SetBool(Talking, false);
        World.eyesUI.SquintEyes(false);
        player.OrNull()?.FullResume();
    }

    protected void Arm(bool armed)
    {
        triggerCollider.Enabled = armed;
        particles.Switch(armed);
    }

    protected void StopWaiting()
    {
        StopRoutine(waitRoutine);
        IsWaiting = false;
    }

    private void DeclinedCallback()
    {
        LetGo();
        StopWaiting();
        waitRoutine = StartRoutine(Rearming(player));
    }

    /// <summary>
    /// After the pause, the giver waits for the player to walk away: an armed trigger around someone standing in it would hold them
    /// again at once, and "not now" would never be taken for an answer.
    /// </summary>
    private IEnumerator Rearming(PlayerController? declined)
    {
        IsWaiting = true;
        yield return Pause();
        while (declined.IsAlive() && !IsAway(declined))
            yield return Wait.Seconds(0.25f);
        IsWaiting = false;
        Arm(true);
    }

    private bool IsAway(PlayerController someone)
    {
        Vector3 chest = someone.Transform.Position + Vector3.UnitY;
        return Vector3.Distance(triggerCollider.ClosestPoint(chest), chest) > WalkedAway;
    }
}
