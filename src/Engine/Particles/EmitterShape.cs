namespace Engine;

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>On a disc of the emitter's radius, leaving along +z within the cone angle.</summary>
    Cone,

    /// <summary>Within the emitter's radius, leaving outwards.</summary>
    Sphere,

    /// <summary>Within the emitter's box, leaving along +z within the cone angle.</summary>
    Box,
}
