namespace Torquin.Gameplay.Props;

/// <summary>Eases a part of the car to a rotation, and rocks it there while the music drives it.</summary>
public sealed class ShakingCarPart : Component
{
    public const float MaxDistance2 = 0.01f;
    private const float LeastMagnitude = 0.01f;
    private const float ArrivalDegrees = 0.0025f;

    public Vector3 axis = Vector3.Right;

    /// <summary>Degrees of rocking at no and at full magnitude.</summary>
    public Vector2 minMax = new(0f, 1f);

    /// <summary>The magnitude that the music player takes away each second.</summary>
    public float fallOff = 1f;

    /// <summary>The share of the remaining rocking, and of the remaining turn, that is done each frame.</summary>
    public float lerpSpeed = 0.5f, rotationSpeed = 0.15f;

    /// <summary>What turns; this object when left out.</summary>
    public Transform? rotRoot;

    private Action? rotationCallback;
    private bool frameFlip;

    public Quaternion currentAngles { get; set; } = Quaternion.Identity;
    public Quaternion targetAngles { get; set; } = Quaternion.Identity;
    public float magnitude { get; set; }

    private Transform Turned => rotRoot.OrNull() ?? Transform;

    public void Rotate(Vector3 targetAngles, Action? rotationCallback)
    {
        this.targetAngles = Quaternion.Euler(targetAngles);
        this.rotationCallback = rotationCallback;
    }

    protected override void OnCreate() => currentAngles = targetAngles = Turned.LocalRotation;

    protected override void OnDisable() => magnitude = 0f;

    protected override void Update()
    {
        if (Quaternion.Angle(currentAngles, targetAngles) > 0f)
            TurnToTarget();

        if (magnitude > LeastMagnitude)
            Rock();
    }

    private void TurnToTarget()
    {
        Turned.LocalRotation = currentAngles = Maths.Lerp(currentAngles, targetAngles, rotationSpeed);
        if (Quaternion.Angle(currentAngles, targetAngles) >= ArrivalDegrees)
            return;

        Turned.LocalRotation = currentAngles = targetAngles;
        rotationCallback?.Invoke();
        rotationCallback = null;
    }

    private void Rock()
    {
        Quaternion aim = frameFlip ? currentAngles * Quaternion.AngleAxis(Maths.Lerp(minMax.X, minMax.Y, magnitude), axis) : currentAngles;
        Turned.LocalRotation = Maths.Lerp(Turned.LocalRotation, aim, lerpSpeed);
        if (Quaternion.Angle(aim, Turned.LocalRotation) < MaxDistance2)
            frameFlip = !frameFlip;
    }
}
