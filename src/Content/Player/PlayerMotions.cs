/*
 * Builds the graph that moves the player's arms, from key poses that HandPose.Key spreads evenly
 * over each clip. The base layer moves both arms: Idle and Moving lead to stances held by
 * switches, and gestures and emotes fall back to Idle. Two further layers carry the motions of a
 * single hand. One, Both and Each all end in Key, and Swallowing adds the events that tell the
 * animator of a meal's progress.
 */
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using static Torquin.Content.Player.HandPose;

namespace Torquin.Content.Player;

/// <summary>Every motion of the player's arms, each a handful of poses.</summary>
public static class PlayerMotions
{
    /// <summary>
    /// RestingArms compares the base layer's state with these two names; in any other state it
    /// raises both arms.
    /// </summary>
    public const string Idle = "Idle", Moving = "Moving";
    /// <summary>
    /// Key multiplies X and the turns about Y and Z by this, so poses are written for the right
    /// hand and mirrored for the left: X 0.13 becomes -0.13.
    /// </summary>
    private const int Right = 1, Left = -1;

    private static readonly HandPose Reaching = new((0.13, -0.13, 0.58), (0, -10, 35), 0.1f);
    private static readonly HandPose Palm = new((0.2, -0.06, 0.44), (-75, 75, 0), 0.05f), Fist = new((0.2, -0.1, 0.44), (-60, 0, 0), 1f);
    /// <summary>
    /// Curl stays at its default of 0.7, as in Holding, so the fingers do not open on the way to
    /// the mouth.
    /// </summary>
    private static readonly HandPose AtMouth = new((0.04, -0.15, 0.24), (-20, -30, 10));

    public static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        AnimationLayer both = graph.Base;
        // The first and last poses are the same, so the loop closes without a jump; between them
        // the hands rise 5 mm.
        AnimationState idle = both.StartWith(Both(Idle, 4f, [Holding, Holding.Moved(0, 0.005, 0), Holding], loops: true));
        AnimationState moving = both.Add(Stride(Moving, 1f, 0.008f)).BlendedWith(Stride("Running", 0.62f, 0.025f), PlayerAnimator.RunBlend);
        foreach ((string name, HandPose pose) in Stances)
        {
            // A lone pose becomes one key at time 0. A stance ends in Idle even if the player is
            // walking, and goes on to Moving from there.
            both.Add(Both(name, 1f, [pose], loops: true)).Unless(name, Idle);
            idle.When(name, name);
            moving.When(name, name);
        }

        idle.When(PlayerAnimator.IsMoving, Moving);
        moving.Unless(PlayerAnimator.IsMoving, Idle);
        // No condition in this graph leads into a gesture, so it has to be started by name.
        foreach (AnimationClip gesture in Gestures().Concat(Emotes()))
            both.Add(gesture).Then(Idle);
        // Has no way out in this graph, and its last pose leaves the hands lowered.
        both.Add(Both("Died", 1.2f, [Holding, Palm, Lowered]));

