namespace Torquin.Gameplay.Car.Music;

/// <summary>The placement of the speaker that is being moved, in its socket's space.</summary>
public sealed class MoveCarPartGameContext(MainCarPart carPart, CarAssembler assembler)
{
    /// <summary>Its y is the depth.</summary>
    public Vector3 position;

    public float scale = 1f;
    public float angleX, angleY;

    public Transform Part => carPart.Transform;

    /// <summary>Also makes sure that the car keeps a placement of its own for the part.</summary>
    public void ReadPosition()
    {
        assembler.graph.data.GetOrMakeCustomPositionData(carPart.uid);
        (position, scale) = (Part.LocalPosition, Part.LocalScale.X);
        (angleX, angleY) = (Part.LocalEulerAngles.X, Part.LocalEulerAngles.Y);
    }

    public void Show()
    {
        Part.SetLocalPose(position, Quaternion.Euler(angleX, angleY, 0f));
        Part.LocalScale = new Vector3(scale);
    }

    /// <summary>A door speaker only turns about its socket's normal.</summary>
    public void ApplyToCarPartSingleYAxis() => assembler.graph.ApplyPositionOverrides(carPart.uid, position, new Vector3(0f, angleY, 0f), scale);

    public void ApplyToCarPartFull() => assembler.graph.ApplyPositionOverrides(carPart.uid, position, new Vector3(angleX, angleY, 0f), scale);
}
