/*
 * Plays the side errands in a running game and checks what each one leaves behind: pay, counts,
 * things held, markers and givers. A test gets its errand either by walking up to a giver and
 * accepting in the dialogue, through Accept, WalkUpTo and Answer, or by handing it straight to the
 * quest manager. A MarkerFollower bound to the same game does the travelling and whatever the
 * marker asks. Accept has to set the saved sequence index before the walk, since the offer depends
 * on it.
 */
using Play.Tests.Playing;
using Torquin.Content.Home;
using Torquin.Content.Models.Things;
using Torquin.Content.Quests;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Props;
using Torquin.Localization;

namespace Play.Tests.Quests;

public sealed class ErrandTests : PlayTest
{
    /// <summary>Metres of the longest walk that is sought in one piece.</summary>
    private const float Stretch = 15f;

    private readonly MarkerFollower follower;

    public ErrandTests() => follower = new MarkerFollower(Game);

    /// <summary>
    /// The toy is listed apart from the errands, and Accept fetches it from the child instead of
    /// the giver at home.
    /// </summary>
    public static TheoryData<string> All => [.. QuestBook.Errands.Select(quest => quest.ID), QuestBook.Toy.ID];

    private MQManager Quests => Game.World.questManager;
    private bool IsOffered => Game.CanClick("Next line");

    [Theory]
    [MemberData(nameof(All))]
    public void AnErrandIsMetByItsMarkersAndPaidOnce(string id)
    {
        MiniQuestConfig quest = Accept(id);
        // Gathered before the first step, inactive things included, so that what is later taken
        // out of the logic's hierarchy can still be checked at the end.
        List<Entity> brought = Quests.State.activeLogic!.GetAllInChildren<Entity>(includeInactive: true);
        // The reward is measured from this amount. The kill chance below is zeroed only for the
        // fuse boxes; for another errand the cast gives null and the assignment is skipped.
        float before = Game.Record.moneyAmount;
        (Quests.State.activeLogic as MQFuseBoxes)?.chanceToKill = 0f;
        follower.Finish();

        // A second report of the same completion must add nothing: from 100 with a reward of 50,
        // the record must show 150 and a count of 1, not 200 and 2.
        Quests.OnCompleted(id);
        Game.Run(2f);
        Assert.Equal((before + quest.moneyReward, 1), (Game.Record.moneyAmount, Game.Record.questsSaves.quests[id].completedCount));
        Assert.NotNull(follower.Marker.worldTransform!.Get<MQMultiTrigger>());

        // The last sack and the lighter stay in the hand.
        Assert.Equal(id is "garbage" or "wood", Player.State.GetSingleHeldEntity().IsAlive());
        Assert.Empty(Scenes.FindAll<MiniQuestLogic>(includeInactive: true));
        // Sacks taken out of the bins are the player's to keep; nothing else of the errand is left about.
        Entity? held = Player.State.GetSingleHeldEntity();
        Assert.DoesNotContain(brought, thing => thing.IsAlive() && thing != held && thing is not GenericHeldProp { nameId: "garbage" });
    }

    [Fact]
    public void ThePizzasAreCarriedWithTheHandBesideTheBoxesNotInThem()
    {
        Accept("pizza");
        PizzaStack stack = ((MQDeliverPizza)Quests.State.activeLogic!).pizza;
        Player.Controller.GrabProp(stack);
        Game.Run(1.5f);
        Assert.True(Player.State.GetSingleHeldEntity() == stack);

        Transform hand = Player.Controller.animator.chainIkRight.Tip;
        Bounds box = Meals.PizzaBox.Bounds;
        foreach (Transform bone in hand.GetAllInChildren<Transform>().Where(bone => bone.Object.Name is "Hand" or "Thumb" or "Tip" || bone.Object.Name.StartsWith("Finger", StringComparison.Ordinal)))
        {
            // The box's bounds are in the pizza's own space, so each bone is brought into that
            // space first. The test therefore holds however the stack is tilted in the hand.
            Assert.All(stack.pizzas, pizza =>
                Assert.False(box.Contains(pizza.Transform.InverseTransformPoint(bone.Position)), $"The hand's {bone.Object.Name} is in a box."));
        }
    }

    [Fact]
    public void AnErrandElsewhereSaysToTakeTheBusThereAndThenWhatToDo()
    {
        MiniQuestConfig quest = Accept("pizza");
        follower.Step();
        Assert.True(follower.Marker.busTravel);
        Assert.Equal(RLM.TranslateFormat("bus_travel_reason", RLM.Translate(quest.areaId)), follower.Marker.message);

        // The ride ends at the stop nearest the marker's target point, after which the marker must
        // change from the journey to the delivery.
        follower.RideTo(follower.Marker.targetPoint!.Position);
        Game.Run(0.5f);
        string pizzas = ((MQDeliverPizza)Quests.State.activeLogic!).pizza.nameId;
        Assert.False(follower.Marker.busTravel);
        Assert.Equal(RLM.TranslateInsert("marker_deliver", RLM.Translate(pizzas)), follower.Marker.message);
    }

