namespace Torquin.Gameplay.Player;

/// <summary>Drives the player's own body: a base layer, a layer for each hand, and the reach for the steering wheel.</summary>
public sealed partial class PlayerAnimator : Component
{
    public const int LayerBase = 0, LayerRight = 1, LayerLeft = 2;
    public const string IsMoving = "IsMoving", RunBlend = "RunBlend";

    public PlayerController controller = null!;
    public Animator animator = null!;
    public IkRig rig = null!;
    public Transform handIkRight = null!, handIkLeft = null!;
    public ChainIk chainIkRight = null!, chainIkLeft = null!;
    public List<SceneObject> modelFullGo = [];
    public SkinnedMeshRenderer handsMesh = null!;
    public HandsMeshSkin skinNormal = new(), skinWarm = new();

    /// <summary>Seconds.</summary>
    public float handIkMoveTime = 0.4f;

    /// <summary>Weight a second.</summary>
    public float IKGainSpeed = 1.2f, IKLooseSpeed = 0.9f, LayerWeightGainSpeed = 2f;

    private float targetIkWeight, targetLayerWeightLeft, targetLayerWeightRight;

    /// <summary>Where on the car part that the right hand carries the left hand holds on, if it does.</summary>
    private Transform? leftHold;
    private float _runBlend;
    private PlayerFlags animFlags;
    private ESoundFX stagedFoodSound;
    private Action? HitCallback;

    public void UpdateMovingState(PlayerFlags flags)
    {
        if (flags.IsWalking != animFlags.IsWalking)
            animator.SetBool(IsMoving, flags.IsWalking);

        animFlags = flags;
    }

    public void SetSteeringWheelTargets(SteeringWheelHandsTarget target)
    {
        Reach(chainIkLeft, handIkLeft, target.leftTarget);
        Reach(chainIkRight, handIkRight, target.rightTarget);
        targetIkWeight = 1f;
    }

    public void StopIk() => targetIkWeight = 0f;

    public void StopIkNow(bool reparent)
    {
        targetIkWeight = chainIkLeft.Weight = chainIkRight.Weight = 0f;
        chainIkLeft.Enabled = chainIkRight.Enabled = false;
        if (!reparent)
            return;

        handIkLeft.SetParent(animator.Transform.Parent);
        handIkRight.SetParent(animator.Transform.Parent);
    }

    public void SetIkLayerWeightLeftNow(float v) => animator.SetLayerWeight(LayerLeft, targetLayerWeightLeft = v);

    public void SetIkLayerWeightRightNow(float v) => animator.SetLayerWeight(LayerRight, targetLayerWeightRight = v);

    public void SetFullMode(bool full) => modelFullGo.ForEach(piece => piece.SetActive(full));

    /// <summary>Whether the whole figure is shown, for a view from outside.</summary>
    public bool SeenWhole => modelFullGo.Exists(piece => piece.ActiveSelf);

    public void SetWarmClothsMesh() => Wear(skinWarm);

    public void SetNormalClothsMesh() => Wear(skinNormal);

    // The clips call these, at the right frame.
    public void AnimEventHit() => Log.Guard(HitCallback);

    public void AnimEventFoodConsumed() => Log.Guard(controller.OnFoodConsumed);

    public void AnimEventSoundFoodConsumed() => stagedFoodSound.Play();

    public void AnimEventSoundBottleOpen() => ESoundFX.BottleOpen.Play();

    public void AnimEventSoundBottleClose() => ESoundFX.BottleClose.Play();

    protected override void Update()
    {
        HoldWithTheLeftHand();
        EaseReach(chainIkLeft, leftHold is null ? targetIkWeight : 1f);
        EaseReach(chainIkRight, targetIkWeight);
        _runBlend = Maths.MoveTowards(_runBlend, animFlags.IsRunning ? 1f : 0f, Time.Delta);
        animator.SetFloat(RunBlend, _runBlend);
        rig.Weight = 1f;
        EaseLayer(LayerLeft, targetLayerWeightLeft);
        EaseLayer(LayerRight, targetLayerWeightRight);
    }

    private void Reach(ChainIk arm, Transform hand, Transform grip)
    {
        hand.SetParent(grip);
        hand.TweenLocalPosition(Vector3.Zero, handIkMoveTime);
        hand.TweenLocalRotation(Quaternion.Identity, handIkMoveTime);
        arm.Enabled = true;
    }

    private void EaseReach(ChainIk arm, float target) =>
        arm.Weight = Maths.MoveTowards(arm.Weight, target, (arm.Weight > target ? IKLooseSpeed : IKGainSpeed) * Time.Delta);

    /// <summary>
    /// A car part is carried by the right hand at one side, and the left takes the other side for as long as it is held; when it
    /// leaves the hands, the left lets go at once, not to follow it.
    /// </summary>
    private void HoldWithTheLeftHand()
    {
        if (targetIkWeight > 0f)
            return;

        Transform? grip = controller.state.HeldInRight is MainCarPart { heldPart.leftGrip: { } side, state.flags.IsHeld: true } ? side : null;
        if (grip is not null)
        {
            if (grip != leftHold || !chainIkLeft.Enabled)
                Reach(chainIkLeft, handIkLeft, grip);
            leftHold = grip;
            return;
        }

        if (leftHold is null)
            return;

        leftHold = null;
        chainIkLeft.Weight = 0f;
        chainIkLeft.Enabled = false;
        handIkLeft.SetParent(animator.Transform.Parent);
    }

    private void EaseLayer(int layer, float target) =>
        animator.SetLayerWeight(layer, Maths.MoveTowards(animator.GetLayerWeight(layer), target, LayerWeightGainSpeed * Time.Delta));

    private void Wear(HandsMeshSkin skin) =>
        (handsMesh.Bones, handsMesh.Materials, handsMesh.Mesh) = (skin.bonesArray, skin.materials, skin.mesh);
}
