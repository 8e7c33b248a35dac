/// <summary>A vehicle's sparks, and what its skidding wheels throw up from the ground.</summary>
public class Vexo_Particles : Component, IVexoPart
{
    // Metres a second between the vehicle and what it touches.
    private const float SlowestHit = 5f;
    private const float SlowestScrape = 2f;

    /// <summary>
    /// Turns the strength of a hit into an emission rate: an impulse of 2500 gives a rate of 5.
    /// </summary>
    private const float ImpulsePerSpark = 500f;
    private const float RimSparkRpm = 250f;

    public SceneObject? contactSparklePrefab;
    public SceneObject? scratchSparklePrefab;
    public SceneObject? wheelSparklePrefab;
    public LayerMask collisionFilter = LayerMask.All;
    /// <summary>
    /// The size of the contact and the scratch pools alike. It is read when Init first fills them;
    /// later changes have no effect.
    /// </summary>
    public int maximumContactSparkle = 5;

    private readonly List<ParticleEmitter> contactSparkeList = [];
    private readonly List<ParticleEmitter> scratchSparkeList = [];
    private readonly List<ParticleEmitter> wheelSparkleList = [];
    private WheelParticles[] wheelParticles = [];
    private Vexo_CarController? _car;

    /// <summary>
    /// The collision handlers ask this first, since a contact may arrive before Init has set the
    /// car or while the effects are disabled.
    /// </summary>
    private bool IsWorking => Enabled && _car.IsAlive();

    /// <summary>What each wheel throws up from the first kind of ground.</summary>
    public IEnumerable<ParticleEmitter> Smoke => wheelParticles.SelectMany(spray => spray.allWheelParticles.Take(1));

    public void Init(Vexo_CarController car, bool active)
    {
        _car = car;
        Enabled = active;
        // Stock fills only empty lists, so a repeated Init adds no second set of emitters.
        Stock(contactSparkeList, contactSparklePrefab, Enumerable.Repeat(Transform, maximumContactSparkle));
        Stock(scratchSparkeList, scratchSparklePrefab, Enumerable.Repeat(Transform, maximumContactSparkle));
        // One emitter for each wheel, in the order of AllWheelColliders. Update pairs the two by
        // index, so that order must not change afterwards.
        Stock(wheelSparkleList, wheelSparklePrefab, car.AllWheelColliders.Select(wheel => wheel.Transform));
        if (wheelParticles.Length == 0)
            wheelParticles = [.. car.AllWheelColliders.Select(wheel => new WheelParticles(wheel))];
    }

    /// <summary>
    /// Takes the templates from the settings. They matter only until Init has stocked the lists;
    /// emitters already made are kept.
    /// </summary>
    public void Reset()
    {
        contactSparklePrefab = Vexo_Settings.Instance.contactParticles;
        scratchSparklePrefab = Vexo_Settings.Instance.scratchParticles;
        wheelSparklePrefab = Vexo_Settings.Instance.wheelSparkleParticles;
    }

    /// <summary>
    /// Looks at the first axle marked for burnouts only. A missing car, axle manager or axle gives
    /// false.
    /// </summary>
    public bool IsAxleBurningout() =>
        _car?.AxleManager.OrNull()?.Axles.Find(static axle => axle.isUsedForBurnOut) is { IsBurningOut: true };

    public void TurnOnBurnout()
    {
        foreach (WheelParticles spray in wheelParticles)
            spray.Throw(!IsAxleBurningout());
    }

    public void OnCollision(in Contact collision)
    {
        // Takes the first emitter that is not playing. When all of them are busy, the hit throws
        // no sparks.
        if (IsWorking && collision.RelativeVelocity.Length() >= SlowestHit
            && contactSparkeList.Find(static sparks => !sparks.IsPlaying) is { } idle)
            Strike(idle, collision.Point, collision.Impulse.Length() / ImpulsePerSpark);
    }

