/*
 * Keeps a pose relative to the parent and derives the world matrix and world rotation from it on
 * demand. A local setter that takes a new value calls Invalidate, which marks this transform and
 * those below it stale and tells their watchers; linking to another parent does the same.
 * Position, Rotation, Matrix and Version pass through Settle, which recomputes a stale pose once,
 * ancestors first. The world setters convert their value into the parent's space and hand it to
 * the local setters, so both routes meet the same checks.
 */
namespace Engine;

/// <summary>An object's pose, relative to its parent. The world pose is worked out when it is read, and kept until something moves.</summary>
public partial class Transform : Component
{
    [Cloned] private Vector3 localPosition;
    [Cloned] private Quaternion localRotation = Quaternion.Identity;
    [Cloned] private Vector3 localScale = Vector3.One;

    /// <summary>
    /// The matrix and rotation hold the current world pose only while stale is false; read them
    /// through Settle.
    /// </summary>
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;
    private int version;
    private List<ITransformWatcher>? watchers;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // An equal value returns early, so rewriting the same position leaves the cache fresh
            // and the watchers undisturbed. A value that is not finite is logged and the old one
            // stays.
            if (value == localPosition || !Accepts(value.AllFinite, "position"))
                return;

            localPosition = value;
            Invalidate();
            OnLocalPositionWritten();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !Accepts(value.AllFinite, "rotation"))
                return;

            // Normalized on the way in, because Recompute builds the matrix from it and the
            // inverse methods rely on its inverse.
            localRotation = value.Normalized;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.AllFinite, "scale"))
                return;

            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // A root has no parent space to convert into, so its world position is its local one.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along its own axes in the world; only approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(Matrix.X.AsVector3(), Right), Vector3.Dot(Matrix.Y.AsVector3(), Up), Vector3.Dot(Matrix.Z.AsVector3(), Forward));

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        // Built from the world's up alone, so the former heading about that axis is lost.
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may.</summary>
    public int Version
    {
        get
        {
            Settle();
            return version;
        }
    }

    /// <summary>
    /// Each half is converted through the parent only, so neither write disturbs the other.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion relativeRotation)
    {
        LocalPosition = position;
        LocalRotation = relativeRotation;
    }

    /// <summary>Moves along its own axes, in metres whatever its scale.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <summary>Turns about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, axis);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        // A point at its own position gives no direction, so the rotation stays as it was.
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>
    /// Turns and scales but does not move; TransformDirection only turns, so it keeps the length.
    /// </summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, Matrix);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>
    /// Takes off the world position, then undoes each rotation and scale from the root down to this
    /// transform.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    /// <summary>Along an axis of scale 0 the answer is 0.</summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Divide(localRotation.Inverted * (Parent?.InverseTransformVector(vector) ?? vector), localScale, Vector3.Zero);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    public void AddWatcher(ITransformWatcher watcher)
    {
        // Invalidate reports only the passage from fresh to stale, so a stale transform is settled
        // first or the watcher would miss the next move. After a call to OnMoved, the next comes
        // only once the pose has been read again.
        Settle();
        (watchers ??= []).Add(watcher);
    }

    public void RemoveWatcher(ITransformWatcher watcher) => watchers?.Remove(watcher);

    /// <summary>For a kind of transform that derives its position from something else.</summary>
    private protected virtual void OnLocalPositionWritten()
    {
    }

    /// <summary>
    /// Works axis by axis: (4, 6, 5) by (2, 0, 1) with a fallback of zero gives (2, 0, 5).
    /// KeepWorldScale passes the former local scale as fallback, so a flattened axis keeps it.
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback)
    {
        for (int axis = 0; axis < 3; axis++)
            value[axis] = MathF.Abs(by[axis]) > 1e-9f ? value[axis] / by[axis] : fallback[axis];
        return value;
    }

    private bool Accepts(bool finite, string what)
    {
        if (!finite)
            Log.Error($"Refused a {what} that is not a number for {Path}.");
        return finite;
    }

    /// <summary>All below a stale transform is stale, so the walk can stop there.</summary>
    private void Invalidate()
    {
        // Holds because settling a child settles its ancestors too: none below can be fresh while
        // this one is stale.
        if (stale)
            return;

        // Set before the watchers are told, so that one reading the pose from OnMoved gets the new
        // pose.
        stale = true;
        for (int i = 0; i < watchers?.Count; i++)
            watchers[i].OnMoved();
        foreach (Transform child in Children)
            child.Invalidate();
    }

    private void Settle()
    {
        if (stale)
            Recompute();
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the rotation, along the transform's own axes;
        // the translation is set afterwards and stays unscaled.
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            // Parent.Matrix settles the parent, so it must come before the bare read of
            // Parent.rotation. A local position of (1, 0, 0) under an unturned parent at (5, 0, 0)
            // with scale 2 lands at (7, 0, 0).
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
        // Counts recomputations, not writes: several moves between two readings raise it by one.
        version++;
    }
}
