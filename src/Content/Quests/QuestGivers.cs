/*
 * Places the people who hand out quests and gives them their movements. Create walks through
 * Sites.All, and Giver builds one person at each anchor: an unscaled root, a scaled figure with
 * the Animator, and a trigger overhead that holds the quest component. The child goes through the
 * same path with a fixed config and a smaller scale. The pieces' names tie Giver to the clips in
 * Motions, so the two have to change together.
 */
using Engine.Modelling;
using Torquin.Constants;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Things;
using Torquin.Content.Places;
using Torquin.Content.Tuning;
using Torquin.Gameplay.MiniQuest;

namespace Torquin.Content.Quests;

/// <summary>A neighbour at every place, with the next errand, and the child who has lost her bear.</summary>
public static class QuestGivers
{
    private const float Earshot = 1.7f, ChildScale = 0.66f;

    /// <summary>Inside the gate, beside the mailbox, with room to walk round: not in the line of the fence.</summary>
    public static readonly Anchor AtHome = HomeLayout.Mailbox.Offset((1.6, 0, 1.4)) with { Yaw = 200 };
    /// <summary>
    /// Sledge is measured from Child, and QuestLayouts.Toy lays its delivery spot on Sledge, so
    /// moving the child moves all three.
    /// </summary>
    public static readonly Anchor Child = Sites.Village.At((-4, 27), 40), Sledge = Child.Offset((-1.1, 0, 0), 150);

    /// <summary>
    /// Indexed by a site's position in Sites.All. Seven pairs serve at most seven sites; an eighth
    /// would throw in NeighbourOf.
    /// </summary>
    private static readonly (Color Coat, Color Wool)[] Outfits =
    [
        (Palette.BarnRed, Palette.Moss), (Palette.Blue, Palette.Yellow), (Palette.Moss, Palette.Red), (Palette.Ochre, Palette.Teal),
        (Palette.Teal, Palette.Accent), (Palette.Flame, Palette.Navy), (Palette.Navy, Palette.Red),
    ];

    private static People.Figure Youngster => People.Neighbour(Palette.Red, Palette.Yellow, bearded: false);

    public static void Create()
    {
        foreach ((int i, Site site) in Sites.All.Index())
        {
            MQMultiTrigger giver = Giver(new MQMultiTrigger(), NeighbourOf(i), site == Sites.Home ? AtHome : site.Giver, scale: 1);
            // The component sits on the trigger overhead, so the glimmer goes to its parent, the
            // root on the ground.
            giver.particles = Atmospherics.Glimmer(giver.Transform.Parent!, radius: 0.7f);
        }

        Giver(new MQTrigger { config = QuestBook.Toy }, Youngster, Child, ChildScale);
        ErrandScenery.Sledge.Stand(Sledge);
    }

    /// <summary>What <see cref="Create"/> places, made on a worker.</summary>
    internal static void MakeModels() => Parallel.Invoke(
        [.. Sites.All.Select((_, i) => (Action)(() => NeighbourOf(i))), () => _ = Youngster, () => _ = ErrandScenery.Sledge]);

    /// <summary>
    /// Sites at even positions get a beard: 0, 2, 4 and so on.
    /// </summary>
    private static People.Figure NeighbourOf(int site) => People.Neighbour(Outfits[site].Coat, Outfits[site].Wool, bearded: site % 2 == 0);

    /// <summary>
    /// Only the figure is scaled. The trigger hangs from the root, so the child's 0.66 shrinks her
    /// body and its collider but not the distance at which she notices the player.
    /// </summary>
    private static T Giver<T>(T giver, People.Figure person, Anchor place, float scale) where T : QuestGiver
    {
        Transform root = place.Create("Quest giver").Transform;
        var figure = new SceneObject("Figure", root) { Transform = { LocalScale = Vector3.One * scale } };
        // The body breathes, so it stands in a collider of its own that never moves.
        Transform body = person.Body.Place(figure.Transform, solid: false).Transform;
        person.Body.CollideOn(figure);
        // The clips find the pieces by path from the figure: "Body", "Body/Head" and "Body/Arm". A
        // piece under another name or parent would no longer be moved by them.
        person.Head.Place(body, People.Neck).Name = "Head";
        person.Arm.Place(body, People.Shoulder).Name = "Arm";
        foreach (SceneObject piece in figure.GetAllInChildren<Transform>().Select(transform => transform.Object))
            piece.Layer = Layers.Environment;
        body.Object.Name = "Body";
        giver.view = ErrandScenery.Exclamation.Place(root, Xyz.Up * (People.Height * scale + 0.15f));

        // Overhead, so that the guidance marker, which points here, leaves the face free.
        float overhead = People.Height * scale + 0.3f;
        SceneObject trigger = place.Offset(Xyz.Up * overhead).Create("Earshot", root);
        (trigger.Layer, trigger.Tag) = (Layers.PlayerTrigger, GameConstants.TagTriggerForPlayer);
        // The centre is lowered again to 1 above the ground, whatever the scale: with overhead at
        // 2.1 it lies at -1.1 from the trigger. A radius of 1.7 then reaches about 1.37 along the
        // ground.
        giver.triggerCollider = trigger.Add(
            new SphereCollider { Center = Vector3.Up * (1 - overhead), Radius = Earshot, IsTrigger = true });
        giver.figure = figure.Add(new Animator { Graph = Motions });
        return trigger.Add(giver);
    }

    /// <summary>Breathing and looking about while waiting, and explaining with a hand while speaking.</summary>
    private static AnimationGraph Motions
    {
        get
        {
            // In both clips the last key repeats the first and falls on the clip's length, so the
            // loop has no jump.
            var idle = new AnimationClip("Idle", 8f) { Loops = true }
                .Scale("Body", (0, 1, 1, 1), (2, 1, 1.006f, 1.03f), (4, 1, 1, 1), (6, 1, 1.006f, 1.03f), (8, 1, 1, 1))
                .Rotation("Body/Head", (0, 0, 0, 0), (2.4f, 0, 0, 0), (3.2f, 4, 32, 0), (4.8f, 4, 32, 0), (5.8f, -3, -24, 0), (7, -3, -24, 0),
                    (8, 0, 0, 0))
                .Rotation("Body/Arm", (0, 0, 0, 0), (4, -4, 0, 3), (8, 0, 0, 0));
            var talk = new AnimationClip("Talk", 2.4f) { Loops = true }
                .Scale("Body", (0, 1, 1, 1), (1.2f, 1, 1.006f, 1.03f), (2.4f, 1, 1, 1))
                .Rotation("Body/Head", (0, 0, 0, 0), (0.6f, 7, 0, 0), (1.2f, -2, 0, 0), (1.8f, 6, 0, 0), (2.4f, 0, 0, 0))
                .Rotation("Body/Arm", (0, -20, 0, 8), (0.5f, -62, 10, 22), (1.1f, -45, 0, 12), (1.7f, -65, 12, 26), (2.4f, -20, 0, 8));
            // Each read builds a new graph, so figures do not share one. The Talking flag alone
            // moves it between the clips, with 0.3 for the change in either direction.
            var graph = new AnimationGraph();
            graph.Base.StartWith(idle).When(QuestGiver.Talking, talk.Name, 0.3f);
            graph.Base.Add(talk).Unless(QuestGiver.Talking, idle.Name, 0.3f);
            return graph;
        }
    }
}
