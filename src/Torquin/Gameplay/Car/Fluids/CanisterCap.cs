namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A screw cap. Half a turn either way opens it.</summary>
public sealed class CanisterCap : GenericHeldProp
{
    public const float AngleToOpen = 180f;
    private const int LayerAfterReset = 4;

    /// <summary>What turns and rises.</summary>
    public Transform model = null!;

    public Collider collider = null!;
    public OutlineEffect outline = null!;

    /// <summary>The model's local position, screwed down and unscrewed.</summary>
    public Vector3 posDown, posUp;

    /// <summary>Degrees turned so far.</summary>
    public float angle { get; private set; }

    public bool isOpen { get; private set; }

    /// <summary>The one it sits on.</summary>
    public LiquidCanister? canister { get; private set; }

    public bool isInstalled => canister is not null;

    public void SetOutline(bool val) => outline.Show(val);

    public void Turn(float angleDelta)
    {
        SetAngle(angle + angleDelta);
        model.LocalEulerAngles = model.LocalEulerAngles with { Y = angle };
    }

    public void ResetState()
    {
        Clog.Log("ResetState");
        Object.Layer = LayerAfterReset;
        SetOutline(false);
        Object.SetActive(true);
        SetAngle(0f);
        collider.Enabled = false;
    }

    public void DropOpen()
    {
        angle = AngleToOpen;
        prop.Throw(Transform.Up + Transform.Forward, 1f);
        canister?.OnCapDropped();
        BelongTo(null);
    }

    /// <summary>Sets it on loosely.</summary>
    public void PutOnCanister(LiquidCanister onCanister)
    {
        onCanister.cap = this;
        BelongTo(onCanister);
        prop.PlaceNow(onCanister.capPoint);
        prop.SetKinematicTrigger();
        SetAngle(AngleToOpen);
    }

    internal void BelongTo(LiquidCanister? owner)
    {
        canister = owner;
        UpdatePropState();
    }

    protected override void OnEnable() => UpdatePropState();

    /// <summary>A cap on a canister rides with the canister.</summary>
    private void UpdatePropState() => prop.canBePlacedInCargoHold = !isInstalled;

    private void SetAngle(float degrees)
    {
        angle = degrees;
        float unscrewed = MathF.Abs(angle) / AngleToOpen;
        isOpen = unscrewed >= 1f;
        model.LocalPosition = Maths.Lerp(posDown, posUp, unscrewed);
    }
}
