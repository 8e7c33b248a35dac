/*
 * Swings the door by routine and, when it shuts on something, heats it through a countdown.
 * ToggleOpenClose chooses Opening or Closing by isOpen; Closing goes on to Cooking if placedEntity
 * is alive. The methods that act don't test CanOpenOrClose, CanPlace or CanTake, so a caller has
 * to ask first.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Heats whatever is inside when its door shuts, and cannot be opened until it has done.</summary>
public sealed class Microwave : Entity, IOpenCloseProp, IPowerDependent
{
    private const float SwingSeconds = 0.3f;

    public HouseContext? houseContext;
    public float prepareTimeout = 30f;

    /// <summary>Of the plate, in degrees a second.</summary>
    public float rotationSpeed = 100f;

    public Transform door = null!;
    public Quaternion openRot = Quaternion.Identity, closedRot = Quaternion.Identity;
    public OutlineEffect outline = null!;
    public Transform foodPoint = null!, markerPoint = null!;
    public ParticleEmitter vapourParticles = null!;
    public Canvas canvas = null!;
    public Label timerTxt = null!;
    public AudioSource openSound = null!, closeSound = null!, workingSound = null!;

    /// <summary>
    /// Set when cooking ends and used up by the next opening, so the vapour is started once for
    /// each heating.
    /// </summary>
    private bool doVapour;
    private Routine? working;

    public Entity? placedEntity { get; private set; }
    public bool isOpen { get; private set; }
    public bool isCooking { get; private set; }
    public float timeLeft { get; private set; }

    public bool IsPowered() => houseContext?.hasPower ?? true;

    public EDoorType GetDoorType() => EDoorType.MicrowaveDoor;

    public bool IsOpen() => isOpen;

    public bool CanOpenOrClose() => !isCooking;

    public bool CanPlace() => isOpen && !placedEntity.IsAlive();

    public bool CanTake() => isOpen && !isCooking && placedEntity.IsAlive();

    public override void OnLookedAt() => outline.Show(true);

    public override void OnLookedAway() => outline.Show(false);

    public bool ToggleOpenClose()
    {
        StopRoutine(working);
        working = StartRoutine(isOpen ? Closing() : Opening());
        return true;
    }

    public void PlaceEntity(Entity entity)
    {
        // Any entity is remembered, but only a GenericHeldProp is moved to foodPoint.
        placedEntity = entity;
        (entity as GenericHeldProp)?.prop.PlaceAnimated(foodPoint);
    }

    public Entity? TakeAwayEntity()
    {
        (Entity? taken, placedEntity) = (placedEntity, null);
        return taken;
    }

    protected override void OnDisable()
    {
        isOpen = isCooking = false;
        door.LocalRotation = closedRot;
    }

    private static void Sound(AudioSource source)
    {
        source.Enabled = true;
        source.Play();
    }

    private IEnumerator Opening()
    {
        Sound(openSound);
        yield return Swinging(openRot);
        // Set after the swing, so CanPlace stays false until the door is fully open.
        isOpen = true;
        if (doVapour)
            vapourParticles.Switch(true);
        doVapour = false;
    }

    private IEnumerator Closing()
    {
        yield return Swinging(closedRot);
        // The door counts as open until here, so an item placed during the swing is still found by
        // the test below.
        isOpen = false;
        Sound(closeSound);
        if (placedEntity.IsAlive())
            yield return Cooking();
    }

    private IEnumerator Swinging(Quaternion to)
    {
        // Starts from the present angle, so a swing that takes over midway doesn't jump.
        Quaternion from = door.LocalRotation;
        foreach (float t in Progress.Over(SwingSeconds))
        {
            door.LocalRotation = Maths.Lerp(from, to, t);
            yield return null;
        }

        door.LocalRotation = to;
    }

    private IEnumerator Cooking()
    {
        (isCooking, timeLeft) = (true, prepareTimeout);
        canvas.Engage(true);
        Sound(workingSound);
        while (timeLeft > 0f)
        {
            foodPoint.Rotate(Vector3.Up, rotationSpeed * Time.Delta);
            // Arguments are evaluated left to right, so CountDown gets the time before and after
            // this frame: 30 and 29.98 for a first frame of 0.02 seconds.
            timerTxt.CountDown(timeLeft, timeLeft -= Time.Delta);
            yield return null;
        }

        workingSound.Stop();
        (workingSound.Enabled, canvas.Enabled, isCooking, doVapour) = (false, false, false, true);
        (placedEntity as ConsumableFood)?.didHeat = true;
    }
}
