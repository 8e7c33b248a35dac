/*
 * Holds a position, scale and angles for a screen element and writes them to it. The setters
 * change the stored field and the element together, while Sync and SyncRect push the stored values
 * in one go, for instance after the fields were filled directly. Writing needs Target and throws
 * without it.
 */
namespace Orvik;

/// <summary>A screen element's placement, bound to that element. The angles are degrees.</summary>
public sealed class SRectTransformData
{
    public Vector3 position;
    public Vector3 localScale;
    public Vector3 eulerAngles;
    public RectTransform? Target;

    public SRectTransformData()
    {
    }

    /// <summary>
    /// The position is read in world space, which is what Sync writes back; SyncRect would take the
    /// same numbers as an offset from the anchors.
    /// </summary>
    public SRectTransformData(RectTransform target) =>
        (position, localScale, eulerAngles, Target) = (target.Position, target.LocalScale, target.EulerAngles, target);

    /// <summary>The copy is bound to nothing.</summary>
    public SRectTransformData(SRectTransformData other) =>
        (position, localScale, eulerAngles) = (other.position, other.localScale, other.eulerAngles);

    private RectTransform Bound => Target ?? throw new InvalidOperationException("The placement has no target.");

    /// <summary>
    /// The scale must be set because a new record holds zeros, and a Sync would shrink the element
    /// to nothing.
    /// </summary>
    public static SRectTransformData Default() => new() { localScale = Vector3.One };

    public void Sync()
    {
        Scale(localScale);
        SetPosition(position);
        SetRotation(eulerAngles);
    }

    /// <summary>As <see cref="Sync"/>, with the position counted from the anchors.</summary>
    public void SyncRect()
    {
        Scale(localScale);
        SetRectPosition(position);
        SetRotation(eulerAngles);
    }

    /// <summary>
    /// Bound is evaluated before the assignments, so without a target this throws and the stored
    /// scale stays as it was.
    /// </summary>
    public void Scale(Vector3 scale) => Bound.LocalScale = localScale = scale;

    public void SetPosition(Vector3 position) => Bound.Position = this.position = position;

    public void SetRectPosition(Vector3 position)
    {
        this.position = position;
        Bound.AnchoredPosition = position.XY;
        // Only Z changes here: LocalPosition is read again after the anchored write, which keeps
        // the X and Y just placed.
        Bound.LocalPosition = Bound.LocalPosition with { Z = position.Z };
    }

    public void SetRotation(Vector3 eulers) => Bound.EulerAngles = eulerAngles = eulers;

    public void SetRotation(Quaternion rotation)
    {
        Bound.Rotation = rotation;
        eulerAngles = rotation.EulerAngles;
    }

    public Quaternion GetRotation() => Quaternion.Euler(eulerAngles);
}
