/// <summary>Dents a vehicle's body, shifts its wheels and weakens its panels and lamps in a crash; a repair undoes it.</summary>
public partial class Vexo_Damage : Component, IVexoPart
{
    private const float ImpulseUnit = 7500f;
    private const float HardestHit = 10f;

    // How an accurate deformation is spread over time: the share closed in a second, and the seconds that it goes on.
    private const float SettlingRate = 5f;
    private const float SettlingTime = 1f;

    /// <summary>
    /// Index i here belongs to index i of originalMeshData and damagedMeshData, which Init builds;
    /// replacing the array later breaks that match.
    /// </summary>
    public MeshRenderer[] meshFilters = [];
    public Vexo_Light[] lights = [];
    public Vexo_DetachablePart[] parts = [];
    public Vexo_WheelCollider[] wheels = [];
    public bool automaticInstallation = true;
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>Metres that a vertex may be pushed; 0 or less is unlimited.</summary>
    public float maximumDamage = 0.5f;

    public bool meshDeformation = true;
    public DeformationMode deformationMode = DeformationMode.Fast;
    public float deformationRadius = 0.75f;
    public float deformationMultiplier = 1f;
    public float minimumCollisionImpulse = 0.5f;
    /// <summary>
    /// A repair counts a vertex or a wheel as home once it is nearer than this to its original
    /// place.
    /// </summary>
    public float minimumVertDistanceForDamagedMesh = 0.002f;
    /// <summary>
    /// Set to true to ask for a repair. It has no effect while repaired is true, a new hit cancels
    /// it, and CheckRepair clears it once the work is done.
    /// </summary>
    public bool repairNow;
    public bool repaired = true;
    public bool deformingNow;
    public bool deformed = true;
    public bool recalculateNormals;
    public bool wheelDamage = true;
    public float wheelDamageRadius = 0.75f;
    public float wheelDamageMultiplier = 1f;
    public bool wheelDetachment = true;
    public bool lightDamage = true;
    public float lightDamageRadius = 0.75f;
    public float lightDamageMultiplier = 1f;
    public bool partDamage = true;
    public float partDamageRadius = 0.75f;
    public float partDamageMultiplier = 1f;

    private Vexo_CarController _car = null!;
    private OriginalMeshVerts[] originalMeshData = [];

    /// <summary>Where the vertices are heading; none for a mesh that was never dented, which is still shared with other vehicles.</summary>
    private OriginalMeshVerts?[] damagedMeshData = [];

    private OriginalWheelPos[] originalWheelData = [];
    /// <summary>
    /// Where the wheels are heading, in the order of the car's AllWheelColliders, as is
    /// originalWheelData.
    /// </summary>
    private OriginalWheelPos[] damagedWheelData = [];
    private float deformationTime;
    private Vector3 contactPoint;

    public enum DeformationMode
    {
        Accurate,
        Fast,
    }

    /// <summary>
    /// The share of the remaining way covered in one frame. Fast covers it all at once; Accurate
    /// covers 5 * 0.02 = 0.1 in a frame of 0.02 s, and the clamp stops a frame longer than 0.2 s
    /// from overshooting.
    /// </summary>
    private float StepShare => deformationMode == DeformationMode.Fast ? 1f : Maths.Clamp01(SettlingRate * Time.Delta);

    public void Init(Vexo_CarController car, bool active)
    {
        // Set before anything else: OnEnable switches the component off if it finds no live car,
        // and IsBodywork reads the car's wheels.
        _car = car;
        Enabled = active;
        if (automaticInstallation)
        {
            meshFilters = [.. car.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(IsBodywork)];
            parts = [.. car.GetAllInChildren<Vexo_DetachablePart>()];
            lights = [.. car.GetAllInChildren<Vexo_Light>()];
            wheels = [.. car.GetAllInChildren<Vexo_WheelCollider>()];
        }

        // Whatever shape and wheel positions are found now become the state that a repair returns
        // to, so Init has to run on an undamaged vehicle.
        CheckMeshData();
        CheckWheelData();
    }

    public void OnCollision(in Contact collision)
    {
        if (!Enabled || !_car.IsAlive() || !damageFilter.Contains(collision.Other.Object.Layer))
            return;

        // A raw impulse of 15000 becomes 2. With the default minimum of 0.5, raw impulses below
        // 3750 are ignored, and those above 75000 count as 10.
        float impulse = collision.Impulse.Length() / ImpulseUnit;
        // The test for 0 matters when the minimum is 0 or less: a contact without force would
        // otherwise mark the vehicle as damaged.
        if (impulse < minimumCollisionImpulse || impulse == 0f)
            return;

        impulse = MathF.Min(impulse, HardestHit);
        (repairNow, repaired, deformingNow, deformed) = (false, false, true, false);
        // Set before the damage methods run, since they all measure their distances from it.
        contactPoint = collision.Point;
        if (meshDeformation)
            DamageMesh(impulse);
        if (wheelDamage)
            DamageWheel(impulse);
        if (partDamage)
            DamagePart(impulse);
        if (lightDamage && _car.Lights.IsAlive())
            DamageLight(impulse);
    }

    protected override void OnEnable()
    {
        // Without a car from Init there is nothing to damage, so the component switches itself off
        // until Init enables it.
        if (_car.IsAlive())
            _car.Damage = this;
        else
            Enabled = false;
        (repairNow, repaired, deformingNow, deformed) = (false, true, false, true);
        deformationTime = 0f;
    }

