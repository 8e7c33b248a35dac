/*
 * Carries a canister's contents, looks and pouring motion. InitData binds it to a saved record,
 * which it then changes in place, so the save follows without copying. For pouring, StartPouring
 * detaches it, UpdatePouring is called each frame to approach, tilt and feed the stream, and
 * StopPouring rights it. The cap is linked from both sides and clears its side here through
 * OnCapDropped.
 */
namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A canister of one liquid. To pour, it moves over to the tank, tilts, and lets its stream grow.</summary>
public sealed class LiquidCanister : GenericHeldProp
{
    public const float RotationLerpSpeed = 4f, PourLerpSpeed = 10f;

    private const float PouringAngle = -60f, AngleTolerance = 1f, SecondsToRight = 0.24f;
    private const float ApproachPerFrame = 0.6f, PouringDistance = 0.05f;
    private const float FullStream = 0.9f, Dregs = 0.01f;
    private const float LevelEmpty = 0.15f, LevelFull = 0.9f;

    public ECarLiquidType liquidType;

    /// <summary>Litres when full.</summary>
    public float amountMax = 1f;

    /// <summary>Litres a second.</summary>
    public float pourSpeed = 0.2f;

    /// <summary>Kilograms, empty and full.</summary>
    public Vector2 weightMinMax = new(5f, 25f);

    public CanisterCap? cap;
    public LiquidVolume streamLiquid = null!;
    public Transform capPoint = null!;

    /// <summary>What tilts, about its z axis.</summary>
    public Transform rotatable = null!;

    /// <summary>Its look when set down.</summary>
    public SceneObject mainMesh = null!;

    /// <summary>Its look when carried, which shows the level.</summary>
    public LiquidVolume? levelRenderer;

    /// <summary>From a tank's cap, where the canister point goes for this canister to pour.</summary>
    public Vector3 autoPlacementOffset;

    /// <summary>
    /// Strength of the stream from 0 to 1, not an angle. It eases in after the tilt is reached, and
    /// liquid passes only above FullStream.
    /// </summary>
    private float pourAnglePercent;
    private Routine? _animation;

    public CarLiquidData? Data { get; private set; }
    public bool isPouring { get; private set; }

    /// <summary>Degrees of tilt.</summary>
    public float currentAngle { get; private set; }

    public void InitData(CarLiquidData data)
    {
        Data = data;
        UpdateLiquidLevel();
        // Gives a cap already in the field its link back, without which DropOpen could not tell
        // this canister.
        cap.OrNull()?.BelongTo(this);
    }

    public bool HasCap() => cap.IsAlive();

    public void SetDataEmpty() => SetData(0f);

    public void SetDataFull() => SetData(1f);

    /// <summary>Over the tank's filler, upright, ready to tilt.</summary>
    public void SetPositionInTank(CarLiquidTank tank)
    {
        // The point has to move before its pose is copied below.
        if (tank.doAutoPlaceCanister)
            tank.MoveCanisterPoint(autoPlacementOffset);
        Transform.SetParentAndCopy(tank.canisterPoint);
        SetTilt(0f);
    }

    /// <summary>Shown set down, with its cap on and no stream.</summary>
    public void ShowAndReset()
    {
        // Resetting the cap switches its collider off, so the collider is enabled only after this.
        ResetViewState();
        Object.SetActive(true);
        ToggleLiquidMode(false);
        if (cap.IsAlive())
            cap.collider.Enabled = true;
    }

    public void ResetViewState()
    {
        Enabled = false;
        SetPouring(false);
        if (cap.IsAlive())
        {
            cap.Object.SetActive(true);
            cap.ResetState();
        }
    }

    private void SetData(float amount01)
    {
        if (Data is null)
        {
            Clog.LogError(Object.Name + " Canister Data is null");
            return;
        }

        (Data.amount01, Data.isOld) = (amount01, false);
        UpdateLiquidLevel();
    }

    public void OnCapDropped() => cap = null;

    public float LeftAmount01() => Data?.amount01 ?? 0f;

    public float GetLeftLiters() => LeftAmount01() * amountMax;

    public void SetLeftLiters(float liters)
    {
        // With amountMax 4, 3 litres store 0.75, and more than 4 store 1. amountMax must be above
        // zero. Without a record nothing is stored.
        Data?.amount01 = Maths.Clamp01(liters / amountMax);
        UpdateLiquidLevel();
    }

