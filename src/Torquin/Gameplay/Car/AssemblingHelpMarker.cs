namespace Torquin.Gameplay.Car;

/// <summary>What one guidance marker points at and says. The rules fill it, and the screen draws it.</summary>
public sealed class AssemblingHelpMarker
{
    public Transform? worldTransform;

    /// <summary>Already translated.</summary>
    public string message = "";

    /// <summary>Metres above the target.</summary>
    public float offsetUp;

    public EStepHint hint, visualHint;

    /// <summary>Shown while <see cref="visualHint"/> is none.</summary>
    public Sprite? customVisualSprite;

    /// <summary>Keeps to the screen's edge while the target is out of view.</summary>
    public bool showOffscreen;

    public bool isDirty, active;

    /// <summary>On the way by bus: the stops nearest to the player and to the goal.</summary>
    public Transform? overridePoint, targetPoint;

    public bool busTravel;

    public bool PointsAt(Transform target) => active && worldTransform == target;

    public void PointAt(Transform target, EStepHint step, string text, float metresUp = 0f)
    {
        (worldTransform, hint, visualHint, message, offsetUp) = (target, step, step, text, metresUp);
        active = isDirty = true;
    }

    /// <summary>For a text with a name in it, which is put together only when the target changes.</summary>
    public void PointAtNamed(Transform target, EStepHint step, string textKey, string nameKey, float metresUp = 0f)
    {
        if (!PointsAt(target))
            PointAt(target, step, RLM.TranslateInsert(textKey, RLM.Translate(nameKey)), metresUp);
    }

    public void Off()
    {
        isDirty |= active;
        active = busTravel = false;
        offsetUp = 0f;
        worldTransform = overridePoint = targetPoint = null;
        customVisualSprite = null;
        hint = visualHint = EStepHint.None;
    }
}
