namespace Torquin.Content.Valley;

/// <summary>What covers the ground: the layers of the terrain's weight map, in order.</summary>
public enum Ground
{
    Snow,
    PackedRoad,
    Ice,
}
