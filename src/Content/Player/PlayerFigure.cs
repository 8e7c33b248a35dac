using Torquin.CoreData;
using Torquin.Gameplay.Player;

namespace Torquin.Content.Player;

/// <summary>The player's own body: the skeleton and the states that the rules ask for, with no skin or motion yet.</summary>
public static class PlayerFigure
{
    public static PlayerAnimator AddTo(PlayerController player)
    {
        var figure = new SceneObject("Figure", player.rootCrouch);
        ChainIk right = Arm(figure, "R"), left = Arm(figure, "L");
        return player.Object.Add(new PlayerAnimator
        {
            controller = player,
            animator = figure.Add(new Animator { Graph = States() }),
            rig = figure.Add<IkRig>(),
            chainIkRight = right,
            chainIkLeft = left,
            handIkRight = right.Target,
            handIkLeft = left.Target,
            handsMesh = figure.Add(new SkinnedMeshRenderer { Enabled = false, Mesh = new Mesh() }),
        });
    }

    private static ChainIk Arm(SceneObject figure, string side)
    {
        Transform shoulder = new SceneObject($"Shoulder {side}", figure.Transform).Transform;
        Transform elbow = new SceneObject($"Elbow {side}", shoulder).Transform;
        Transform hand = new SceneObject($"Hand {side}", elbow).Transform;
        elbow.LocalPosition = hand.LocalPosition = new Vector3(0f, 0f, 0.3f);
        Transform target = new SceneObject($"Hand target {side}", figure.Transform.Parent).Transform;
        return figure.Add(new ChainIk { Enabled = false, Weight = 0f, Root = shoulder, Tip = hand, Target = target });
    }

    private static AnimationGraph States()
    {
        string[] gestures = ["Idle", "Grab", "Toilet 1", "Died", "Fingers Stretch", "Open Door", "Hands Up"];
        IEnumerable<string> emotes = Enum.GetNames<EmoteAnimationType>().Skip(1).Select(emote => $"Emote_{emote}");
        var graph = new AnimationGraph([.. gestures.Concat(emotes).Select(Still)]);
        graph.AddLayer(0f).Add(Still("Grab R"));
        AnimationLayer leftHand = graph.AddLayer(0f);
        leftHand.Add(Still("Grab L"));
        leftHand.Add(Still("Turn Tool Left"));
        return graph;
    }

    private static AnimationClip Still(string state) => new(state, 1f);
}
