/// <summary>Circles a car on show, by itself or as the pointer drags it.</summary>
public sealed class Vexo_ShowroomCamera : Component
{
    private const float FollowRate = 10f, DragScale = 0.02f, FullTurn = 360f;

    public Transform? target;
    public float distance = 8f, orbitSpeed = 5f, smoothingFactor = 5f, dragSpeed = 10f;
    public bool orbitingNow = true, smooth = true;

    /// <summary>In degrees.</summary>
    public float minY = 5f, maxY = 35f, orbitX, orbitY;

    public bool draggingNow { get; private set; }

    public void SetDrag(bool state) => draggingNow = state;

    public void ToggleAutoRotation(bool state) => orbitingNow = state;

    public void OnDrag(PointerEvent pointerData)
    {
        orbitX += pointerData.Delta.X * dragSpeed * DragScale;
        orbitY -= pointerData.Delta.Y * dragSpeed * DragScale;
    }

    protected override void AfterUpdate()
    {
        if (!target.IsAlive())
        {
            Log.Warning("Camera target not found!");
            Enabled = false;
            return;
        }

        if (orbitingNow)
            orbitX += Time.Delta * orbitSpeed;
        if (MathF.Abs(orbitY) > FullTurn)
            orbitY -= MathF.CopySign(FullTurn, orbitY);
        orbitY = Maths.Clamp(orbitY, minY, maxY);

        Quaternion rotation = Quaternion.Euler(orbitY, orbitX, 0f);
        Vector3 position = target.Position + rotation * Vector3.Back * distance;
        if (smooth)
        {
            rotation = Maths.Slerp(Transform.Rotation, rotation, Time.UnscaledDelta * smoothingFactor);
            position = Maths.Lerp(Transform.Position, position, Time.UnscaledDelta * FollowRate);
        }

        Transform.SetPose(position, rotation);
    }
}
