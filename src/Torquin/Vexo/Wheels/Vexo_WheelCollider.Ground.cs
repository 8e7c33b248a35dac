public sealed partial class Vexo_WheelCollider
{
    /// <summary>The share of the way to the true slip that the smoothed slips go in a step.</summary>
    private const float SlipSmoothing = 10f * Time.Step;

    private const float HandbrakeGripLoss = 0.2f;
    private const float DriftSpeedSquared = 50f;
    private const float MovingKmh = 0.1f;

    /// <summary>The share of the ground's skidding slip from which a wheel leaves a trace.</summary>
    private const float MarkingSlip = 0.25f;

    private const float BurnoutVolume = 0.2f;
    private const float SkidPitchRise = 0.2f;

    [NotCloned] public WheelHit wheelHit;
    public bool isGrounded, isSkidding;
    public int groundIndex;
    public float tireForwardStiffness = 1f, tireSidewaysStiffness = 1f;
    public float width = 0.25f;
    public float totalSlip, wheelSlipAmountSideways, wheelSlipAmountForward;
    /// <summary>
    /// How much the ground's force on the wheel changed since the step before; it is negative when
    /// the load drops.
    /// </summary>
    public float bumpForce;
    public bool drawSkid = true;
    public bool driftMode;
    public float minForwardStiffnessForDrift = 0.95f, maxForwardStiffnessForDrift = 1f;
    public float minSidewaysStiffnessForDrift = 0.5f, maxSidewaysStiffnessForDrift = 1f;

    /// <summary>
    /// The _Def pair keeps the curves as they were set. The other pair is reworked in each step and
    /// handed to the collider.
    /// </summary>
    private FrictionCurve forwardFrictionCurve, sidewaysFrictionCurve, forwardFrictionCurve_Def, sidewaysFrictionCurve_Def;
    private AudioSource? skidAudioSource;
    private float oldForce, sqrVel;
    /// <summary>
    /// What AddSkidMark returned last, passed back to it so that the next mark continues the trail.
    /// None breaks the trail.
    /// </summary>
    private int lastSkidmark;

    /// <summary>
    /// Index 0 is the fallback, so the frictions need at least one entry.
    /// </summary>
    private Vexo_GroundMaterials.GroundMaterialFrictions Ground => Vexo_GroundMaterials.Instance.frictions[groundIndex];

    public void SetFrictionCurvesForward(FrictionCurve curve) => forwardFrictionCurve = forwardFrictionCurve_Def = curve;

    public void SetFrictionCurvesSideways(FrictionCurve curve) => sidewaysFrictionCurve = sidewaysFrictionCurve_Def = curve;

    public void ResetFrictionCurvesToDefault()
    {
        WheelCollider.ForwardFriction = forwardFrictionCurve = forwardFrictionCurve_Def;
        WheelCollider.SidewaysFriction = sidewaysFrictionCurve = sidewaysFrictionCurve_Def;
    }

    public void GhostFriction() => isSkidding = totalSlip >= Ground.slip;

    public void ForceSkidMark()
    {
        if (!drawSkid)
            return;

        isSkidding = true;
        // No ground hit is used here: the point is one radius below the model along the car's own
        // up, and the intensity is always full.
        Mark(wheelModel.Position - car.Transform.Up * WheelCollider.Radius, car.Transform.Up, 1f);
    }

    public void StopSkidMark() => (isSkidding, lastSkidmark) = (false, Vexo_Skidmarks.None);

    /// <summary>
    /// The ground and the smoothed slips must be brought up to date before GhostFriction compares
    /// them, and before the friction, marks and sound that follow in the same step.
    /// </summary>
    private void FeelGround()
    {
        isGrounded = WheelCollider.GetGroundHit(out wheelHit);
        groundIndex = wheelHit.Collider?.Material is { } material ? GroundIndexOf(material) : 0;
        wheelSlipAmountForward = Maths.Lerp(wheelSlipAmountForward, wheelHit.ForwardSlip, SlipSmoothing);
        wheelSlipAmountSideways = Maths.Lerp(wheelSlipAmountSideways, wheelHit.SidewaysSlip, SlipSmoothing);
        // The mean of both sizes, so opposite signs do not cancel out: 0.4 forward and -0.2
        // sideways aim at 0.3.
        totalSlip = Maths.Lerp(totalSlip, (MathF.Abs(wheelHit.ForwardSlip) + MathF.Abs(wheelHit.SidewaysSlip)) / 2f, SlipSmoothing);
        (bumpForce, oldForce) = (wheelHit.Force - oldForce, wheelHit.Force);
        GhostFriction();
    }

    private int GroundIndexOf(PhysicsMaterial material)
    {
        Vexo_GroundMaterials grounds = Vexo_GroundMaterials.Instance;
        // Searched from the end, so the last of several equal entries wins. The terrains are asked
        // only when no entry matches directly.
        for (int i = grounds.frictions.Length - 1; i >= 0; i--)
        {
            if (grounds.frictions[i].groundMaterial == material)
                return i;
        }

        foreach (Vexo_GroundMaterials.TerrainFrictions land in grounds.terrainFrictions)
        {
            // A layer beyond the end of the map falls back to entry 0, and a terrain without a
            // layer at this spot is passed over.
            if (land.groundMaterial == material && Vexo_SceneManager.Instance.LayerAt(material, Transform.Position) is { } layer)
                return layer < land.splatmapIndexes.Length ? land.splatmapIndexes[layer].index : 0;
        }

        return 0;
    }

    private void ApplyFriction()
    {
        float flat = deflated ? deflatedStiffnessMultiplier : 1f;
        // A handbrake input of 1 leaves 80% of the sideways stiffness.
        float helped = connectedAxle!.tractionHelpedSidewaysStiffness * (1f - handbrakeInput * HandbrakeGripLoss);
        // The axle adds to this input in each step, so it is cleared once used; otherwise the grip
        // would stay lost after the handbrake is released.
        handbrakeInput = 0f;
        forwardFrictionCurve.Stiffness = Ground.forwardStiffness * tireForwardStiffness * flat;
        sidewaysFrictionCurve.Stiffness = Ground.sidewaysStiffness * tireSidewaysStiffness * helped * flat;
        if (driftMode)
            Drift();
        WheelCollider.ForwardFriction = forwardFrictionCurve;
        WheelCollider.SidewaysFriction = sidewaysFrictionCurve;
        WheelCollider.DampingRate = Ground.damp;
    }

    private void Drift()
    {
        float sideways = Transform.InverseTransformDirection(car.RB.Velocity).X;
        // A sideways speed of 5 aims at 25 / 50 = 0.5. Forward slip is added after the smoothing
        // but kept in the field, so the next step starts from the sum.
        sqrVel = Maths.Lerp(sqrVel, sideways * sideways / DriftSpeedSquared, SlipSmoothing) + MathF.Max(wheelHit.ForwardSlip, 0f);
        // Wheels ahead of the axles' origin may lose more forward grip: their lower limit is 0.475
        // where the others have 0.95.
        float leastForward = Transform.LocalPosition.Z < 0f ? minForwardStiffnessForDrift : minForwardStiffnessForDrift / 2f;
        Loosen(ref forwardFrictionCurve, forwardFrictionCurve_Def, leastForward, maxForwardStiffnessForDrift);
        Loosen(ref sidewaysFrictionCurve, sidewaysFrictionCurve_Def, minSidewaysStiffnessForDrift, maxSidewaysStiffnessForDrift);
    }

    /// <summary>
    /// Works from the default curve, so the loss does not pile up from step to step. With a basis
    /// of 1 and limits of 0.5 and 1, a sqrVel of 0.3 gives 0.7 and one of 0.8 stops at 0.5.
    /// </summary>
    private void Loosen(ref FrictionCurve curve, FrictionCurve basis, float least, float most)
    {
        curve.ExtremumValue = Maths.Clamp(basis.ExtremumValue - sqrVel, least, most);
        curve.AsymptoteValue = Maths.Clamp(basis.AsymptoteValue - sqrVel, least, most);
    }

    private void LeaveSkidMarks()
    {
        // With a skidding slip of 0.25, traces begin above 0.0625, well before isSkidding turns
        // true. The point is moved on by the distance the body covers in one step.
        if (drawSkid && isGrounded && totalSlip > Ground.slip * MarkingSlip && car.speed > MovingKmh)
            Mark(wheelHit.Point + car.RB.Velocity * Time.Step, wheelHit.Normal, totalSlip - Ground.slip);
        else
            lastSkidmark = Vexo_Skidmarks.None;
    }

    private void Mark(Vector3 point, Vector3 normal, float intensity) =>
        lastSkidmark = Vexo_SkidmarksManager.Instance.AddSkidMark(point, normal, intensity, width, lastSkidmark, groundIndex);

    private void CreateSkidSource()
    {
        skidAudioSource = Vexo_AudioSource.NewAudioSource(
            car.Object, "skid", 5f, 50f, 0f, null, loop: true, playNow: false, destroyAfterFinished: false);
        skidAudioSource?.Transform.Position = Transform.Position;
    }

    private void PlaySkid()
    {
        if (skidAudioSource.OrNull() is not { } source)
            return;

        if (!isSkidding)
        {
            (source.Volume, source.Pitch) = (0f, 1f);
            if (source.IsPlaying)
                source.Stop();
            return;
        }

        // Played only when the ground's sound changes or nothing is playing, since starting it in
        // every step would keep it at its beginning.
        if (source.Clip != Ground.groundSound || !source.IsPlaying)
        {
            source.Clip = Ground.groundSound;
            source.Play();
        }

        bool moving = MathF.Abs(car.speed) > MovingKmh;
        float standing = connectedAxle!.IsBurningOut ? BurnoutVolume : 0f;
        // With a total slip of 0.65, a skidding slip of 0.25 and a ground volume of 1, this gives
        // 0.4, and the pitch below, which reads it, becomes 1.08.
        source.Volume = moving ? Ground.volume * Maths.Clamp01(totalSlip - Ground.slip) : standing;
        source.Pitch = moving ? 1f + SkidPitchRise * Maths.Clamp01(source.Volume) : 1f;
    }
}
