/// <summary>A hitch. The one on a vehicle pulls the one on a trailer to itself, and couples the two.</summary>
public sealed class Vexo_TrailerAttacher : Vexo_Part
{
    /// <summary>
    /// Dot product of two unit vectors, so 0.8 allows about 37 degrees between vehicle and trailer.
    /// </summary>
    private const float AlignedAbove = 0.8f;
    private const float CoupledWithin = 0.01f;
    /// <summary>
    /// From 0.5 the pull gains 1.5 each second, reaching its top speed of 8 after 5 seconds.
    /// </summary>
    private const float FirstPullSpeed = 0.5f, TopPullSpeed = 8f, PullAcceleration = 1.5f;

    public Vexo_TruckTrailer? attachedTrailer;
    public Vexo_TrailerAttacher? attachedAttacher;
    public float attachDistance = 2.5f;
    public Transform attachPoint = null!;
    public SceneObject? orbPrefab;

    /// <summary>True while the driver holds the control.</summary>
    public bool isTryingToAttach;

    private Routine? towingRoutine;
    private SceneObject? carOrb, trailerOrb;

    public event Action<Vexo_TruckTrailer, bool>? onAttached;
    public event Action<Vexo_TruckTrailer>? onDetached;
    public event Action<bool>? onNearby;

    /// <summary>Null on the towing vehicle.</summary>
    public Vexo_TruckTrailer? Trailer => field ??= GetInParent<Vexo_TruckTrailer>();

    /// <summary>
    /// False until VexoUpdate has supplied the car and a trigger has recorded a trailer's hitch.
    /// </summary>
    public bool IsDirectionAligned() => car is not null && attachedAttacher.OrNull()?.Trailer is { } trailer
        && Vector3.Dot(car.Transform.Forward, trailer.Transform.Forward) > AlignedAbove;

    /// <summary>
    /// Compares the driver's wish with the running pull: releasing the control stops it, and
    /// holding the control starts one only if an uncoupled, aligned trailer is in reach. Checking
    /// for a running routine keeps a second pull from starting on top of the first.
    /// </summary>
    public void VexoUpdate(Vexo_CarController car)
    {
        this.car = car;
        bool pulling = towingRoutine is { IsRunning: true };
        if (!isTryingToAttach && pulling)
            StopTowing();
        else if (isTryingToAttach && !pulling && attachedTrailer.OrNull() is { attached: false } && IsDirectionAligned())
            towingRoutine = StartRoutine(TowTrailerToCar(attachedAttacher!));
    }

    public void StopTowing()
    {
        // Clearing the wish as well keeps the next VexoUpdate from starting a new pull until it is
        // set again.
        isTryingToAttach = false;
        StopRoutine(towingRoutine);
        towingRoutine = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Hitches without a trailer, such as another vehicle's, are ignored, and so is the trailer
        // already recorded.
        if (other.Get<Vexo_TrailerAttacher>() is not { Trailer: { } trailer } hitch || trailer == attachedTrailer)
            return;

        (attachedTrailer, attachedAttacher) = (trailer, hitch);
        // Removing the handler first leaves one subscription however often the trailer is
        // recorded; two would run OnDetach twice.
        trailer.onDetached -= OnDetach;
        trailer.onDetached += OnDetach;
        // An unaligned trailer stays recorded, so OnTriggerStay can show the orbs and VexoUpdate
        // can start a pull once it lines up.
        if (!IsDirectionAligned())
            return;

        onNearby?.Invoke(true);
        SpawnSpheres(hitch);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A true IsDirectionAligned proves that attachedAttacher is set, which makes the forced
        // access below valid.
        if (other.Get<Vexo_TrailerAttacher>() is { Trailer: not null } && IsDirectionAligned())
            SpawnSpheres(attachedAttacher!);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetInParent<Vexo_TrailerAttacher>()?.Trailer is not { } trailer || trailer != attachedTrailer)
            return;

        onNearby?.Invoke(false);
        trailer.onDetached -= OnDetach;
        (attachedTrailer, attachedAttacher) = (null, null);
        StopTowing();
        DestroySpheres();
    }

    /// <summary>
    /// Moves the trailer a step per frame until the two attach points meet, the control is released
    /// or the gap exceeds twice attachDistance, which is 5 by default.
    /// </summary>
    private IEnumerator TowTrailerToCar(Vexo_TrailerAttacher trailerAttacher)
    {
        Vexo_TruckTrailer trailer = trailerAttacher.Trailer!;
        float speed = FirstPullSpeed;
        while (true)
        {
            Vector3 gap = attachPoint.Position - trailerAttacher.attachPoint.Position;
            if (!isTryingToAttach || gap.Length() > 2f * attachDistance)
            {
                Log.Info($"[Vexo_TrailerAttacher] {(isTryingToAttach ? "Too far away—canceling tow." : "Pull canceled (button released).")}");
                StopTowing();
                yield break;
            }

            // During the cool-down AttachTrailer would refuse, yet Couple would still switch off
            // the trigger and announce success. The loop therefore holds the trailer in place
            // until the timer has run out.
            if (gap.Length() < CoupledWithin && !trailer.IsCoolingDown)
            {
                Couple(trailer);
                yield break;
            }

            speed = MathF.Min(speed + PullAcceleration * Time.Delta, TopPullSpeed);
            // Clamping limits the step but never stretches it, so the trailer cannot overshoot. At
            // 2 units per second and 0.02 s a step is at most 0.04, and a gap of 0.03 is closed
            // exactly.
            trailer.Pull(gap.ClampLength(speed * Time.Delta));
            yield return null;
        }
    }

    private void Couple(Vexo_TruckTrailer trailer)
    {
        // The trigger stays off while coupled; OnDetach switches it on again.
        SetTriggerCollider(false);
        // The car is set by now, because only VexoUpdate starts the pull that leads here.
        trailer.AttachTrailer(car!);
        onAttached?.Invoke(trailer, true);
        StopTowing();
        DestroySpheres();
    }

    private void OnDetach(Vexo_TruckTrailer trailer)
    {
        SetTriggerCollider(true);
        onDetached?.Invoke(trailer);
    }

    private void SetTriggerCollider(bool state) => Get<BoxCollider>()?.Enabled = state;

    private void SpawnSpheres(Vexo_TrailerAttacher other)
    {
        carOrb = ShowOrb(carOrb, attachPoint);
        trailerOrb = ShowOrb(trailerOrb, other.attachPoint);
    }

    /// <summary>
    /// Reuses a living orb, so the repeated calls from OnTriggerStay do not pile up copies. Without
    /// a prefab the result is null and no orb is shown.
    /// </summary>
    private SceneObject? ShowOrb(SceneObject? orb, Transform point)
    {
        orb = orb.OrNull() ?? orbPrefab?.Clone(point.Position, Quaternion.Identity, point);
        orb?.SetActive(true);
        return orb;
    }

    private void DestroySpheres()
    {
        Clog.LogRed("------ DestroySpheres --------");
        foreach (SceneObject? orb in (SceneObject?[])[carOrb.OrNull(), trailerOrb.OrNull()])
        {
            orb?.SetActive(false);
            orb?.Destroy();
        }

        // With the fields cleared, the next ShowOrb makes new orbs.
        carOrb = trailerOrb = null;
    }
}
