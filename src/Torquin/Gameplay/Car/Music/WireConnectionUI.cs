namespace Torquin.Gameplay.Car.Music;

/// <summary>A wire of the wiring game. A plugged end shows a cap, and a held end its bare rod.</summary>
public sealed class WireConnectionUI : Component
{
    private const float Width = 50f;

    /// <summary>Its pivot is the middle of its lower edge, where the wire starts.</summary>
    public RectTransform rect = null!;

    public Image capStart = null!, capEnd = null!, rodStart = null!, rodEnd = null!;

    public MusicWireGameNode? nodeStart { get; set; }
    public MusicWireGameNode? nodeEnd { get; set; }

    public bool IsCorrect => nodeEnd is not null && nodeStart?.correctOther == nodeEnd;

    public void SetRodView(bool endOrStart, bool state)
    {
        (endOrStart ? rodEnd : rodStart).Enabled = state;
        (endOrStart ? capEnd : capStart).Enabled = !state;
    }

    public void SetCaps()
    {
        SetRodView(endOrStart: false, state: false);
        SetRodView(endOrStart: true, state: false);
    }

    /// <summary>The points are in its parent's space.</summary>
    public void Lay(Vector2 startPos, Vector2 endPos)
    {
        Vector2 run = endPos - startPos;
        rect.Size = new Vector2(Width, run.Length());
        rect.SetLocalPose(startPos.WithZ(0f), Quaternion.Euler(0f, 0f, MathF.Atan2(-run.X, run.Y) * Maths.RadToDeg));
    }

    /// <summary>Frees its terminals and hides it.</summary>
    public void PutAway()
    {
        nodeStart?.connection = null;
        nodeEnd?.connection = null;
        nodeStart = nodeEnd = null;
        Object.SetActive(false);
    }
}
