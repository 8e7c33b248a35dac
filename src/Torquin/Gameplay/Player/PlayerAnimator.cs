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
        EaseReach(chainIkLeft);
        EaseReach(chainIkRight);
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

    private void EaseReach(ChainIk arm) =>
        arm.Weight = Maths.MoveTowards(arm.Weight, targetIkWeight, (arm.Weight > targetIkWeight ? IKLooseSpeed : IKGainSpeed) * Time.Delta);

    private void EaseLayer(int layer, float target) =>
        animator.SetLayerWeight(layer, Maths.MoveTowards(animator.GetLayerWeight(layer), target, LayerWeightGainSpeed * Time.Delta));

    private void Wear(HandsMeshSkin skin) =>
        (handsMesh.Bones, handsMesh.Materials, handsMesh.Mesh) = (skin.bonesArray, skin.materials, skin.mesh);
}
