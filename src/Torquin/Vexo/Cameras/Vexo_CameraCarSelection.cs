/// <summary>Goes steadily round a car, starting from the angle at which it was placed.</summary>
public sealed class Vexo_CameraCarSelection : Component
{
    public Transform? target;
    public float distance = 5f;

    /// <summary>Degrees in two seconds.</summary>
    public float speed = 25f;

    private float x, y;

    protected override void OnStart() => (x, y) = (Transform.EulerAngles.Y, Transform.EulerAngles.X);

    protected override void AfterUpdate()
    {
        if (!target.IsAlive())
            return;

        x += speed * 0.5f * Time.Delta;
        Quaternion rotation = Quaternion.Euler(y, x, 0f);
        Transform.SetPose(target.Position + rotation * Vector3.Back * distance, rotation);
    }
}
