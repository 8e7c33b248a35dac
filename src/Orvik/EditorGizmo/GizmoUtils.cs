namespace Orvik;

/// <summary>Sketches for a scene editor. The game has no such view, so in it they draw nothing.</summary>
public static class GizmoUtils
{
    public static void DrawGizmosCircle(Vector3 center, float radius, float duration, int count)
    {
    }

    public static void DrawBezierPath(Vector3 p1, Vector3 p2, Vector3 p3, int count, float dur)
    {
    }

    public static void DrawLine(Vector3 from, Vector3 to, Color color, float time)
    {
    }

    public static void DrawBox3D(Vector3 centerPosition, Vector3 size3D, Quaternion rotation)
    {
    }
}
