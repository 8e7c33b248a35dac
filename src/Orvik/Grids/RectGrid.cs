using System.Diagnostics.CodeAnalysis;

namespace Orvik;

/// <summary>Evenly spaced cells in the local space of a transform. Centre it before asking for positions.</summary>
public class RectGrid
{
    public Transform center = null!;
    public float sizeX1 = 1f;
    public float sizeX2 = 2f;
    public float spacingX1 = 0.1f;
    public float spacingX2 = 0.1f;
    public int lengthX1;
    public int lengthX2;
    public Vector3 localStartPos;

    /// <summary>The way the rows run along the second axis: 1 or -1.</summary>
    internal int _frontCenter;

    public Vector3 CenterWorldPoint => center.Position;

    public int Area => lengthX1 * lengthX2;

    private float Step1 => sizeX1 + spacingX1;

    private float Step2 => sizeX2 + spacingX2;

    /// <summary>Centres the grid on both axes.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The grid's own name for the plane it lies in.")]
    public void SetCenter(int totalX, int totalY, bool XZ)
    {
        Resize(totalX, totalY, rowDirection: 1);
        localStartPos += (XZ ? Vector3.Back : Vector3.Down) * (Step2 * (totalY - 1) / 2f);
    }

    /// <summary>Centres the grid across, with its rows running backwards from the origin in either plane.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The grid's own name for the plane it lies in.")]
    public void SetCenterFront(int totalX, int totalY, bool XZ) => Resize(totalX, totalY, rowDirection: -1);

    public void InitAsXZ() => SetCenter(lengthX1, lengthX2, true);

    public Vector3 GetPositionXZ(int x, int z) => localStartPos + new Vector3(Step1 * x, 0f, Step2 * z * _frontCenter);

    public Vector3 GetPositionXY(int x, int y) => localStartPos + new Vector3(Step1 * x, Step2 * y * _frontCenter, 0f);

    public Vector3 GetWorld(Vector3 localPos) => center.TransformPoint(localPos);

    private void Resize(int totalX, int totalY, int rowDirection)
    {
        _frontCenter = rowDirection;
        lengthX1 = totalX;
        lengthX2 = totalY;
        localStartPos = new Vector3(-Step1 * (totalX - 1) / 2f, 0f, 0f);
    }
}
