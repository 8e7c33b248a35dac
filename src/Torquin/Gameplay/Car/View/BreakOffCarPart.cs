namespace Torquin.Gameplay.Car.View;

/// <summary>Marks a part, or a pane, that loud music shakes off after some beats.</summary>
public sealed class BreakOffCarPart : Component
{
    /// <summary>The gain, 0..1, from which beats count.</summary>
    public float gainThreshold;

    public int maxBeats;

    /// <summary>In its own space.</summary>
    public Vector3 pushForce = new(2f, 0.5f, 0f);

    public GlassShatter? glass;
    public MainCarPart? carPart;
    public int beatsTaken;
    public bool isBroken;

    public void ResetState() => (beatsTaken, isBroken) = (0, false);
}