        // PlayerAnimator.LayerRight and LayerLeft pick these layers by number, so keep the order
        // in which they are added.
        AnimationLayer right = graph.AddLayer(0f), left = graph.AddLayer(0f);
        right.Add(One("Grab R", Right, 0.4f, Holding, Reaching, Holding)).ThenRest();
        // Six poses over 2.2 s lie 0.44 s apart, so the hand reaches the mouth at 0.88 s, just
        // when Swallowing's first event falls.
        right.Add(Swallowing(One(PlayerFigure.Eat, Right, 2.2f, Holding, Holding, AtMouth, AtMouth.Moved(0, -0.02, 0.03), AtMouth, Holding))).ThenRest();
        HandPose tipped = AtMouth.Moved(0.02, 0.07, 0.02).Turned(-60, 0, 20);
        right.Add(Swallowing(One(PlayerFigure.Drink, Right, 2.6f, Holding, Holding, AtMouth, tipped, tipped.Turned(-12, 0, 0), AtMouth, Holding))).ThenRest();
        left.Add(One("Grab L", Left, 0.4f, Holding, Reaching, Holding)).ThenRest();
        HandPose atWork = new((0.12, -0.15, 0.52), (10, 0, 10));
        // Two twists of 55 degrees, each from atWork; Key turns them the other way for the left
        // hand.
        left.Add(One("Turn Tool Left", Left, 0.7f, Holding, atWork, atWork.Turned(0, 0, 55), atWork, atWork.Turned(0, 0, 55), Holding)).ThenRest();
        return graph;
    }

    /// <summary>Poses that are kept while the switch of the same name is on.</summary>
    private static (string Name, HandPose Pose)[] Stances =>
    [
        ("CarPartHoldIdle", new((0.2, -0.22, 0.48), Curl: 0.45f)),
        ("CarPartHoldIdleWide", new((0.25, -0.24, 0.48), Curl: 0.45f)),
        ("Hold Close", new((0.19, -0.17, 0.42), Curl: 0.55f)),
        (PlayerFigure.Sit, Lowered),
    ];

    private static AnimationClip[] Gestures()
    {
        // Swing's six poses lie 0.16 s apart, so the arm is raised from 0.16 to 0.32 s and reaches
        // struck at 0.48 s. The hit at 0.46 s comes just before the end of the blow; a change of
        // length or poses means moving it too.
        HandPose raised = new((0.3, -0.02, 0.3), (-45, 10, -15)), struck = new((0.02, -0.3, 0.58), (70, -15, 15));
        // The right hand keeps the dish still while the left goes twice between spoon and mouth.
        HandPose dish = new((0.1, -0.24, 0.42)), spoon = new((0.0, -0.15, 0.42), (25, -30, 0));
        // Since keys are evenly spaced, a pose is held by repeating it: the eight Lowered poses of
        // the 5 s clip last from about 0.56 to 4.44 s.
        return
        [
            Both("Grab", 0.4f, [Holding, Reaching, Holding]),
            Both("Hands Up", 0.45f, [Holding, Holding.Moved(0, -0.1, 0.04) with { Curl = 0.1f }, Holding]),
            Each("Open Door", 0.6f, [Holding, Reaching, Reaching with { Curl = 0.8f }, Holding], [Holding]),
            Both("Fingers Stretch", 1.6f, [Holding, Palm, Palm with { Curl = 1f }, Palm, Palm with { Curl = 1f }, Holding]),
            Both("Toilet 1", 5f, [Holding, .. Enumerable.Repeat(Lowered, 8), Holding]),
            Each(PlayerFigure.Swing, 0.8f, [Holding, raised, raised, struck, struck, Holding], [Holding, Lowered, Lowered, Holding])
                .Event<PlayerAnimator>(0.46f, player => player.AnimEventHit()),
            Swallowing(Each(PlayerFigure.EatDish, 2.6f, [Holding, dish, dish, dish, dish, dish, Holding], [Holding, Holding, spoon, AtMouth, spoon, AtMouth, Holding])),
        ];
    }

    private static IEnumerable<AnimationClip> Emotes()
    {
        // The digits listed in straight get a curl of 0 and the others stay at 1, so an empty
        // string gives a closed fist.
        static HandPose Shown(string straight) => Fist with { Turn = (-75, -75, 0), Straight = straight };
        HandPose thumbUp = new((0.18, -0.12, 0.45), (-10, -25, 0), 1f, "T"), pointing = new((0.15, -0.12, 0.52), (0, -8, 25), 1f, "0");
        // The palm lies 0.04 m to the side of the grip, so a grip at -0.022 puts it 0.018 m right
        // of the middle, and the mirrored left palm as far to the left: the hands meet without
        // crossing.
        HandPose apart = new((0.13, -0.12, 0.44), (-40, 0, 0), 0.08f), met = apart with { At = (-0.022, -0.12, 0.44) };
        (EmoteAnimationType Emote, HandPose From, HandPose To, bool BothHands, bool InTurn)[] table =
        [
            (EmoteAnimationType.Rude1, Shown("1"), Shown("1").Moved(0, 0.03, 0), false, false),
            (EmoteAnimationType.Rude2, Shown("1"), Shown("1").Moved(0, 0.03, 0.03), true, false),
            (EmoteAnimationType.Rude3, Fist, Fist.Moved(0, 0.03, 0.08), false, false),
            (EmoteAnimationType.Wave1, Palm, Palm.Moved(0.1, 0, 0), false, false),
            (EmoteAnimationType.Wave2, Palm, Palm.Moved(0.1, 0.04, 0), true, false),
            (EmoteAnimationType.Wave3, Palm, Palm with { Curl = 0.6f }, false, false),
            (EmoteAnimationType.Happy1, thumbUp, thumbUp.Moved(0, 0.02, 0.03), false, false),
            (EmoteAnimationType.Happy2, thumbUp, thumbUp.Moved(0, 0.03, 0.03), true, false),
            (EmoteAnimationType.Happy3, Fist, Fist.Moved(0, 0.16, 0), true, false),
            (EmoteAnimationType.Dance1, Fist, Fist.Moved(0, 0.12, 0.04), true, true),
            (EmoteAnimationType.Dance2, Palm.Moved(-0.07, 0, 0), Palm.Moved(0.07, 0, 0), true, true),
            (EmoteAnimationType.Dance3, pointing, pointing.Moved(0.08, 0.18, 0).Turned(-50, 0, 0), true, true),
            (EmoteAnimationType.Taunt1, pointing, pointing.Moved(0, 0, 0.06), false, false),
            (EmoteAnimationType.Taunt2, Shown("0"), Shown(""), false, false),
            (EmoteAnimationType.Taunt3, thumbUp.Turned(0, 0, 170), thumbUp.Turned(0, 0, 170).Moved(0, -0.04, 0), false, false),
            (EmoteAnimationType.Clap1, apart, met, true, false),
            (EmoteAnimationType.Clap2, apart.Moved(0.06, 0.14, 0), met.Moved(0, 0.14, 0), true, false),
        ];
        // Eight keys over 2.1 s, 0.3 s apart, beginning and ending in Holding to join on to Idle.
        static HandPose[] Thrice(HandPose a, HandPose b) => [Holding, a, b, a, b, a, b, Holding];
        // The left hand stays lowered in a one-handed emote, swaps the two poses when the hands
        // take turns, and otherwise mirrors the right. State names come from the enum's members,
        // so renaming a member renames its state.
        return table.Select(row => Each($"Emote_{row.Emote}", 2.1f, Thrice(row.From, row.To),
            !row.BothHands ? [Lowered] : row.InTurn ? Thrice(row.To, row.From) : Thrice(row.From, row.To)));
    }

    /// <summary>
    /// One hand is ahead while the other is behind, and each ends where it began so that the clip
    /// can loop.
    /// </summary>
    private static AnimationClip Stride(string name, float seconds, float sway)
    {
        HandPose ahead = Holding.Moved(0, sway, sway), behind = Holding.Moved(0, -sway, -sway);
        return Each(name, seconds, [ahead, behind, ahead], [behind, ahead, behind], loops: true);
    }

    /// <summary>
    /// Event times are shares of the clip's length, so they follow when it changes: for 2.6 s they
    /// fall at 1.04 and 2.21 s.
    /// </summary>
    private static AnimationClip Swallowing(AnimationClip clip) => clip
        .Event<PlayerAnimator>(clip.Length * 0.4f, player => player.AnimEventSoundFoodConsumed())
        .Event<PlayerAnimator>(clip.Length * 0.85f, player => player.AnimEventFoodConsumed());

    private static AnimationClip One(string name, int side, float seconds, params HandPose[] poses) => Key(new AnimationClip(name, seconds), side, poses);

    private static AnimationClip Both(string name, float seconds, HandPose[] poses, bool loops = false) => Each(name, seconds, poses, poses, loops);

    /// <summary>
    /// Both calls of Key work on the same clip; their tracks do not clash, as the bone paths start
    /// from different shoulders.
    /// </summary>
    private static AnimationClip Each(string name, float seconds, HandPose[] right, HandPose[] left, bool loops = false) =>
        Key(Key(new AnimationClip(name, seconds) { Loops = loops }, Right, right), Left, left);
}
