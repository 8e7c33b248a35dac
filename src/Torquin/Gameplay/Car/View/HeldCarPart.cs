namespace Torquin.Gameplay.Car.View;

/// <summary>The physical side of a car part. Loose, it has a dynamic body; held, a kinematic one and no colliders; fitted, no body at all.</summary>
public sealed class HeldCarPart
{
    /// <summary>Seconds of its speed by which a part that breaks off starts ahead.</summary>
    public const float BreakOffForceOffset = 0.25f;

    private const float PickUpRate = 2.5f;

    /// <summary>The pose in the holding point.</summary>
    public Vector3 holdOffset, angleOffset;

    public float heldScale = 1f;
    public EHeldPartAnimType animType;

    /// <summary>On the part, where the left hand takes hold of it while the right hand, by the other side, carries it.</summary>
    public Transform? leftGrip;

    private MainCarPart carPart = null!;

    public float normalScale { get; private set; } = 1f;
    public Body? rb { get; private set; }
    public Transform? detachedPoint { get; private set; }
    public Transform? installedParent { get; private set; }

    /// <summary>What <see cref="Scale"/> sizes: the part itself.</summary>
    public Transform scalablePart { get; private set; } = null!;

    private Transform Part => carPart.Transform;

    public void Init(MainCarPart myPart) =>
        (carPart, scalablePart, normalScale, rb) = (myPart, myPart.Transform, myPart.Transform.LocalScale.X, myPart.Get<Body>());

    /// <summary>For a copy of a part: it belongs where the original does, at the original's size.</summary>
    public void InitAsCopy(MainCarPart myPart, HeldCarPart other)
    {
        Init(myPart);
        (installedParent, normalScale) = (other.installedParent, other.normalScale);
    }

    public void SetInstalledPoint(Transform point) => installedParent = point;

    public void SetDetachedPoint(Transform point) => detachedPoint = point;

    public Vector3 GetWorldInstalledPosition() => installedParent!.Position;

    public Quaternion GetWorldInstalledRotation() => installedParent!.Rotation;

    public void Scale(float scale) => scalablePart.LocalScale = new Vector3(scale);

    public void SwitchPhysicsDetached()
    {
        SwitchCollidersState(on: true, convex: true);
        rb = carPart.Object.GetOrAdd<Body>();
        (rb.IsKinematic, rb.Interpolates, rb.Continuous, rb.Mass) = (false, true, true, carPart.weight);
    }

    public void SwitchPhysicsInstalled(bool convex)
    {
        KillRb();
        SwitchCollidersState(on: true, convex);
    }

    public void KillRb()
    {
        rb.OrNull()?.DestroyNow();
        rb = null;
    }

    public void Kinematic() => rb.OrNull()?.IsKinematic = true;

    /// <summary>Loose of everything, with its own shape to collide with, just before it is fitted.</summary>
    public void PrepareForInstall()
    {
        ReleaseBody();
        Part.SetParent(null);
        SetCollidersForInstalled();
    }

    public void SetCollidersForInstalled() => SwitchCollidersState(on: true, convex: false);

    /// <summary>Without a body of its own, but to be looked at and touched.</summary>
    public void SetInteractableKinematic()
    {
        ReleaseBody();
        carPart.colliders.ForEach(static collider => collider.Enabled = true);
    }

    /// <summary>To the point, as a loose part that falls from there.</summary>
    public void WarpToWithPhysics(Transform point)
    {
        Log.Info("Warp To " + carPart.Object.Name);
        if (rb.IsAlive())
            (rb.IsKinematic, rb.Interpolates) = (false, false);
        Part.SetParent(null);
        Part.CopyPosRot(point);
        SwitchPhysicsDetached();
    }

    /// <summary>The body wakes, so that nothing resting on it hangs in the air, and goes at the end of the frame.</summary>
    private void ReleaseBody()
    {
        if (rb.IsAlive())
        {
            rb.IsKinematic = false;
            rb.Destroy();
        }

        rb = null;
    }

    public void DisableColliders() => carPart.colliders.ForEach(static collider => collider.Enabled = false);

    public void SwitchCollidersState(bool on, bool convex)
    {
        foreach (Collider collider in carPart.colliders)
        {
            collider.Enabled = on;
            (collider as MeshCollider)?.Convex = convex;
        }
    }

    /// <summary>Of the part and its direct children, but for its screw slots, which the look ray must go on finding.</summary>
    public void SetLayer(int layer)
    {
        carPart.Object.Layer = layer;
        foreach (Transform child in Part.Children)
        {
            if (child.Get<ScrewSlot>() is null)
                child.Object.Layer = layer;
        }
    }

    public void SetInstalledPosAndPhysics(Transform socket)
    {
        installedParent = socket;
        PlaceAt(socket, convex: false);
    }

    public void PlaceAt(Transform point, bool convex)
    {
        SwitchPhysicsInstalled(convex);
        SetGhostPosition(Part, point);
    }

    /// <summary>Puts <paramref name="point"/> exactly where the part would sit in the socket.</summary>
    public void SetGhostPosition(Transform point, Transform socket)
    {
        point.SetParent(socket);
        point.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        point.LocalScale = new Vector3(normalScale);
    }

    public void PlaceAsDetached()
    {
        if (detachedPoint.IsAlive())
            PlaceAsDetached(detachedPoint.Position, detachedPoint.Rotation);
        else
            SwitchPhysicsDetached();
    }

    public void PlaceAsDetached(Vector3 worldPosition, Quaternion worldRotation)
    {
        Kinematic();
        Part.SetParent(null);
        Part.SetPose(worldPosition, worldRotation);
        SwitchPhysicsDetached();
    }

    /// <summary>The force is the velocity that it gets; it tumbles forwards.</summary>
    public void Throw(Vector3 force)
    {
        Part.SetParent(null);
        Scale(normalScale);
        SwitchPhysicsDetached();
        rb!.AddForce(force, Push.VelocityChange);
        rb.AddTorque(Vector3.Cross(Vector3.Up, force), Push.VelocityChange);
    }

    public void BreakOff(Vector3 position, Quaternion rotation, Vector3 force)
    {
        SetLayer(GameConstants.Layer_CarIgnore);
        Part.SetPose(position + force * BreakOffForceOffset, rotation);
        carPart.Object.SetActive(true);
        SwitchPhysicsDetached();
        rb!.Velocity = force;
    }

    /// <summary>It ends early when the part is thrown or fitted on the way.</summary>
    public IEnumerator PickUpByPlayerAnimated(Transform holdingPoint)
    {
        carPart.ReleaseCargoHold();
        KillRb();
        SwitchCollidersState(on: false, convex: false);
        Part.SetParent(null);
        for (float t = 0f; t < 1f;)
        {
            yield return null;
            if (!carPart.state.flags.IsHeld)
                yield break;

            t += Time.Delta * PickUpRate;
            Part.SetPose(
                Maths.Lerp(Part.Position, holdingPoint.TransformPoint(holdOffset), t),
                Maths.Lerp(Part.Rotation, holdingPoint.Rotation * Quaternion.Euler(angleOffset), t));
            Scale(Maths.Lerp(1f, heldScale, 3f * t));
        }

        Part.SetParent(holdingPoint);
        Part.SetLocalPose(holdOffset, Quaternion.Euler(angleOffset));
        rb = carPart.Object.GetOrAdd<Body>();
        (rb.IsKinematic, rb.Interpolates) = (true, false);
    }
}
