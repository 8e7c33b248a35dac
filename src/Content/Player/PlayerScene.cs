/*
 * Assembles the player from a body, a crouch root and a head, with the camera rig, the arms and
 * the footsteps attached. CreatePlayer does the work, and Build wraps its result in a
 * SceneContainer under the scene's name. The controller, its capsule, the chase camera and the
 * cold shake are all added disabled, and nothing here enables them. MakeModels asks for the same
 * three models that PlayerFigure uses, so that they can be made beforehand.
 */
using Torquin.Content.Sounds;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Player;

/// <summary>The scene that holds the player and the camera.</summary>
public static class PlayerScene
{
    public const string Name = "player";
    /// <summary>
    /// Metres above the crouch root, on foot and in a car.
    /// </summary>
    public const float EyeHeight = 1.66f, SeatedEyeHeight = 0.72f;

    public static void Build()
    {
        // Nothing is seen through the loading panel: the view opens with the player's eyes, as they wake.
        PlayerController player = CreatePlayer();
        // Set here and not in CreatePlayer, so a player made without Build keeps the controller's
        // own default.
        player.DisableCameraOnStart = true;
        new SceneObject("Player scene").Add(new SceneContainer { id = Name, player = player });
    }

    /// <summary>The player's figure, made on a worker.</summary>
    internal static void MakeModels() => Parallel.Invoke(() => _ = Arms.Bare, () => _ = Arms.Gloved, () => _ = Arms.HeadAndChest);

    public static PlayerController CreatePlayer()
    {
        var body = new SceneObject("Player") { Layer = Layers.Player };
        // Stands between body and head: lowering it takes the eyes, arms and breath along, while
        // the capsule on the body stays where it is.
        Transform root = new SceneObject("Crouch root", body.Transform).Transform;
        // Carries the virtual camera and is also the controller's rotatable, so the arms that hang
        // from it turn with the view.
        SceneObject head = Child("Head", root, new(0f, EyeHeight, 0f));
        // The initialiser is worked out before body.Add is called, so the capsule, cameras and
        // emitters already exist when the controller joins the body.
        var player = body.Add(new PlayerController
        {
            Enabled = false,
            entityType = EntityType.None,
            ignoreRaycast = true,
            config = GameTuning.Config(),
            cam = CreateCamera(),
            cameraVm = head.Add(new VirtualCamera { FieldOfView = 65f }),
            rotatable = head.Transform,
            rootCrouch = root,

            // Slim enough for a door of 0.8 m.
            radiusNormal = 0.3f,
            characterController = body.Add(new CapsuleMover { Enabled = false, Radius = 0.3f }),

            headCamPosHigh = new(0f, EyeHeight, 0f),
            headCamPosLow = new(0f, EyeHeight - 0.02f, -0.05f),
            headCamPosInCar = new(0f, SeatedEyeHeight, 0f),
            headConstaintInCar_Y = new(-125f, 125f),
            headConstaintInCar_X = new(-45f, 55f),
            snapSpeed = 6f,
            breathingParticles = Child("Breath", head.Transform, new(0f, -0.16f, 0.22f)).Add(Breath()),
            toilet1Particles = Child("Stream", body.Transform, new(0f, 0.85f, 0.15f)).Add(Stream()),
            coldShake = head.Add(new ColdCameraShake { Enabled = false, shakeAmplitudeMin = 0.15f, shakeAmplitude = 0.5f }),
        });
        // Has to follow the initialiser, because AddTo hangs the figure from player.rotatable and
        // writes the hold points into the player.
        player.animator = PlayerFigure.AddTo(player);
        // The sound is played flat, with no spatial blend, since these are the steps of the
        // listener himself.
        body.Add(new FootstepPlayer
        {
            player = player,
            source = body.Add(new AudioSource { Output = GameMixer.Effects, Volume = 0.3f, SpatialBlend = 0f, PlayOnEnable = false }),
            onTerrain = [.. Footsteps.Snow],
            elsewhere = [.. Footsteps.Boards],
        });
        return player;
    }

    /// <summary>
    /// One Camera serves two drivers: the brain on its own object, for the view from the head, and
    /// the chase camera, which is handed the same Camera and starts disabled.
    /// </summary>
    private static CombinedPlayerCamera CreateCamera()
    {
        var rig = new SceneObject("Cameras");
        // Has no parent, unlike the chase camera, so moving the rig does not carry it along.
        var eye = new SceneObject("Camera");
        var chase = new SceneObject("Chase camera", rig.Transform);
        var camera = eye.Add<Camera>();
        return rig.Add(new CombinedPlayerCamera
        {
            renderCamera = camera,
            brain = eye.Add<CameraBrain>(),
            listener = eye.Add<AudioListener>(),
            vexoCamera = chase.Add(new Vexo_Camera
            {
                Enabled = false,
                actualCamera = camera,
                pivot = new SceneObject("Pivot", chase.Transform).Transform,
                occlusionLayerMask = Layers.Scenery,
                occlusionBuffer = 0.3f,
                cameraCollisionRadius = 0.4f,

                // The lowest boughs of a spruce of middle size reach two metres from its trunk.
                crownLayerMask = LayerMask.Of(Layers.Trunk),
                crownRadius = 2f,

                // Its height is reckoned from the middle of a body, and a car's origin here is on the ground.
                TPSOffset = new(0f, 0.75f, 0.2f),
            }),
        });
    }

    /// <summary>
    /// The place is relative to the parent: Breath, 0.16 below a head at 1.66, comes out 1.5 m
    /// above the crouch root.
    /// </summary>
    private static SceneObject Child(string name, Transform parent, Vector3 at)
    {
        var child = new SceneObject(name, parent);
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>One puff for each breath.</summary>
    private static ParticleEmitter Breath() => new()
    {
        PlayOnEnable = false,
        Looping = true,
        Duration = 3.2f,
        Rate = 0f,
        Burst = 9,
        Shape = EmitterShape.Cone,
        Radius = 0.02f,
        ConeAngle = 14f,
        Lifetime = (0.9f, 1.5f),
        Speed = (0.25f, 0.7f),
        Size = (0.05f, 0.09f),
        EndSizeScale = 3.5f,
        Drag = 1.2f,
        Lit = true,
        ColorOverLife = new Gradient((0f, new Color(1f, 1f, 1f, 0f)), (0.2f, new Color(1f, 1f, 1f, 0.1f)), (1f, new Color(1f, 1f, 1f, 0f))),
    };

    /// <summary>
    /// At 90 particles a second that live 0.32 s each, about 29 are in the air at once. It loops
    /// until stopped, and does not start by itself.
    /// </summary>
    private static ParticleEmitter Stream() => new()
    {
        PlayOnEnable = false,
        Looping = true,
        Rate = 90f,
        Shape = EmitterShape.Cone,
        Radius = 0.002f,
        ConeAngle = 1.5f,
        Lifetime = 0.32f,
        Speed = 1.3f,
        Size = 0.008f,
        Stretch = 0.02f,
        Gravity = 9.8f,
        Color = new Color(0.95f, 0.85f, 0.4f, 0.7f),
    };
}