    public void OnCollisionStay(in Contact collision)
    {
        if (!IsWorking)
            return;

        float speed = collision.RelativeVelocity.Length();
        // Too slow a scrape turns emission off without stopping the emitters. A faster one uses
        // the first emitter only, and only when it is idle, so a lasting contact does not restart
        // it at each call. The speed itself serves as the rate.
        if (speed < SlowestScrape)
            scratchSparkeList.ForEach(static sparks => sparks.EmissionEnabled = false);
        else if (collisionFilter.Contains(collision.Other.Object.Layer) && scratchSparkeList is [{ IsPlaying: false } first, ..])
            Strike(first, collision.Point, speed);
    }

    public void OnCollisionExit(in Contact collision)
    {
        if (!IsWorking)
            return;

        foreach (ParticleEmitter sparks in scratchSparkeList)
        {
            // Undoes the switching off done by a slow scrape, then ends playback, so that the
            // first emitter counts as idle for the next one.
            sparks.EmissionEnabled = true;
            sparks.Stop();
        }
    }

    protected override void Update()
    {
        if (!_car.IsAlive())
            return;

        for (int i = 0; i < wheelSparkleList.Count; i++)
        {
            Vexo_WheelCollider wheel = _car.AllWheelColliders[i];
            // A flat tyre sparks once its wheel turns at 250 rpm or more, in either direction.
            wheelSparkleList[i].EmissionEnabled =
                wheel.WheelCollider.Enabled && wheel.deflated && MathF.Abs(wheel.WheelCollider.Rpm) >= RimSparkRpm;
        }

        // Asked once, before the loop, because the answer concerns the vehicle and not the single
        // wheel.
        bool isBurningOut = IsAxleBurningout();
        foreach (WheelParticles spray in wheelParticles)
            spray.Throw(spray.wheelCollider.WheelCollider.Enabled && spray.wheelCollider.isSkidding && !isBurningOut);
    }

    private static void Stock(List<ParticleEmitter> list, SceneObject? template, IEnumerable<Transform> parents)
    {
        // A missing template leaves the list empty, which the loops and searches over it take as
        // nothing to do.
        if (template is not null && list.Count == 0)
            list.AddRange(parents.Select(parent => Spawn(template, parent, Quaternion.Identity)));
    }

    private static ParticleEmitter Spawn(SceneObject template, Transform parent, Quaternion rotation)
    {
        var emitter = template.Clone(parent.Position, rotation, parent).Require<ParticleEmitter>();
        // Emitters start silent; Strike, Update or Throw switches emission on when there is a
        // cause.
        emitter.EmissionEnabled = false;
        return emitter;
    }

    private static void Strike(ParticleEmitter sparks, Vector3 point, float rate)
    {
        // Moved before playing, so the sparks start at the point of contact and not where the
        // emitter was last used.
        sparks.Transform.Position = point;
        sparks.Rate = rate;
        sparks.EmissionEnabled = true;
        sparks.Play();
    }

    /// <summary>A wheel's emitters, one for each ground material and in the same order.</summary>
    private sealed class WheelParticles
    {
        public readonly Vexo_WheelCollider wheelCollider;
        public readonly List<ParticleEmitter> allWheelParticles = [];

        public WheelParticles(Vexo_WheelCollider wheel)
        {
            wheelCollider = wheel;
            // The half turn is applied in the wheel's own frame, so the emitter faces opposite to
            // the wheel whichever way the vehicle points.
            Quaternion backwards = wheel.Transform.Rotation * Quaternion.Euler(0f, 180f, 0f);
            // The position in this list must equal the wheel's groundIndex, so an emitter is added
            // for each friction entry, in order.
            foreach (var ground in Vexo_GroundMaterials.Instance.frictions)
                allWheelParticles.Add(Spawn(ground.groundParticles, wheel.Transform, backwards));
        }

        public void Throw(bool on)
        {
            if (on)
                EnableParticleByIndex(wheelCollider.groundIndex);
            else
                DisableParticles();
        }

        private void EnableParticleByIndex(int index)
        {
            // At most one emitter stays on, so a wheel that moves to other ground loses the old
            // spray in the same call. An index that matches none, such as -1, turns them all off.
            for (int i = 0; i < allWheelParticles.Count; i++)
                allWheelParticles[i].EmissionEnabled = i == index;
        }

        private void DisableParticles() => EnableParticleByIndex(-1);
    }
}
