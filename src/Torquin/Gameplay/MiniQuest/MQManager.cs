/*
 * Carries a quest from offer to reward through one shared MQActiveState. TryTakeQuest fills that
 * state and spawns or reuses the logic, which reports back to OnCompleted when its goal is met.
 * OnCompleted records the result and stops the logic, but the money is paid and the logic released
 * only by the next TryUpdateUI. GetNextQuestToStart offers the sequence in order until every quest
 * in it is done, then at random. Init must come first, since the saves and the sequence are read
 * through the world it stores.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Runs one quest at a time: spawns its logic, feeds its panel, pays its reward and picks the next to offer.</summary>
public sealed class MQManager : Component
{
    public const int CODE_SUCCESS = 0, CODE_FAILURE = 1, CODE_ALREADY_HAVE_QUEST = 2;
    public const string LogicFolder = "Quests/";

    private const float DefaultStartDelay = 3f;
    private const int MostDraws = 500;

    public readonly MQActiveState activeQuestState = new();

    private readonly Dictionary<string, MiniQuestLogic> persistentLogic = [];
    private GameWorld world = null!;
    /// <summary>
    /// Outlives the quest itself, so that a random draw can avoid offering the same one twice
    /// running.
    /// </summary>
    private string _lastActiveQuestId = "";
    private string queuedStartQuestId = "";
    private float startQuestDelay = DefaultStartDelay;

    public event Action<string>? OnQuestCompleted;

    public MQActiveState State => activeQuestState;

    /// <summary>True once every quest of the sequence has been completed.</summary>
    public bool randomizingQuests { get; private set; }

    private MiniQuestsData Saves => world.Data.gpd.questsSaves;
    private List<MiniQuestConfig> Sequence => world.questsList.linearSequence;

    public void Init(GameWorld world)
    {
        this.world = world;
        CheckRandomizing();
        Enabled = true;
    }

    public bool HasActiveQuest() => State is { config: not null, isCompleted: false };

    /// <summary>
    /// There is room for one queued quest: a later call replaces the earlier one, and an empty id
    /// means that nothing is queued.
    /// </summary>
    public void TakeQuestWithDelay(string questId, float delay) => (queuedStartQuestId, startQuestDelay) = (questId, delay);

    public int TryTakeQuest(string id)
    {
        // Tutorial quests are searched first, so they win if an id occurs in both lists.
        if (world.questsList.tutorialQuests.Concat(Sequence).FirstOrDefault(quest => quest.ID == id) is { } config)
            return TryTakeQuest(config);

        Clog.LogError("Failed to find: " + id);
        return CODE_FAILURE;
    }

    public int TryTakeQuest(MiniQuestConfig config)
    {
        if (HasActiveQuest())
            return CODE_ALREADY_HAVE_QUEST;

        // This has to precede Fill, because ReleaseLogic reads the old quest's config to decide
        // whether its logic is destroyed.
        ReleaseLogic();
        _lastActiveQuestId = config.ID;
        State.Fill(config);
        if (config.logicPrefab.Length > 0)
            TrySpawnLogic(config);

        ANL.QuestStarted(config.ID);
        return CODE_SUCCESS;
    }

    public MiniQuestConfig? GetNextQuestToStart()
    {
        if (Sequence.Count == 0)
            return null;

        // Completing the last quest moves the index one past the end. With five quests, 5 is
        // brought back to 4 here; the check for an empty list above keeps the upper bound from
        // being -1.
        Saves.index = Maths.Clamp(Saves.index, 0, Sequence.Count - 1);
        if (!randomizingQuests)
            return Sequence[Saves.index];

        // The draws are limited because a sequence whose only quest was also the last one taken
        // would otherwise loop for ever.
        for (int draw = 0; draw < MostDraws; draw++)
        {
            MiniQuestConfig drawn = Sequence[Rng.Range(0, Sequence.Count)];
            if (drawn.ID != _lastActiveQuestId)
                return drawn;
        }

        Clog.LogError("Failed to find a random quest");
        return null;
    }

    /// <summary>A report for anything but the running quest is ignored.</summary>
    public void OnCompleted(string questId)
    {
        if (State is not { config: { } config, isCompleted: false } || config.ID != questId)
            return;

        // Set before the rest, so that a second report arriving while the steps below run is
        // turned away by the check above.
        State.isCompleted = true;
        Saves.GetOrMakeSave(questId).completedCount++;
        // Completing a tutorial quest leaves the place in the sequence as it was.
        if (Sequence.Contains(config))
            Saves.index++;

        ESoundFX.MoneyGainCounter.Play();
        if (!config.dontDestroyLogic)
            State.activeLogic.OrNull()?.StopAndDestroy();

        // The new completion must already be saved, and listeners to OnQuestCompleted then find
        // randomizingQuests up to date.
        CheckRandomizing();
        OnQuestCompleted?.Invoke(questId);
        ANL.QuestCompleted(questId);
    }

    public void TryUpdateUI(IMiniQuestUI ui)
    {
        // Setting isCompletedShown on entry makes this branch run once per completion, so repeated
        // UI updates do not pay the reward again.
        if (State is { config: { } config, isCompleted: true, isCompletedShown: false })
        {
            State.isCompletedShown = true;
            world.Data.gpd.AddMoney(config.moneyReward);
            State.activeLogic.OrNull()?.UpdateUI(ui);
            ui.PlayCompleted(config.moneyReward);
            ReleaseLogic();
        }

        // After a completion activeLogic is null, so control falls to the second branch, which
        // leaves the panel up until its completion display has ended.
        if (State.activeLogic.IsAlive())
            State.activeLogic.UpdateUI(ui);
        else if (ui.IsActive() && !ui.IsPlayingCompleted())
            ui.Hide();
    }

    public bool AbandonCurrent()
    {
        // Only a logic can make a quest necessary, so one without a living logic can be abandoned.
        if (!HasActiveQuest() || State.activeLogic.OrNull()?.necessary == true)
            return false;

        string id = State.config!.ID;
        DropQuest();
        ANL.QuestAbandoned(id);
        return true;
    }

    public void ForceCompleteCurrent()
    {
        if (HasActiveQuest())
            State.activeLogic.OrNull()?.ForceComplete();
    }

    public void ResetState()
    {
        DropQuest();
        // Clears the queue as well, or a quest queued before the reset would still start after it.
        TakeQuestWithDelay("", 0f);
    }

    protected override void Update()
    {
        if (queuedStartQuestId.Length == 0)
            return;

        // The delay runs down only while a quest is queued. The queue is emptied after the attempt
        // whether or not the quest could be taken, so it is not retried.
        startQuestDelay -= Time.Delta;
        if (startQuestDelay > 0f)
            return;

        TryTakeQuest(queuedStartQuestId);
        TakeQuestWithDelay("", DefaultStartDelay);
    }

    /// <summary>
    /// Zero unfinished quests switches to random offers; this also holds for an empty sequence, for
    /// which GetNextQuestToStart returns null before it looks at the flag.
    /// </summary>
    private void CheckRandomizing() => randomizingQuests = Sequence.Count(quest => !Saves.GetOrMakeSave(quest.ID).IsCompleted()) == 0;

    private void DropQuest()
    {
        // Clear comes last, because stopping and releasing both need the logic and config that the
        // state still holds.
        State.activeLogic.OrNull()?.StopAndDestroy();
        ReleaseLogic();
        State.Clear();
    }

    /// <summary>Some logics only hide themselves when they stop.</summary>
    private void ReleaseLogic()
    {
        if (State.config is { dontDestroyLogic: false })
            State.activeLogic.OrNull()?.Object.Destroy();
        // The reference is dropped for a kept logic too; persistentLogic still holds that one for
        // reuse.
        State.activeLogic = null;
    }

    private void TrySpawnLogic(MiniQuestConfig config)
    {
        // A logic that throws while being set up is logged and let go here, so the exception does
        // not reach whoever took the quest.
        try
        {
            if (!TryReuseLogic(config))
                SpawnLogic(config);
        }
        catch (Exception failure)
        {
            Clog.LogError(failure.ToString());
            ReleaseLogic();
        }
    }

    private bool TryReuseLogic(MiniQuestConfig config)
    {
        if (!config.dontDestroyLogic || !persistentLogic.TryGetValue(config.logicPrefab, out MiniQuestLogic? kept))
            return false;

        State.activeLogic = kept.OrNull();
        if (State.activeLogic is null)
            Clog.Log("Persistent logic is null (has been destroyed)");
        return State.activeLogic is not null;
    }

    private void SpawnLogic(MiniQuestConfig config)
    {
        if (Resources.Load<MiniQuestLogic>(LogicFolder + config.logicPrefab) is not { } template)
        {
            Clog.Log("PREFAB IS NULL");
            return;
        }

        // Storing the clone in the state before Init lets ReleaseLogic find it if Init or Begin
        // throws.
        MiniQuestLogic logic = State.activeLogic = template.Clone();
        logic.Name += " Spawned by MQManager";
        if (config.dontDestroyLogic)
            persistentLogic.TryAdd(config.logicPrefab, logic);

        // Init has to run before Begin, which reads the Config and activeState that Init stores.
        logic.Init(State);
        logic.Begin(world.miniQuestUI);
        world.miniQuestUI.ShowCloseBtn(!logic.necessary);
    }
}
