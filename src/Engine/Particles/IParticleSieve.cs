namespace Engine;

/// <summary>Passes over the particles that cannot be seen before they are worked out in full.</summary>
public interface IParticleSieve
{
    /// <param name="centre">Where the particle would be without its wandering.</param>
    /// <param name="size">The most its diameter comes to in its life.</param>
    /// <param name="wander">How far its wandering may take it from <paramref name="centre"/> along each axis.</param>
    /// <returns>False only where the particle, wherever it stands within that reach, is out of sight.</returns>
    bool MayShow(Vector3 centre, float size, float wander);
}
