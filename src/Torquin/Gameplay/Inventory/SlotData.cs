namespace Torquin.Gameplay.Inventory;

/// <summary>One occupied cell. An item that takes several has one of these in each, and the first is its origin.</summary>
public sealed class SlotData(Entity entity, bool isOrigin)
{
    public readonly Entity entity = entity;
    public readonly bool isOrigin = isOrigin;
}
