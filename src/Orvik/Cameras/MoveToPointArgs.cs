namespace Orvik;

/// <summary>The timing of a camera's move to a point.</summary>
public sealed class MoveToPointArgs
{
    public float moveTime;
    public float rotTime;
    public Curve moveCurve = new();
    public Curve rotationCurve = new();
}
