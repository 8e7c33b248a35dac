/// <summary>A panel hung on a joint. Hits first loosen it, so that it swings as its joint was authored, and then break it off.</summary>
public class Vexo_DetachablePart : Component
{
    /// <summary>
    /// With the default strength of 100, a panel comes loose after impulses adding up to 10 (100 -
    /// 50 = 50) and breaks off after 20.
    /// </summary>
    private const float StrengthLostPerImpulse = 5f;

    public Transform? COM;
    public Collider? partCollider;
    public DetachablePartType partType;
    public bool lockAtStart = true;
    public float strength = 100f;
    public bool isDetachable = true;
    public bool broken;
    public int loosePoint = 50;
    public int detachPoint;
    public float deactiveAfterSeconds = 5f;

    /// <summary>For each metre a second of forward speed, so that a loose bonnet flaps.</summary>
    public Vector3 addTorqueAfterLoose;

    private readonly Vexo_Joint jointProperties = new();
    private SixAxisJoint? joint;
    private Body rigid = null!;
    private float orgStrength = 100f;

    public enum DetachablePartType
    {
        Hood,
        Trunk,
        Door,
        Bumper_F,
        Bumper_R,
        Other,
    }

    /// <summary>
    /// Looks the joint up again when the cached one is gone, since a break destroys it and a repair
    /// adds a new one.
    /// </summary>
    public SixAxisJoint? Joint => joint = joint.OrNull() ?? Get<SixAxisJoint>();

    public void OnCollision(float impulse)
    {
        if (broken)
            return;

        strength = MathF.Max(0f, strength - impulse * StrengthLostPerImpulse);
        // Checked after each hit, as the strength may have passed one of the two thresholds.
        CheckJoint();
    }

    public void OnRepair()
    {
        // Or a panel that is put back before it has vanished would vanish from the vehicle.
        StopAllRoutines();
        // Undoes DisablePart, in case the panel had already vanished.
        Object.SetActive(true);
        strength = orgStrength;
        // A panel that kept its joint is only locked again. One that broke off gets a new joint,
        // and SetProperties also returns it to its parent and place.
        if (Joint is { } held)
            Vexo_Joint.LockPart(held);
        else if (broken)
            jointProperties.SetProperties(Object.Add<SixAxisJoint>());
        // Cleared last, because the branch above still has to know whether the panel had come off.
        broken = false;
    }

    /// <summary>Adds what a panel needs, for authoring.</summary>
    public void Reset()
    {
        COM ??= new SceneObject("COM", Transform).Transform;
        joint = Joint ?? Object.Add(new SixAxisJoint { ConnectedBody = GetInParent<Vexo_CarController>()?.RB });
        partCollider = GetInChildren<Collider>(includeInactive: true);
    }

    protected override void OnCreate()
    {
        rigid = Require<Body>();
        // Taken before any hit, as the strength that a repair restores.
        orgStrength = strength;
        partCollider ??= GetInChildren<Collider>();
        if (COM.IsAlive())
            rigid.FixedCenterOfMass = rigid.Transform.InverseTransformPoint(COM.Position);
        if (Joint is not { } held)
        {
            Log.Warning($"Configurable Joint not found for {Name}!");
            Enabled = false;
            return;
        }

        // The settings must be read before the lock: read afterwards, the stored motions would be
        // locked ones, and a loosened panel would not swing.
        jointProperties.GetProperties(held);
        if (lockAtStart)
            Vexo_Joint.LockPart(held);
    }

    protected override void Update()
    {
        // Only a loose panel that is still attached is pushed. The Z of the local velocity is the
        // forward speed, so the torque turns round in reverse.
        if (!broken && addTorqueAfterLoose != Vector3.Zero && strength <= loosePoint)
            rigid.AddLocalTorque(addTorqueAfterLoose * Transform.InverseTransformDirection(rigid.Velocity).Z);
    }

    private void CheckJoint()
    {
        if (Joint is not { } held)
            return;

        // Tested before loosePoint, because a strength of 0 meets both conditions and would
        // otherwise only loosen the panel.
        if (isDetachable && strength <= detachPoint)
        {
            broken = true;
            // Destroyed at once, so that a repair in the same frame finds no joint and adds a new
            // one.
            held.DestroyNow();
            // Leaves the vehicle's hierarchy, so that the panel no longer moves with it; the
            // repair sets the parent again.
            Transform.SetParent(null);
            StartRoutine(DisablePart(deactiveAfterSeconds));
        }
        else if (strength <= loosePoint)
        {
            jointProperties.SetMotions(held);
        }
    }

    private IEnumerator DisablePart(float delay)
    {
        yield return Wait.Seconds(delay);
        Object.SetActive(false);
    }
}
