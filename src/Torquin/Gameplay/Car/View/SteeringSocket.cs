namespace Torquin.Gameplay.Car.View;

/// <summary>Carries the parts that turn and rise with a front wheel.</summary>
public sealed class SteeringSocket : Component
{
    public bool isLeft;

    public void SyncRotation(Vexo_Axle axle)
    {
        Transform.LocalRotation = Quaternion.Euler(0f, axle.steerAngle, 0f);
        if ((isLeft ? axle.leftWheelCollider : axle.rightWheelCollider) is { Enabled: true, wheelModel: { } wheel })
            Transform.LocalPosition = Transform.LocalPosition.WithY(Transform.Parent!.InverseTransformPoint(wheel.Position).Y);
    }
}
