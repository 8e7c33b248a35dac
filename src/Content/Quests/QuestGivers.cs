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

    public static readonly Anchor AtHome = HomeLayout.Mailbox.Offset((0, 0, 2)) with { Yaw = 200 };
    public static readonly Anchor Child = Sites.Village.At((-4, 27), 40), Sledge = Child.Offset((-1.1, 0, 0), 150);

    private static readonly (Color Coat, Color Wool)[] Outfits =
    [
        (Palette.BarnRed, Palette.Moss), (Palette.Blue, Palette.Yellow), (Palette.Moss, Palette.Red), (Palette.Ochre, Palette.Teal),
        (Palette.Teal, Palette.Accent), (Palette.Flame, Palette.Navy), (Palette.Navy, Palette.Red),
    ];

    public static void Create()
    {
        foreach ((int i, Site site) in Sites.All.Index())
        {
            Model person = People.Neighbour(Outfits[i].Coat, Outfits[i].Wool, bearded: i % 2 == 0);
            MQMultiTrigger giver = Giver(new MQMultiTrigger(), person, site == Sites.Home ? AtHome : site.Giver, scale: 1);
            giver.particles = Atmospherics.Glimmer(giver.Transform.Parent!, radius: 0.7f);
        }

        Giver(new MQTrigger { config = QuestBook.Toy }, People.Neighbour(Palette.Red, Palette.Yellow, bearded: false), Child, ChildScale);
        ErrandScenery.Sledge.Stand(Sledge);
    }

    private static T Giver<T>(T giver, Model model, Anchor place, float scale) where T : QuestGiver
    {
        Transform root = place.Create("Quest giver").Transform;
        model.Place(root, scale: scale).Layer = Layers.Environment;
        giver.view = ErrandScenery.Exclamation.Place(root, Xyz.Up * (People.Height * scale + 0.15f));

        // Overhead, so that the guidance marker, which points here, leaves the face free.
        float overhead = People.Height * scale + 0.3f;
        SceneObject trigger = place.Offset(Xyz.Up * overhead).Create("Earshot", root);
        (trigger.Layer, trigger.Tag) = (Layers.PlayerTrigger, GameConstants.TagTriggerForPlayer);
        giver.triggerCollider = trigger.Add(
            new SphereCollider { Center = Vector3.Up * (1 - overhead), Radius = Earshot, IsTrigger = true });
        return trigger.Add(giver);
    }
}
