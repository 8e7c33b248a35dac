/// <summary>Keeps a marker upright in the world, however its parent turns.</summary>
public sealed class Vexo_UI_Element_DontRotate : Component
{
    protected override void Update() => Transform.Rotation = Quaternion.Identity;
}
