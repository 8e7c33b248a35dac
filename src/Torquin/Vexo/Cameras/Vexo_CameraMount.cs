/// <summary>A point on a car where the driving camera can sit. It may sway on a body of its own.</summary>
public abstract class Vexo_CameraMount : Component
{
    public void FixShake() => StartRoutine(FixShakeDelayed());

    /// <summary>Restarts the body's interpolation, which brings it back into step with the car's.</summary>
    public IEnumerator FixShakeDelayed()
    {
        if (Get<Body>() is not { } body)
            yield break;

        yield return Wait.PhysicsStep;
        body.Interpolates = false;
        yield return Wait.PhysicsStep;
        body.Interpolates = true;
    }
}
