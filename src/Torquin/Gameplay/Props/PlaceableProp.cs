/*
 * Holds a prop's settings and switches its body and colliders between states; the moves call these
 * switches as they begin and end. NotifyAboutCargoHold starts a timer, and when it runs out Update
 * makes the prop a kinematic trigger parented to the hold. ReleaseCargoHold breaks that link when
 * the prop is picked up. The prop's occludable objects are registered at the start and
 * unregistered on destruction.
 */
namespace Torquin.Gameplay.Props;

/// <summary>The physical half of all that can be carried: its body and colliders, its outline, and its ride in a cargo hold.</summary>
public sealed partial class PlaceableProp : Component
{
    public const float DefaultSnapTime = 0.15f;
    private const float CullDistance = 10f;
    private const float SecondsToSettleInCargoHold = 1f;

    /// <summary>The pose in the hand; angles are degrees.</summary>
    public Vector3 holdOffset, angleOffset;

    /// <summary>The pose in a target, or on a surface.</summary>
    public Vector3 placeOffset, placeAngleOffset;

    public float placeScale = 1f;

    /// <summary>Seconds.</summary>
    public float placeSnapSpeed = DefaultSnapTime, snapSpeed = DefaultSnapTime;

    public Body rb = null!;
    public List<Collider> colliders = [];
    public OutlineEffect? outline;

    /// <summary>The impulse of a throw, in kilogram metres a second.</summary>
    public float throwForce;

    /// <summary>Degrees below the line of sight.</summary>
    public float throwAngle;

    public bool isLeftHand;
    public bool canPlaceOnSurface;
    public bool ignoreCloseDistanceThrow;
    public bool canBePlacedInCargoHold = true;

    private List<OccludableObject>? _occludableObjects;
    /// <summary>
    /// Seconds until the prop is fixed in the hold; zero or less means that nothing is pending.
    /// </summary>
    private float _timerForCargoHold = -1f;

    [NotCloned] public bool isHeld;

    public CargoHold? CurrentCargoHold { get; private set; }

    public void SetKinematic() => rb.OrNull()?.IsKinematic = true;

    /// <summary>
    /// Leaves interpolation and the trigger flags as they are, whereas TurnOnPhysics turns
    /// interpolation on and makes the colliders solid.
    /// </summary>
    public void SetDynamic()
    {
        rb.IsKinematic = false;
        TurnOnColliders();
    }

    public void SetKinematicTrigger()
    {
        SetKinematic();
        SwitchColliders(on: true, triggers: true);
    }

    public void TurnOffPhysics()
    {
        rb.IsKinematic = true;
        rb.Interpolates = false;
        SwitchColliders(on: false);
    }

    public void TurnOnPhysics()
    {
        rb.OrNull()?.IsKinematic = false;
        rb.OrNull()?.Interpolates = true;
        SwitchColliders(on: true, triggers: false);
    }

    public void TurnOnColliders() => SwitchColliders(on: true);

    public void SetLayer(int layer)
    {
        // A collider may sit on another object, so each collider's object is given the layer too.
        Object.Layer = layer;
        foreach (Collider collider in colliders)
            collider.Object.Layer = layer;
    }

    public void WarpTo(Vector3 position)
    {
        if (rb.IsAlive())
            HeroUtils.WarpTo(rb, position, Transform.Rotation);
        else
            Transform.Position = position;
    }

    public void SetOutline(bool flag) => outline.OrNull()?.Show(flag);

    public void OutlineWithProfile(OutlineProfile profile, bool state)
    {
        outline.OrNull()?.Profile = profile;
        SetOutline(state);
    }

    public void NotifyAboutCargoHold(CargoHold cargoHold)
    {
        CurrentCargoHold = cargoHold;
        // A repeated call starts the wait over.
        _timerForCargoHold = SecondsToSettleInCargoHold;
    }

    public void ReleaseCargoHold()
    {
        if (!CurrentCargoHold.IsAlive())
            return;

        // Only the link, the timer and interpolation are reset in this method; a later throw makes
        // the colliders solid again through TurnOnPhysics.
        CurrentCargoHold.Release(this);
        CurrentCargoHold = null;
        _timerForCargoHold = -1f;
        rb.Interpolates = true;
    }

    protected override void OnStart()
    {
        // With a ScrewView nothing is registered, and the list stays null, which OnDestroy treats
        // as empty.
        if (TryGet(out ScrewView? _))
            return;

        _occludableObjects = OccludableObject.GetOccludableObjects(Object, CullDistance);
        OcclusionManager.Instance.OrNull()?.RegisterMany(_occludableObjects);
    }

    protected override void Update()
    {
        // Lets the part below act once, in the frame that uses up the timer: 0.01 left less a
        // frame of 0.02 gives -0.01, and the next Update returns here.
        if (_timerForCargoHold <= 0f)
            return;

        _timerForCargoHold -= Time.Delta;
        if (_timerForCargoHold > 0f || !CurrentCargoHold.IsAlive())
            return;

        rb.Interpolates = false;
        SetKinematicTrigger();
        Transform.SetParent(CurrentCargoHold.Transform);
    }

    protected override void OnDestroy()
    {
        foreach (OccludableObject entry in _occludableObjects ?? [])
            OcclusionManager.Instance.OrNull()?.Unregister(entry);
    }

    /// <summary>
    /// With triggers null, each collider keeps its own trigger flag. Colliders that are no longer
    /// alive are passed over.
    /// </summary>
    private void SwitchColliders(bool on, bool? triggers = null)
    {
        foreach (Collider collider in colliders)
        {
            if (!collider.IsAlive())
                continue;

            collider.IsTrigger = triggers ?? collider.IsTrigger;
            collider.Enabled = on;
        }
    }
}
