/*
 * Packs a part's on and off states into one number, a bit for each property, so that Get and Set
 * are the only code that handles bits.
 */
namespace Torquin.Gameplay.Car;

/// <summary>The switches of one part in the scene. None of them is saved.</summary>
public sealed class CarPartFlags
{
    public uint FlagsValue;

    public bool IsInstalled { get => Get(2); set => Set(2, value); }
    public bool broken { get => Get(3); set => Set(3, value); }
    public bool paintable { get => Get(4); set => Set(4, value); }
    public bool polishable { get => Get(5); set => Set(5, value); }
    public bool locked { get => Get(6); set => Set(6, value); }
    public bool isOpen { get => Get(7); set => Set(7, value); }
    public bool isWheel { get => Get(8); set => Set(8, value); }
    public bool isDoor { get => Get(9); set => Set(9, value); }
    public bool isBalanced { get => Get(10); set => Set(10, value); }
    public bool beforeHoverOutline { get => Get(11); set => Set(11, value); }
    public bool IsHinted { get => Get(12); set => Set(12, value); }
    public bool IsHeld { get => Get(13); set => Set(13, value); }

    /// <summary>
    /// With FlagsValue 12, bits 2 and 3 read true and bit 4 false.
    /// </summary>
    private bool Get(int bit) => (FlagsValue >> bit & 1) != 0;

    /// <summary>
    /// Leaves the other bits alone: switching bit 3 on turns 4 into 12, and switching it off gives
    /// 4 again.
    /// </summary>
    private void Set(int bit, bool on) => FlagsValue = on ? FlagsValue | 1u << bit : FlagsValue & ~(1u << bit);
}
