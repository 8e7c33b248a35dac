/*
 * Hangs two jointed arms, a hidden head and chest, and the hold points for carried things from the
 * player's rotatable, then hands them all to a PlayerAnimator. One skinned renderer serves both
 * the gloved and the bare arms, which share its bones.
 */
using Engine.Modelling;
using Torquin.Gameplay.Player;

namespace Torquin.Content.Player;

/// <summary>The player's own body. It hangs from the eye, and what he carries hangs from its hands.</summary>
public static class PlayerFigure
{
    // The states that props name.
    public const string Eat = "Eat", Drink = "Drink", EatDish = "Eat Dish", Swing = "Swing", Sit = "Sit";

    /// <summary>
    /// Needs player.rotatable to be set. It fills in the hold points itself, but the caller must
    /// store the result in player.animator, which RestingArms reads at every update.
    /// </summary>
    public static PlayerAnimator AddTo(PlayerController player)
    {
        var figure = new SceneObject("Figure", player.rotatable);
        figure.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        Transform[] right = Arms.Skeleton(figure.Transform, 1), left = Arms.Skeleton(figure.Transform, -1);
        ChainIk rightArm = Reach(figure, right), leftArm = Reach(figure, left);
        player.holdPointRight = HoldPoint("Right hand", rightArm.Tip);
        player.holdPointLeft = HoldPoint("Left hand", leftArm.Tip);
        player.holdPointGun = HoldPoint("Gun hand", rightArm.Tip);

        // The right arm's bones must come first: Arms.Skin adds 12, the bones of one arm, to the
        // indices of points with negative X.
        var arms = figure.Add(new SkinnedMeshRenderer { Bones = [.. right, .. left], CastsShadows = false });
        // Dress leaves its model on the renderer, so the arms dressed last, the bare ones, are
        // worn at the start.
        HandsMeshSkin gloved = Dress(arms, Arms.Gloved), bare = Dress(arms, Arms.Bare);
        SceneObject body = Arms.HeadAndChest.Place(figure.Transform, solid: false);
        body.SetActive(false);

        figure.Add(new RestingArms { player = player });
        return player.Object.Add(new PlayerAnimator
        {
            controller = player,
            animator = figure.Add(new Animator { Graph = PlayerMotions.Graph() }),
            rig = figure.Add<IkRig>(),
            chainIkRight = rightArm,
            chainIkLeft = leftArm,
            handIkRight = rightArm.Target,
            handIkLeft = leftArm.Target,
            handsMesh = arms,
            skinNormal = bare,
            skinWarm = gloved,
            modelFullGo = [body],
        });
    }

    private static HandsMeshSkin Dress(SkinnedMeshRenderer arms, Model model)
    {
        (arms.Mesh, arms.Materials) = (Arms.Skin(model), model.Materials);
        arms.Bind();
        return new HandsMeshSkin { mesh = arms.Mesh, materials = arms.Materials, bonesArray = arms.Bones };
    }

    /// <summary>
    /// The hand bone rests at Arms.Grip, so a point at its origin is the middle of what the hand
    /// closes round.
    /// </summary>
    private static HandHoldPoint HoldPoint(string name, Transform hand)
    {
        var point = new SceneObject(name, hand);
        point.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return point.Add<HandHoldPoint>();
    }

    private static ChainIk Reach(SceneObject figure, Transform[] arm)
    {
        // The target hangs beside the figure, not under it, so it does not turn when RestingArms
        // turns the figure.
        Transform target = new SceneObject("Hand target", figure.Transform.Parent).Transform;
        return figure.Add(new ChainIk { Enabled = false, Weight = 0f, Root = arm[0], Tip = arm[2], Target = target });
    }
}