    protected override void Update()
    {
        if (!_car.IsAlive())
            return;

        CheckRepair();
        CheckDamage();
    }

    /// <summary>
    /// Wheel models are left out because wheels are shifted or detached whole, not dented.
    /// </summary>
    private bool IsBodywork(MeshRenderer renderer) =>
        renderer.Mesh is not null && renderer is not SkinnedMeshRenderer
        && !_car.AllWheelColliders.Exists(wheel => wheel.wheelModel.IsAlive() && renderer.Transform.IsChildOf(wheel.wheelModel));

    private void CheckMeshData()
    {
        // A renderer without a mesh gets empty arrays rather than being dropped, which keeps the
        // indices in step with meshFilters.
        originalMeshData =
            Array.ConvertAll(meshFilters, filter => new OriginalMeshVerts(filter.Mesh?.Positions ?? [], filter.Mesh?.Normals ?? []));
        damagedMeshData = new OriginalMeshVerts?[meshFilters.Length];
    }

    private void CheckWheelData()
    {
        originalWheelData =
            [.. _car.AllWheelColliders.Select(wheel => new OriginalWheelPos(wheel.Transform.LocalPosition, wheel.Transform.LocalRotation))];
        // A separate array, so that shifting a wheel leaves its original position intact.
        damagedWheelData = [.. originalWheelData];
    }

    private void CheckRepair()
    {
        if (repaired || !repairNow)
            return;

        // The single & runs both repairs in each frame; with && the wheels would wait until the
        // meshes were whole.
        repaired = RepairMeshes() & RepairWheels();
        // Panels are restored in one go, and again in each frame that the repair lasts, so
        // OnRepair must bear being repeated.
        foreach (Vexo_DetachablePart part in parts)
            part.OrNull()?.OnRepair();
        // Stays set while a vertex or wheel is still away from home, so that the next Update
        // carries on.
        repairNow = !repaired;
    }

    private bool RepairMeshes()
    {
        bool done = true;
        for (int i = 0; i < meshFilters.Length; i++)
        {
            if (damagedMeshData[i] is not { } target || meshFilters[i].OrNull()?.Mesh is not { } mesh)
                continue;

            bool isWhole = StepVertices(mesh, originalMeshData[i].meshVerts) < minimumVertDistanceForDamagedMesh;
            // The goals follow the mesh back. Otherwise CheckDamage, which comes next in the same
            // Update, could pull the vertices towards the old dents again.
            mesh.Positions.CopyTo(target.meshVerts, 0);
            // A copy of the array, so that later changes to the mesh's normals cannot reach the
            // stored ones.
            if (isWhole)
                mesh.Normals = [.. originalMeshData[i].normals];
            done &= isWhole;
        }

        return done;
    }

    private bool RepairWheels()
    {
        bool done = true;
        for (int i = 0; i < originalWheelData.Length; i++)
        {
            if (_car.AllWheelColliders[i].OrNull() is not { } wheel)
                continue;

            (Vector3 home, Quaternion rotation) = originalWheelData[i];
            // The goal moves together with the wheel, for the same reason as with the meshes.
            damagedWheelData[i].wheelPosition = Maths.Lerp(wheel.Transform.LocalPosition, home, StepShare);
            wheel.Transform.SetLocalPose(damagedWheelData[i].wheelPosition, rotation);
            done &= Vector3.Distance(wheel.Transform.LocalPosition, home) < minimumVertDistanceForDamagedMesh;

            // Where no crash takes a wheel off, a missing one was never fitted, and is not the repair's to supply.
            wheel.WheelCollider.Enabled |= wheelDetachment;
            wheel.Inflate();
        }

        return done;
    }

    private void CheckDamage()
    {
        if (deformed || !deformingNow)
            return;

        for (int i = 0; i < meshFilters.Length; i++)
        {
            if (damagedMeshData[i] is { } target && meshFilters[i].OrNull()?.Mesh is { } mesh)
                StepVertices(mesh, target.meshVerts);
        }

        for (int i = 0; i < damagedWheelData.Length; i++)
        {
            if (_car.AllWheelColliders[i].OrNull()?.Transform is { } wheel)
                wheel.LocalPosition = Maths.Lerp(wheel.LocalPosition, damagedWheelData[i].wheelPosition, StepShare);
        }

        deformationTime += Time.Delta;
        // Fast is done after a single pass. Accurate stops after a second, when steps of 0.02 s
        // have left 0.9 to the power of 50, about 0.5 % of the way.
        deformed = deformationMode == DeformationMode.Fast || deformationTime > SettlingTime;
        if (deformed)
            (deformingNow, deformationTime) = (false, 0f);
    }

    /// <summary>Returns how far the farthest vertex still has to go.</summary>
    private float StepVertices(Mesh mesh, Vector3[] goals)
    {
        (float share, float farthest) = (StepShare, 0f);
        for (int i = 0; i < goals.Length; i++)
        {
            mesh.Positions[i] = Vector3.Lerp(mesh.Positions[i], goals[i], share);
            // Measured after the step, so a share of 1 brings the result to about 0 and ends a
            // Fast repair in one frame.
            farthest = MathF.Max(farthest, Vector3.Distance(mesh.Positions[i], goals[i]));
        }

        if (recalculateNormals)
            mesh.RecalculateNormals();
        mesh.MarkChanged();
        return farthest;
    }

    private readonly record struct OriginalMeshVerts(Vector3[] meshVerts, Vector3[] normals);

    private record struct OriginalWheelPos(Vector3 wheelPosition, Quaternion wheelRotation);
}
