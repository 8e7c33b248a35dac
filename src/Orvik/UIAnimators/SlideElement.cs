/*
 * Moves a panel between two anchored positions, by slide or by jump. The Go methods start a slide
 * on this component, while GetGoIn and GetGoOut only prepare one for another component to start.
 * That caller must store the routine in moving, or Stop cannot reach it. Slides begin at the
 * opposite end position, not where the panel happens to be.
 */
namespace Orvik;

/// <summary>A panel that slides between a shown and a hidden place. It stays active after sliding out.</summary>
public sealed class SlideElement : Component
{
    /// <summary>
    /// Compares squares to spare a root; it allows a distance of 0.00001.
    /// </summary>
    private const float InPlaceSquaredDistance = 1e-10f;

    public float overshootPercent = 12f;
    public float inTime;
    public float outTime;
    public Vector2 inPos;
    public Vector2 outPos;
    public RectTransform rect = null!;
    public bool timeScaleIgnore = true;

    [NotCloned]
    public Routine? moving;

    public IEnumerator GetGoIn() => PrepareSlide(outPos, inPos, inTime, overshootPercent);

    public IEnumerator GetGoOut() => PrepareSlide(inPos, outPos, inTime, overshootPercent);

    public void GoIn() => moving = StartRoutine(GetGoIn());

    public void GoOut()
    {
        // Checked first because preparing a slide activates the object, which would bring a hidden
        // panel back.
        if (Object.ActiveInHierarchy)
            moving = StartRoutine(GetGoOut());
    }

    public void GoInNoOvershoot() => moving = StartRoutine(PrepareSlide(outPos, inPos, inTime));

    public void GoOutNoOvershoot() => moving = StartRoutine(PrepareSlide(inPos, outPos, inTime));

    public void GoOutNoOvershootDontTurnOff()
    {
        if (Object.ActiveInHierarchy)
            moving = StartRoutine(PrepareSlide(inPos, outPos, outTime));
    }

    public void SetIn()
    {
        // A slide still running would overwrite the position on its next step.
        Stop();
        SetInPos();
    }

    public void SetInPos() => rect.AnchoredPosition = inPos;

    public void SetOutPos() => rect.AnchoredPosition = outPos;

    public void Stop() => StopRoutine(moving);

    public void Off() => Object.SetActive(false);

    public bool IsIn() => Vector2.DistanceSquared(rect.AnchoredPosition, inPos) < InPlaceSquaredDistance;

    /// <summary>
    /// Not an iterator itself, so activation and the stop happen during the call, before the caller
    /// starts the new routine and replaces moving.
    /// </summary>
    private IEnumerator PrepareSlide(Vector2 from, Vector2 to, float time, float? overshoot = null)
    {
        Object.SetActive(true);
        Stop();
        return AnimationCoroutines.Sliding(rect, from, to, time, null, overshoot, timeScaleIgnore);
    }
}
