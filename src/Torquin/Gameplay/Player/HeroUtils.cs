namespace Torquin.Gameplay.Player;

/// <summary>Finders and small operations for the guidance and the quests.</summary>
public static class HeroUtils
{
    public static void WarpTo(Body rb, Vector3 position, Quaternion rotation)
    {
        bool wasKinematic = rb.IsKinematic;
        rb.IsKinematic = true;
        rb.Interpolates = false;
        rb.Transform.SetParent(null);
        rb.Transform.SetPose(position, rotation);
        rb.IsKinematic = wasKinematic;
        rb.Interpolates = !wasKinematic;
    }
}
