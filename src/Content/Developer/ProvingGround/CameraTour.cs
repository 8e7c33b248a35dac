namespace Torquin.Content.Developer.ProvingGround;

/// <summary>At each press of a key, lends the driving camera's eye to the next of the other cameras, and at last gives it back.</summary>
public sealed class CameraTour : Component
{
    public const Key Next = Key.V;

    public Vexo_Camera driving = null!;
    public CameraBrain brain = null!;
    public Vexo_Camera_Torquin chase = null!;
    public Vexo_ShowroomCamera showroom = null!;
    public Vexo_CameraCarSelection turntable = null!;

    private int stop;

    protected override void Update()
    {
        if (Input.WasPressed(Next))
            MoveOn();

        Vector2 drag = Vexo_InputManager.Instance.inputs.mouseInput;
        chase.SetRotation(new Vector2(drag.X, -drag.Y));
    }

    private void MoveOn()
    {
        Component[] guests = [chase, showroom, turntable];
        stop = (stop + 1) % (guests.Length + 1);
        for (int i = 0; i < guests.Length; i++)
            guests[i].Object.SetActive(stop == i + 1);

        driving.Enabled = stop == 0;
        brain.Enabled = stop != 0;
        brain.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        driving.actualCamera.Orthographic = false;
    }
}
