/*
 * Builds the quest configs once, as static data, and pairs each with a builder for the scene
 * objects the quest needs. Quest makes a config and records its builder in Layouts, and Errand
 * adds a voice to the result. Install then registers the builders as resources under the path that
 * ends in the config's logicPrefab, so it has to run before such a path is looked up.
 */
using Torquin.Content.Places;
using Torquin.Content.Sounds;
using Torquin.Gameplay.MiniQuest;
using static Torquin.Gameplay.MiniQuest.MQTaskType;

namespace Torquin.Content.Quests;

/// <summary>Every quest: where it is, what it pays and which layout it spawns. Its texts are the keys "quest_" + its id + "_...".</summary>
public static class QuestBook
{
    private const int LinesSpoken = 2;

    /// <summary>
    /// Stands above the quest properties because static initializers run in text order and each
    /// Quest call adds to it; below them it would still be null at the first call.
    /// </summary>
    private static readonly List<(string Path, Func<object> Build)> Layouts = [];

    /// <summary>Teaches looking and using, then dressing for the cold, then doors, tools, carrying and fire.</summary>
    public static IReadOnlyList<MiniQuestConfig> Tutorial { get; } =
    [
        Quest("lights", Sites.Home, 10, QuestLayouts.Lights, (None, 1)),
        Quest("clothes", Sites.Home, 10, QuestLayouts.Clothes, (None, MQCloths.TargetClothCount)),
        Quest("sauna", Sites.Home, 30, QuestLayouts.Sauna, (StartSauna, 1)),
    ];

    /// <summary>Offered in this order by every neighbour, and then at random.</summary>
    public static IReadOnlyList<MiniQuestConfig> Errands { get; } =
    [
        Errand("pizza", Sites.Village, 50, QuestLayouts.Pizza, (DeliverPizza, QuestLayouts.Pizzas)),
        Errand("garbage", Sites.TrailerPark, 45, QuestLayouts.Garbage, (ClearGarbage, QuestLayouts.Bins)),
        Errand("cones", Sites.WestStation, 50, QuestLayouts.Cones, (PlaceCones, QuestLayouts.ConeSpots)),
        Errand("wood", Sites.Home, 55, QuestLayouts.Wood, (CutWood, 1), (CutWood, 1)),
        Errand("boxes", Sites.ContainerYard, 65, QuestLayouts.Boxes, (None, QuestLayouts.Parcels)),
        Errand("basketball", Sites.Home, 30, QuestLayouts.Basketball, (Basketball, 4)),
        Errand("fuses", Sites.IndustrialPark, 80, QuestLayouts.Fuses, (FixFuseBox, QuestLayouts.FuseCabinets)),
    ];

    /// <summary>Offered by the child in the village alone.</summary>
    public static MiniQuestConfig Toy { get; } =
        Quest("toy", Sites.Village, 30, QuestLayouts.Toy, (FindToy, 1), (FindToy, 1)).SpokenIn(Voices.ChildPath);

    /// <summary>
    /// The lists are new on each call, but the configs in them are shared. Toy is in neither.
    /// </summary>
    public static MiniQuestsList List() => new() { tutorialQuests = [.. Tutorial], linearSequence = [.. Errands] };

    public static void Install()
    {
        Voices.Install();
        // Reading Layouts runs the static initializers first, so it is already full here.
        Layouts.ForEach(layout => Resources.Define(layout.Path, layout.Build));
    }

    private static MiniQuestConfig Errand(
        string id, Site site, int reward, Func<Site, MiniQuestLogic> layout, params (MQTaskType, int)[] tasks) =>
        Quest(id, site, reward, layout, tasks).SpokenIn(Voices.NeighbourPath);

    /// <summary>
    /// The resource is named after the layout's method, so Pizza gives "MQ Pizza". Pass a named
    /// method, not a lambda, and use it for one quest only: two quests with one method would
    /// register the same path.
    /// </summary>
    private static MiniQuestConfig Quest(
        string id, Site site, int reward, Func<Site, MiniQuestLogic> layout, params (MQTaskType Type, int Target)[] tasks)
    {
        var quest = new MiniQuestConfig
        {
            Name = id,
            titleId = $"quest_{id}_title",
            areaId = site.NameKey,
            moneyReward = reward,
            logicPrefab = $"MQ {layout.Method.Name}",
            tasks = [.. tasks.Select((task, i) => new MQTask
            {
                type = task.Type, targetNum = task.Target, descriptionId = $"quest_{id}_task_{i + 1}", areaId = site.NameKey,
            })],
        };
        // The layout runs when the resource is built, not when the config is made.
        Layouts.Add((MQManager.LogicFolder + quest.logicPrefab, () => layout(site).Object));
        return quest;
    }

    /// <summary>
    /// Changes the config it is given and returns that same one. With LinesSpoken at 2 the keys end
    /// in _line_1 and _line_2.
    /// </summary>
    private static MiniQuestConfig SpokenIn(this MiniQuestConfig quest, string voice)
    {
        quest.audioId = voice;
        quest.spokenLines = [.. Enumerable.Range(1, LinesSpoken).Select(line => $"quest_{quest.ID}_line_{line}")];
        return quest;
    }
}
