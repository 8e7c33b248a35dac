/*
 * Lets the player place a speaker by dragging, in the boot or in a door. PlayGame reads the part's
 * placement into a context, opens the door if needed and aims the camera. The drag handlers change
 * only that context, and Update shows it on the part in each frame. SaveAndHide writes the result
 * to the car's graph, and Exit does the same and then tells the caller.
 */
using Torquin.Vinyls.UI;

namespace Torquin.Gameplay.Car.Music;

/// <summary>The placing of a speaker: it is slid, sunk, scaled and turned by dragging, a step for each frame of the drag.</summary>
public sealed class MoveCarPartGameUI : Component
{
    public DragDirectionCalculator rotateDragControllerY = null!, rotateDragControllerX = null!;
    public DragDirectionCalculator scaleDragController = null!, depthDragController = null!;
    public DragVectorCalculator moveDragController = null!;
    public Label depthTxt = null!;

    /// <summary>Kept over the part.</summary>
    public Transform widgetPosition = null!;

    public VirtualCamera virtCam = null!;
    public Button btnExit = null!;

    private MoveCarPartGameContext context = null!;
    private Action? endCallback;
    private EMovePartMode mode;
    private Transform? camPointTr;

    /// <summary>The shut door that was swung open for the placing, to be shut again after it.</summary>
    private GenericDoor? openedDoor;

    private static GameConfig Config => GameWorld.Self.gameConfig;

    private bool InBoot => mode == EMovePartMode.Speaker;

    public void PlayGame(CarView car, MainCarPart carPart, CarAssembler assembler, EMovePartMode mode, Action endCallback)
    {
        (this.mode, this.endCallback, context) = (mode, endCallback, new MoveCarPartGameContext(carPart, assembler));
        // Must come before the angles are touched below, since it fills the context from the part.
        context.ReadPosition();
        WorldState.GameMode = EGameMode.Settings;
        depthTxt.Text = RLM.Translate(InBoot ? "speaker_height" : "speaker_depth");
        rotateDragControllerX.Object.SetActive(InBoot);
        // A door speaker has no control for X, so any tilt it came with is dropped here, as it is
        // when saving.
        context.angleX = InBoot ? context.angleX : 0f;
        camPointTr = InBoot ? car.trunkLookAtPoint : null;
        OpenDoorOfSpeaker();
        AimCamera();
        virtCam.Object.SetActive(true);
        Object.SetActive(true);
    }

    /// <summary>
    /// Use this when the player leaves, as SaveAndHide alone does not call endCallback.
    /// </summary>
    public void Exit()
    {
        SaveAndHide();
        endCallback?.Invoke();
    }

    public void SaveAndHide()
    {
        virtCam.Object.SetActive(false);
        Object.SetActive(false);
        openedDoor?.Close();
        // Forgotten once shut, so that a second call does not close a door the player has opened
        // since.
        openedDoor = null;
        if (InBoot)
            context.ApplyToCarPartFull();
        else
            context.ApplyToCarPartSingleYAxis();
    }

    protected override void OnStart()
    {
        btnExit.Clicked.Add(Exit);
        rotateDragControllerY.DirectionChanged += ChangeRotateY;
        rotateDragControllerX.DirectionChanged += ChangeRotateX;
        scaleDragController.DirectionChanged += ChangeScale;
        depthDragController.DirectionChanged += ChangeDepth;
        moveDragController.VectorChanged += ChangePosition;
    }

    protected override void Update()
    {
        // Shown before the camera is aimed and the widget placed, so that the widget sits on the
        // part's position of this frame.
        context.Show();
        AimCamera();
        if (Camera.Main is { } camera)
            widgetPosition.Position = camera.WorldToScreen(context.Part.Position) with { Z = 0f };
    }

    /// <summary>
    /// The direction gives the sign: 0.5 at a speed of 2 and direction -1 becomes 0.46 after 0.02
    /// s, unless a limit stops it.
    /// </summary>
    private static float Stepped(float value, float speed, int direction, Vector2 limits) =>
        Maths.Clamp(value + speed * direction * Time.UnscaledDelta, limits.X, limits.Y);

    /// <summary>
    /// The camera stands off the door's inner face; with the door shut that is in the seat, so the door is swung open
    /// and the camera follows it out.
    /// </summary>
    private void OpenDoorOfSpeaker()
    {
        openedDoor = InBoot ? null : context.Part.Parent!.GetInParent<GenericDoor>();
        // A door that was already open is not remembered, so it stays open when the placing ends.
        if (openedDoor is { IsOpen: true })
            openedDoor = null;

        openedDoor?.Open();
    }

    private void AimCamera()
    {
        // Only the boot has a fixed camera point. For a door the pose is worked out from the
        // socket each frame, which lets the camera follow the swinging door.
        if (camPointTr is not null)
        {
            virtCam.Transform.SetPose(camPointTr.Position, camPointTr.Rotation);
            return;
        }

        // The socket is used rather than the part, so that sliding or turning the speaker does not
        // move the view.
        Transform socket = context.Part.Parent!;
        virtCam.Transform.Position = socket.Position + socket.Rotation * Config.carPartMoveCameraOffset;
        virtCam.Transform.LookAt(socket.Position);
    }

    private void ChangePosition(Vector2 delta)
    {
        // The drag is turned from the camera's plane into the socket's space. Normalizing it makes
        // the speed depend on the time dragged, not on the length of the drag.
        Vector3 way = context.Part.Parent!.InverseTransformDirection(virtCam.Transform.TransformDirection(delta.WithZ(0f)).Normalized);
        Vector3 moved = context.position + way * Time.Delta * (InBoot ? Config.speakersMoveSens : Config.carPartMoveSens);
        // The box's X limits movement along x and its Y limits movement along z. The y of the step
        // is dropped, because depth has its own control and limits.
        Vector2 box = InBoot ? Config.speakerMoveLimitsBox : Config.carPartMoveLimitsBox;
        (context.position.X, context.position.Z) = (Maths.Clamp(moved.X, -box.X, box.X), Maths.Clamp(moved.Z, -box.Y, box.Y));
    }

    private void ChangeDepth(int direction) => context.position.Y =
        Stepped(context.position.Y, Config.carPartDepthSens, direction, InBoot ? Config.speakerZMinMax : Config.carPartZMinMax);

    private void ChangeScale(int direction) => context.scale =
        Stepped(context.scale, Config.carPartScaleSens, direction, InBoot ? Config.speakerScaleMinMax : Config.carPartScaleMinMax);

    /// <summary>
    /// Angles are not limited and may run past a full turn.
    /// </summary>
    private void ChangeRotateY(int direction) => context.angleY += Config.carPartRotSens * direction * Time.UnscaledDelta;

    private void ChangeRotateX(int direction) => context.angleX += Config.carPartRotSens * direction * Time.Delta;
}