    [Fact]
    public void AnAbandonedErrandLeavesNothingInTheHandsTheBagOrTheWorld()
    {
        StandInYard();
        foreach (MiniQuestConfig quest in QuestBook.Errands.Append(QuestBook.Toy))
        {
            Quests.TryTakeQuest(quest);
            List<Entity> brought = Quests.State.activeLogic!.GetAllInChildren<Entity>(includeInactive: true);
            // One of the errand's things, if it has any, goes into the bag, so that abandoning has
            // to clear the bag as well as the logic's own children.
            if (brought.OfType<GenericHeldProp>().FirstOrDefault() is { } item)
                Stow(item);

            // The button is clicked while Left Alt is down, and the key is let go before the
            // checks so that it does not stay held into the next errand.
            InputFeed.Press(Key.LeftAlt);
            Game.Run(0.2f);
            Game.Click("Abandon");
            InputFeed.Release(Key.LeftAlt);
            Game.Run(1f);
            Assert.False(Quests.HasActiveQuest());
            Assert.DoesNotContain(brought, thing => thing.IsAlive());
            Assert.Equal((0, false), (Player.State.PropsInventory.UsedSlots, Player.State.HoldsSomething()));
        }

        // Giving up every errand once must not have moved the sequence on.
        Assert.Equal(0, Game.Record.questsSaves.index);
    }

    [Fact]
    public void ANeighbourTakesEscOrNotNowForAnAnswerUntilThePlayerWalksAwayAndComesBack()
    {
        WalkUpTo(QuestGivers.AtHome);
        // The giver nearest the player is the one just walked up to.
        Animator figure = Scenes.FindAll<MQMultiTrigger>().MinBy(giver => Vector3.Distance(giver.Transform.Position, Player.Position))!.figure!;
        Assert.Equal("Talk", figure.CurrentState());
        Player.Press(Key.Escape);
        // The player stands still for longer than the trigger's delay, so an offer that came back
        // by itself would be caught by the next check.
        Game.Run(MQMultiTrigger.ResumeTriggerDelay + 1f);
        Assert.Equal((false, false, "Idle"), (IsOffered, Player.State.flags.movementBlocked, figure.CurrentState()));

        // WalkUpTo goes back to three metres in front of the giver before walking in, so it both
        // leaves and returns. Its own last assertion checks that the offer is made again.
        WalkUpTo(QuestGivers.AtHome);
        Answer("dialogue_decline");
        Game.Run(MQMultiTrigger.ResumeTriggerDelay + 5f);
        Assert.Equal((false, false), (IsOffered, Player.State.flags.movementBlocked));
        WalkUpTo(QuestGivers.AtHome);
    }

