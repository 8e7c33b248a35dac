namespace Orvik;

/// <summary>A pose authored in a configuration list.</summary>
public struct PosRotData(Vector3 pos, Quaternion rot)
{
    public Vector3 position = pos;
    public Quaternion rotation = rot;
}
