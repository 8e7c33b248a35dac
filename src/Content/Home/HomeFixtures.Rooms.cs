/*
 * Builds the bed, the toilet, the armchair and the television. The bed and the toilet each carry a
 * camera of their own, which animation clips move through lying down, sitting and getting up;
 * MovingView makes that rig, with animator and camera both switched off. The bed and the toilet
 * are returned for the container, whereas Build drops the references to the chair and the
 * television, which live on only in the scene.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Screens;
using Torquin.Content.Sounds;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using static Torquin.Content.Models.Furniture.Appliances;

namespace Torquin.Content.Home;

// Where the player lies and sits.
public static partial class HomeFixtures
{
    /// <summary>
    /// Names both the camera's object and the target of the clips' tracks. The two must agree, or
    /// the clips move nothing.
    /// </summary>
    private const string View = "View";

    private static Bed Bed()
    {
        SceneObject frame = new Fixture(Seating.Bed(Palette.BarnRed), HomeLayout.Bed).Object;
        // The spawn point in the bed's own frame, where getting up must end. Repeat brings its yaw
        // into 0 to 360: -160 becomes 200, so the turn from 165 is 35 degrees and not 325 the
        // other way.
        Anchor standing = HomeLayout.Spawn.Within(HomeLayout.Bed);
        (Vector3 feet, float facing) = (standing.Position, Maths.Repeat(standing.Yaw, 360));

        // Getting up is a brisk sit-up and stand, at whose end the player is handed the view. After a night it follows the eyes'
        // opening, which comes 2 + 4 s after lying down.
        const float risen = 1f, morning = 6 + risen;
        // Keys are a time, then three values. The view is down by 2 s, lies still until 6.2 and
        // sits up by 7, which is 6 + risen. The type's full name is needed because Bed alone means
        // this method here.
        var night = new AnimationClip(Torquin.Gameplay.Props.Bed.SleepStart, morning)
            .Position(View, (0, 0, 1.35f, 0), (2, 0, 0.85f, 0.7f), (6.2f, 0, 0.85f, 0.7f), (morning, 0, 1.35f, 0))
            .Rotation(View, (0, 10, 180, 0), (2, -55, 180, 8), (6.2f, -55, 180, 8), (morning, 5, 150, 0));
        // Begins at the position where the night clip lies still, so change both together. It ends
        // above the spawn point at eye height 1.66, facing as the player will.
        var waking = new AnimationClip(Torquin.Gameplay.Props.Bed.WakeUp, risen)
            .Position(View, (0, 0, 0.85f, 0.7f), (0.5f, 0.2f, 1.3f, -0.1f), (risen, feet.X, 1.66f, feet.Z))
            .Rotation(View, (0, -45, 180, 8), (0.5f, 5, 165, 0), (risen, 0, facing, 0));
        (Animator animator, VirtualCamera camera) = MovingView(frame, night, waking);
        // The delay equals the waking clip's length, so control is not due back before the view
        // has arrived.
        return frame.Add(new Bed { nameId = "bed", entityType = EntityType.Bed, bedTimeAnimator = animator, cvm = camera, standUpDelay = risen });
    }

    private static Toilet Toilet()
    {
        Fixture bowl = new Fixture(Appliances.Toilet, HomeLayout.Toilet).With(ToiletLid, LidMark).With(ToiletHandle, HandleMark);
        // Created before its animator because the clip takes its key and length from this object.
        // The last keys are written as 6 by hand, so a new resumeDelay needs new keys too.
        var toilet = new Toilet
        {
            uid = "toilet",
            nameId = "toilet",
            entityType = EntityType.Toilet,
            resumeDelay = 6,
            playerStandPoint = Point(bowl.Object.Transform, (0, 0, -1.02)),
            lid = Hinge(bowl[LidMark], EDoorType.ToiletLit, (88, 0, 0)),
            handle = bowl[HandleMark],
        };
        (toilet.animator, toilet.cvm) = MovingView(bowl.Object, new AnimationClip(toilet.animKey, toilet.resumeDelay)
            .Position(View, (0, 0, 1.5f, -0.7f), (1.2f, 0, 1.15f, -0.45f), (5, 0, 1.15f, -0.45f), (6, 0, 1.55f, -0.75f))
            .Rotation(View, (0, 10, 180, 0), (2, 25, 180, 0), (3.5f, -10, 205, 0), (5, 0, 165, 0), (6, 5, 180, 0)));
        // Joins the scene object last, when its animator and camera are already set.
        return bowl.Object.Add(toilet);
    }

    /// <summary>
    /// The rig is a child of the furniture without an offset, so the clips' positions are measured
    /// from the furniture's origin and turn with it.
    /// </summary>
    private static (Animator, VirtualCamera) MovingView(SceneObject furniture, params ReadOnlySpan<AnimationClip> clips)
    {
        var rig = new SceneObject("Moving view", furniture.Transform);
        return (rig.Add(new Animator { Graph = new AnimationGraph(clips), Enabled = false }),
            new SceneObject(View, rig.Transform).Add(new VirtualCamera { FieldOfView = 65, Enabled = false }));
    }

    private static GenericChair Armchair()
    {
        SceneObject chair = new Fixture(Seating.Armchair(Palette.Ochre), HomeLayout.Armchair).Object;
        Transform seat = Point(chair.Transform, (0, 0.3, -0.15));
        // The sitter faces the opposite way to the chair's own forward axis.
        seat.LocalRotation = Quaternion.Euler(0, 180, 0);
        return chair.Add(new GenericChair { nameId = "armchair", entityType = EntityType.Chair, seats = [new(seat)], animation = Player.PlayerFigure.Sit });
    }

    private static TV Television(HouseContext power)
    {
        var set = new Fixture(Appliances.Television, HomeLayout.Television);
        // Sized to the model's ScreenSize so that the picture fills the glass; it stays dark until
        // switched on.
        Canvas screen = Ui.Sign(set.PointAt(ScreenMark), default, ScreenSize.X, ScreenSize.Y);
        (screen.Glows, screen.Enabled) = (true, false);
        screen.Picture().Stretched().Tinted(Palette.Blue);
        // The icon starts without a picture, to be filled from icons, and the speaker without a
        // clip, to be given one from clips.
        return set.Object.Add(new TV
        {
            nameId = "television",
            entityType = EntityType.TV,
            houseContext = power,
            src = set.Object.AddSpeaker(volume: 0.3f),
            canvas = screen,
            iconImage = screen.Icon(null, 56).At(Align.Centre),
            icons = [Icons.Spruce, Icons.Cold, Icons.Pizza],
            clips = [.. Broadcasts.All],
        });
    }
}