    [Fact]
    public void OffersFollowTheSequenceAndThenNeverRepeatTheLast()
    {
        List<MiniQuestConfig> offered = [];
        for (int i = 0; i < 30; i++)
        {
            offered.Add(Quests.GetNextQuestToStart()!);
            Assert.Equal(MQManager.CODE_SUCCESS, Quests.TryTakeQuest(offered[^1]));
            // A report for a quest other than the running one must be ignored. The refusal of the
            // pizza errand just after shows that the current one still runs.
            Quests.OnCompleted("lights");
            Assert.Equal(MQManager.CODE_ALREADY_HAVE_QUEST, Quests.TryTakeQuest("pizza"));
            Quests.ForceCompleteCurrent();
            Game.Host.Step(2);
        }

        Assert.Equal(QuestBook.Errands, offered.Take(QuestBook.Errands.Count));
        // Thirty offers make 29 neighbouring pairs. Past the first round only a direct repeat is
        // ruled out; an older errand may come back.
        Assert.DoesNotContain(offered.Zip(offered.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void AKeptLogicIsReusedAsItIsAndALateReportOfItsOwnCompletesNothingElse()
    {
        MiniQuestConfig wood = QuestBook.Errands.Single(quest => quest.ID == "wood");
        // Shares the wood errand's prefab and tasks, but its logic must outlive completion, which
        // the checks below rely on.
        var kept = new MiniQuestConfig
        {
            Name = "kept wood",
            titleId = wood.titleId,
            areaId = wood.areaId,
            moneyReward = wood.moneyReward,
            spokenLines = wood.spokenLines,
            tasks = wood.tasks,
            logicPrefab = wood.logicPrefab,
            dontDestroyLogic = true,
        };
        StandInYard();
        Quests.TryTakeQuest(kept);
        MiniQuestLogic logic = Quests.State.activeLogic!;
        float before = Game.Record.moneyAmount;
        Quests.ForceCompleteCurrent();
        Game.Run(1f);
        Assert.Equal((before + kept.moneyReward, true), (Game.Record.moneyAmount, logic.IsAlive()));
        Assert.Null(Quests.State.activeLogic);
        Assert.NotNull(follower.Marker.worldTransform!.Get<MQMultiTrigger>());

        // As when its fire is lit again while another errand runs.
        Quests.TryTakeQuest("pizza");
        // This logic belongs to a quest already paid, so completing it again must leave the pizza
        // errand running and its own count at 1.
        logic.ForceComplete();
        Game.Run(1f);
        Assert.Equal(("pizza", false), (Quests.State.config!.ID, Quests.State.isCompleted));
        Assert.Equal(1, Game.Record.questsSaves.quests[kept.ID].completedCount);

        Assert.True(Quests.AbandonCurrent());
        Quests.TryTakeQuest(kept);
        Assert.Same(logic, Quests.State.activeLogic);
    }

    [Fact]
    public void ABinTakesNothingInAndALiveFuseBoxCanKill()
    {
        StandInYard();
        Quests.TryTakeQuest("garbage");
        Assert.False(Scenes.FindAll<GarbageBin>()[0].PlaceEntity(Lay(new GenericHeldProp())));
        Quests.AbandonCurrent();

        Quests.TryTakeQuest("fuses");
        var fuses = (MQFuseBoxes)Quests.State.activeLogic!;
        // A chance of 1 takes luck out of the outcome: the first lever must spare the player and
        // the third must kill.
        fuses.chanceToKill = 1f;
        fuses.fuseBoxes[0].levers[0].Toggle();
        Assert.False(Player.State.flags.Dead);
        fuses.fuseBoxes[0].levers[2].Toggle();
        Assert.Equal(DeathReason.KilledByElectricity, Player.State.deathReason);
    }

    /// <summary>
    /// Takes the item out of the logic's hierarchy before bagging it, so that destroying the logic
    /// alone would not remove it. The test fails if the bag refuses the item.
    /// </summary>
    private void Stow(GenericHeldProp item)
    {
        item.Transform.SetParent(null);
        item.Object.SetActive(false);
        Assert.True(Player.State.PropsInventory.TryAdd(item));
    }

    /// <summary>
    /// Points the sequence at this errand and accepts it through the dialogue. An id that is not
    /// among the errands makes the index -1. The assertion on the running quest's id stops a test
    /// from going on with a different errand than it asked for.
    /// </summary>
    private MiniQuestConfig Accept(string id)
    {
        Game.World.State.IgnorePlayerNeeds = true;
        Game.Record.questsSaves.index = QuestBook.Errands.ToList().FindIndex(quest => quest.ID == id);
        WalkUpTo(id == QuestBook.Toy.ID ? QuestGivers.Child : QuestGivers.AtHome);
        Answer("dialogue_accept");
        Assert.Equal(id, Quests.State.config?.ID);
        return Quests.State.config!;
    }

    /// <summary>
    /// Ends with the offer on screen or fails. The player stops three metres in front of the giver,
    /// faces a point 1.5 m above its anchor and walks forward for 1.5 seconds.
    /// </summary>
    private void WalkUpTo(Anchor giver)
    {
        follower.RideTo(giver.Position);
        // From the village's stop the way is too long to be felt out at once, so it is walked a stretch at a time.
        Vector3 before = giver.Offset((0, 0, 3)).Position;
        // Height is left out of both the distance and the step. A way of 40 m goes in legs of
        // about 15, 15 and 10, the last one walked by the call after the loop.
        while (Vector2.Distance(Player.Position.XZ, before.XZ) > Stretch)
            Player.WalkTo(Player.Position + (before - Player.Position).WithY(0f).ClampLength(Stretch), within: 1f);
        Player.WalkTo(before);
        Player.Aim(giver.Position + Vector3.Up * 1.5f);
        Player.Hold(1.5f, Key.W);
        Assert.True(IsOffered);
    }

    /// <summary>
    /// Needs the offer that WalkUpTo leaves on screen: one line is advanced first, and the answer
    /// is clicked half a second later.
    /// </summary>
    private void Answer(string button)
    {
        Game.Click("Next line");
        Game.Run(0.5f);
        Game.Click(button);
    }
}
