/*
 * Stages the playable world for pictures of quests. Every shot starts with Awake, which plays the
 * game until the player is enabled; Face then puts the player before a sight, and Take starts a
 * quest through the world's quest manager. Each helper also runs the host for a while, so the
 * moment in the picture is the sum of their waits and the shot's own.
 */
using Torquin.Content.Home;
using Torquin.Content.Places;
using Torquin.Content.Quests;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>The tutorial's first step, a neighbour's offer, and what each errand sets out.</summary>
internal static class QuestShots
{
    /// <summary>
    /// The number is an index into QuestBook.Tutorial, so a change in the order of the steps
    /// changes what these two shots show.
    /// </summary>
    [Shot("tutorial", 0)]
    [Shot("tutorial-sauna", 2)]
    private static void Tutorial(Studio studio, int step) => Take(studio, Awake(studio), QuestBook.Tutorial[step]);

    /// <summary>The sauna's stove lit for the tutorial, as the prompt that follows fades: its words must go before its plate.</summary>
    [Shot("tutorial-sauna-lit")]
    private static void SaunaLit(Studio studio)
    {
        GameWorld world = Awake(studio);
        studio.Stand(HomeLayout.SaunaStove.Offset((0, 0, -1.8)).Position, HomeLayout.SaunaStove.Offset((0, 1.6, 0)).Position);
        Take(studio, world, QuestBook.Tutorial[2]);
        Fireplace stove = world.sauna!.fireplace;
        // The stove is filled with all the firewood found in the loaded scenes before it is lit.
        Scenes.FindAll<FirewoodPiece>().ForEach(piece => stove.PlaceWood(piece));
        studio.Host.Run(0.5f);
        stove.LightUp();
        studio.Host.Run(5.1f);
    }

    [Shot("neighbour", 4f)]
    [Shot("dialogue", 1.6f)]
    private static void Neighbour(Studio studio, float metres) => Face(studio, Awake(studio), QuestGivers.AtHome, metres);

    [Shot("quest-pizza", "pizza")]
    [Shot("quest-garbage", "garbage")]
    [Shot("quest-cones", "cones")]
    [Shot("quest-boxes", "boxes")]
    [Shot("quest-fuses", "fuses")]
    [Shot("quest-wood", "wood")]
    [Shot("quest-toy", "toy")]
    private static void Errand(Studio studio, string id)
    {
        GameWorld world = Awake(studio);
        (Anchor sight, float metres) = id switch
        {
            "pizza" => (Sites.Village.Doorsteps[0], 9f),
            "garbage" => (Sites.TrailerPark.Doorsteps[0], 6f),
            "cones" => (Sites.WestStation.Clearing, 8f),
            "boxes" => (Sites.ContainerYard.Goods, 4f),
            "fuses" => (Sites.IndustrialPark.Clearing, 0.5f),
            "wood" => (QuestLayouts.Campfire.Offset((2.4, 0, 0)), 5f),
            _ => (QuestGivers.Child, 4f),
        };
        Face(studio, world, sight, metres);
        // An id that no errand has falls back to the toy quest, just as the switch above falls
        // back to the child who gives it. For "wood" the cast below succeeds and the first log is
        // cut; for other kinds of quest it gives null and nothing is cut.
        Take(studio, world, QuestBook.Errands.FirstOrDefault(quest => quest.ID == id) ?? QuestBook.Toy);
        (world.questManager.State.activeLogic as MQCutWood)?.logs[0].Cut();
        studio.Host.Run(1f);
    }

    /// <summary>The pizzas in the gloved hand, on the way to the doorsteps.</summary>
    [Shot("quest-pizza-carried")]
    private static void CarryingPizzas(Studio studio)
    {
        GameWorld world = Awake(studio);
        world.player.animator.SetWarmClothsMesh();
        Face(studio, world, Sites.Village.Doorsteps[0], 9f);
        Take(studio, world, QuestBook.Errands.First(quest => quest.ID == "pizza"));
        // The pizza belongs to the running quest's logic, so the quest must be taken first; the
        // cast throws if another kind of quest is active.
        world.player.GrabProp(((MQDeliverPizza)world.questManager.State.activeLogic!).pizza);
        studio.Host.Run(2f);
    }

    private static GameWorld Awake(Studio studio)
    {
        GameWorld world = studio.Play(hour: 13f);
        studio.Host.RunUntil(() => world.player.Enabled, 30f);
        studio.Host.Run(2f);
        return world;
    }

    private static void Face(Studio studio, GameWorld world, Anchor sight, float metres)
    {
        // Stands the given distance along the sight's own z axis and turned by 180 degrees, to
        // look back at it: 9 for the pizza doorstep, half a unit for the fuses.
        Anchor stand = sight.Offset((0, 0, metres), 180);
        world.player.WarpTo(stand.Position, stand.Rotation);
        world.player.Resume();
        studio.Host.Run(4f);
    }

    private static void Take(Studio studio, GameWorld world, MiniQuestConfig quest)
    {
        world.questManager.TryTakeQuest(quest);
        studio.Host.Run(1.5f);
    }
}
