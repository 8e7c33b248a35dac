namespace Torquin.Gameplay.Car.View;

/// <summary>The bench vice, whose handle moves its jaw.</summary>
public sealed class TorquinVice : Entity
{
    public Transform handle = null!, movable = null!;

    /// <summary>The jaw's local positions, shut and open.</summary>
    public Vector3 moveMaxIn, moveMaxOut;

    /// <summary>How far it is open, from 0 to 1.</summary>
    public float T;

    /// <summary>Of the jaw's travel, each second.</summary>
    public float moveLerpSpeed;

    /// <summary>Degrees a second.</summary>
    public float handleRotationSpeed;

    /// <summary>False at the end of the jaw's travel.</summary>
    public bool RotateRight() => T < 1f && Turn(Time.Delta);

    /// <summary>False at the end of the jaw's travel.</summary>
    public bool RotateLeft() => T > 0f && Turn(-Time.Delta);

    public void SetPosLerpT()
    {
        T = Maths.Clamp01(T);
        movable.LocalPosition = Maths.Lerp(moveMaxIn, moveMaxOut, T);
    }

    private bool Turn(float seconds)
    {
        handle.LocalRotation = Quaternion.Euler(seconds * handleRotationSpeed, 0f, 0f) * handle.LocalRotation;
        T += seconds * moveLerpSpeed;
        SetPosLerpT();
        return true;
    }
}
