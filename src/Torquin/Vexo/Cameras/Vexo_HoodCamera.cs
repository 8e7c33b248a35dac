/// <summary>Marks where the driving camera sits for the view over the hood.</summary>
public sealed class Vexo_HoodCamera : Vexo_CameraMount
{
    internal Vexo_CarController? _car;

    public void CheckJoint()
    {
        if (Get<SixAxisJoint>() is not { } joint || joint.ConnectedBody.IsAlive())
            return;

        if (_car.IsAlive())
        {
            joint.ConnectedBody = _car.RB;
            return;
        }

        Log.Error($"Hood camera of the {Transform.Root.Name} has configurable joint with no connected body! "
            + "Disabling rigid and joint of the camera.");
        joint.Destroy();
        Get<Body>()?.Destroy();
    }
}