    /// <summary>
    /// An empty canister shows 0.15 and a full one 0.9, so half full shows 0.525.
    /// </summary>
    public void UpdateLiquidLevel() => levelRenderer.OrNull()?.Level = Maths.Lerp(LevelEmpty, LevelFull, LeftAmount01());

    public void ToggleLiquidMode(bool liquid)
    {
        // Without a level renderer the main mesh is the only look, so it must stay visible.
        if (!levelRenderer.IsAlive())
            return;

        mainMesh.SetActive(!liquid);
        levelRenderer.Object.SetActive(liquid);
    }

    public override void PickUp(Transform point)
    {
        prop.TurnOffPhysics();
        prop.PickUpAnimated(point);
        ToggleLiquidMode(true);
    }

    public override void OnThrownOrPut()
    {
        ToggleLiquidMode(false);
        // Half full with the default weights gives 15 kg.
        if (Data is not null)
            prop.rb.Mass = Maths.Lerp(weightMinMax.X, weightMinMax.Y, Data.amount01);
    }

    public void StartPouring()
    {
        // A repeated call must not reach SetPouring, which would drop the stream back to zero.
        if (isPouring)
            return;

        SetPouring(true);
        Transform.SetParent(null);
    }

    public void UpdatePouring(CarLiquidTank tank)
    {
        Transform point = tank.canisterPoint;
        // Each call covers 60% of the remaining way, whatever the frame time. From 1 unit off,
        // 0.4, 0.16, 0.064 and 0.0256 remain, so the fourth call is within PouringDistance.
        Transform.SetPose(
            Maths.Lerp(Transform.Position, point.Position, ApproachPerFrame),
            Maths.Lerp(Transform.Rotation, point.Rotation, ApproachPerFrame));

        // Height is left out, and the limit is squared to match the squared distance.
        bool inPlace = (Transform.Position - point.Position).XZDistance2() < PouringDistance * PouringDistance;
        // TiltToward stands first so that it also runs out of place, where it turns the canister
        // upright. The target is 1 only when it is both in place and tilted.
        float pourTargetPercent = TiltToward(inPlace ? PouringAngle : 0f) && inPlace ? 1f : 0f;
        pourAnglePercent = Maths.Lerp(pourAnglePercent, pourTargetPercent, Time.UnscaledDelta * PourLerpSpeed);
        streamLiquid.Level = LeftAmount01() > Dregs ? pourAnglePercent : 0f;
        streamLiquid.Hangs = pourAnglePercent < FullStream;
        // At 60 frames a second the strength gains a sixth of the gap each frame, so it passes 0.9
        // on the 13th, about 0.2 seconds after the tilt is reached.
        if (pourAnglePercent > FullStream)
            CarAssembler.PourLiquid(tank, this);
    }

    public void StopPouring()
    {
        // Stops any earlier righting, so it must come before the new routine is stored in the same
        // field.
        SetPouring(false);
        _animation = StartRoutine(RotatingBack());
    }

    private void SetPouring(bool pouring)
    {
        isPouring = pouring;
        pourAnglePercent = streamLiquid.Level = 0f;
        streamLiquid.Object.SetActive(pouring);
        // A righting still under way would otherwise work against TiltToward.
        StopRoutine(_animation);
    }

    /// <summary>True once it is there.</summary>
    private bool TiltToward(float targetAngle)
    {
        // Easing only creeps up on its target, so within one degree counts as there: -59 is enough
        // for -60.
        if (MathF.Abs(targetAngle - currentAngle) <= AngleTolerance)
            return true;

        SetTilt(Maths.LerpAngle(currentAngle, targetAngle, Time.UnscaledDelta * RotationLerpSpeed));
        return false;
    }

    private void SetTilt(float degrees)
    {
        // Kept as a signed number, so -60 is not read back from the rotation as 300.
        currentAngle = degrees;
        rotatable.LocalRotation = Quaternion.Euler(0f, 0f, degrees);
    }

    private IEnumerator RotatingBack()
    {
        float start = currentAngle;
        foreach (float t in Progress.Over(SecondsToRight))
        {
            SetTilt(Maths.Lerp(start, 0f, t));
            yield return null;
        }

        // Ends at exactly zero, whatever the last step was.
        SetTilt(0f);
    }
}
