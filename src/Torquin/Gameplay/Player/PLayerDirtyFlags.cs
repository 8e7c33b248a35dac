/*
 * Packs the marks into one number, a bit for each property, so that they are copied and compared
 * together; being a struct, a copy's marks change apart from the source's.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Marks of what has changed about the player, each cleared by whoever catches up with it.</summary>
public struct PLayerDirtyFlags
{
    public uint Value;

    public bool CommandDirtyUI { readonly get => Get(1); set => Set(1, value); }
    public bool HeldItemDirty { readonly get => Get(2); set => Set(2, value); }
    public bool RaycastDistanceDirty { readonly get => Get(3); set => Set(3, value); }
    public bool LookAtDirty { readonly get => Get(4); set => Set(4, value); }
    public bool LookAtDirtyUI { readonly get => Get(5); set => Set(5, value); }
    public bool ClothDirty { readonly get => Get(6); set => Set(6, value); }
    public bool HasBeenDamaged { readonly get => Get(7); set => Set(7, value); }

    private readonly bool Get(int bit) => (Value & (1U << bit)) != 0;

    /// <summary>
    /// Other bits are kept: from 0, setting bit 2 gives 4, setting bit 1 then gives 6, and clearing
    /// bit 2 leaves 2.
    /// </summary>
    private void Set(int bit, bool on) => Value = on ? Value | (1U << bit) : Value & ~(1U << bit);
}
