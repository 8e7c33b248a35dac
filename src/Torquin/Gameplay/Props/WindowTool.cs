namespace Torquin.Gameplay.Props;

/// <summary>A tool that is stroked over a window, and raises a puff where it touches.</summary>
public abstract class WindowTool : GenericHeldProp
{
    public Transform particlesHandle = null!;
    public ParticleEmitter particles = null!;

    public void Brush(Vector3 worldPoint, Vector3 worldNormal)
    {
        particlesHandle.Object.SetActive(true);
        particlesHandle.SetParent(null);
        particlesHandle.SetPose(worldPoint, Quaternion.LookRotation(-worldNormal));
        particles.Play();
    }
}

/// <summary>Takes soft ice off a window.</summary>
public sealed class IceScraper : WindowTool;

/// <summary>Takes snow off a window.</summary>
public sealed class SnowBrush : WindowTool;
