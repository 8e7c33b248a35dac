/// <summary>A place by the road, from which the driving camera watches the car go by.</summary>
public sealed class Vexo_FixedCamera : Vexo_Singleton<Vexo_FixedCamera>
{
    private const float CloseFov = 70f, Raised = 5f, Clearance = 0.5f;

    public float maxDistance = 50f, minimumFOV = 20f, maximumFOV = 60f;
    public bool canTrackNow;

    public void ChangePosition()
    {
        if (Vexo_Camera.WatchedCar?.Transform is not { } car)
            return;

        // A car's own origin is on the ground, where a camera would be half buried.
        Vector3 origin = car.Position + Vector3.Up * Clearance;
        float turn = Rng.Range(-15f, 15f);
        Vector3 ahead = Quaternion.AngleAxis(turn, car.Up) * car.Forward;
        if (Physics.Raycast(new Ray(origin, ahead), out RayHit hit, maxDistance, triggers: false)
            && !hit.Collider.Transform.IsChildOf(car))
            Transform.Position = hit.Point + (origin + Vector3.Up * (turn >= 0.5f ? Raised : 0.5f) - hit.Point).Normalized * Raised;
        else
            Transform.Position = origin + Vector3.Up * (turn >= 0f ? Raised : 0f) + ahead * maxDistance * 0.9f;
    }

    protected override void AfterUpdate()
    {
        if (!canTrackNow || Vexo_Camera.WatchedCar is not { } car)
            return;

        float distance = Vector3.Distance(Transform.Position, car.Transform.Position);
        float widest = distance <= maxDistance / 10f ? CloseFov : maximumFOV;
        Vexo_Camera.Active!.targetFieldOfView = Maths.Lerp(widest, minimumFOV, distance * 1.5f / maxDistance);

        Vector3 lead = car.Transform.Forward * MathF.Abs(car.speed);
        Transform.Position -= Transform.Rotation * lead / 50f * Time.Delta;
        Transform.Rotation = Quaternion.LookRotation(car.Transform.Position + lead * 0.05f - Transform.Position);
        if (distance > maxDistance)
            ChangePosition();
    }
}
