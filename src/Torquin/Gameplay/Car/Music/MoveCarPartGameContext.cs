namespace Torquin.Gameplay.Car.Music;

/// <summary>The placement of the speaker that is being moved, in its socket's space.</summary>
public sealed class MoveCarPartGameContext(MainCarPart carPart, CarAssembler assembler)
{
    /// <summary>Its y is the depth.</summary>
    public Vector3 position = carPart.Transform.LocalPosition;

    public float scale = carPart.Transform.LocalScale.X;
    public float angleX = carPart.Transform.LocalEulerAngles.X, angleY = carPart.Transform.LocalEulerAngles.Y;

    public Transform Part => carPart.Transform;

    public void Show()
    {
        Part.SetLocalPose(position, Quaternion.Euler(angleX, angleY, 0f));
        Part.LocalScale = new Vector3(scale);
    }

    public void Save() => assembler.graph.ApplyPositionOverrides(carPart.uid, position, new Vector3(angleX, angleY, 0f), scale);
}
