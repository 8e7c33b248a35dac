/*
 * Packs the player's yes-or-no states into one 64-bit word, one bit for each property. Every
 * property goes through Get and Set with its own bit number, and two with the same number would
 * overwrite each other. Comparing Value with an earlier copy therefore shows at once whether
 * anything changed. As a struct it is copied on assignment, so changes must be made on the field
 * in PlayerState or through a ref to it.
 */
namespace Torquin.Gameplay.Player;

/// <summary>What the player is doing, as one word: the screens poll it, and compare it with the last one they saw.</summary>
public struct PlayerFlags
{
    /// <summary>
    /// Crouching in a car is bits 1 and 2, so 2 + 4 = 6. Zero means that no flag is set.
    /// </summary>
    public ulong Value;

    public bool IsCrouching { readonly get => Get(1); set => Set(1, value); }
    public bool IsInCar { readonly get => Get(2); set => Set(2, value); }
    public bool canEnterCar { readonly get => Get(3); set => Set(3, value); }
    public bool CanExitCar { readonly get => Get(4); set => Set(4, value); }
    public bool IsTrailerNearby { readonly get => Get(5); set => Set(5, value); }
    public bool IsTrailerAttached { readonly get => Get(6); set => Set(6, value); }
    public bool isPolishing { readonly get => Get(8); set => Set(8, value); }
    public bool isPainting { readonly get => Get(9); set => Set(9, value); }
    public bool isCleaning { readonly get => Get(10); set => Set(10, value); }
    public bool polisherAnimating { readonly get => Get(11); set => Set(11, value); }
    public bool isDriver { readonly get => Get(12); set => Set(12, value); }
    public bool CloseToGarageDoors { readonly get => Get(13); set => Set(13, value); }
    public bool CarFPSMode { readonly get => Get(14); set => Set(14, value); }
    public bool isEating { readonly get => Get(15); set => Set(15, value); }
    public bool isDoingToilet1 { readonly get => Get(16); set => Set(16, value); }
    public bool isDoingToilet2 { readonly get => Get(17); set => Set(17, value); }
    public bool isLayingOnRoller { readonly get => Get(18); set => Set(18, value); }
    public bool raycastBlocked { readonly get => Get(19); set => Set(19, value); }
    public bool movementBlocked { readonly get => Get(20); set => Set(20, value); }
    public bool rotationBlocked { readonly get => Get(21); set => Set(21, value); }
    public bool isAnimating { readonly get => Get(22); set => Set(22, value); }
    public bool FPSUIOff { readonly get => Get(23); set => Set(23, value); }
    public bool VendorUI { readonly get => Get(24); set => Set(24, value); }
    public bool Dead { readonly get => Get(25); set => Set(25, value); }
    public bool isReading { readonly get => Get(26); set => Set(26, value); }
    public bool isTravelReading { readonly get => Get(27); set => Set(27, value); }
    public bool IsInColdEnv { readonly get => Get(28); set => Set(28, value); }
    public bool IsRunning { readonly get => Get(29); set => Set(29, value); }
    public bool IsWalking { readonly get => Get(30); set => Set(30, value); }
    public bool isSittingOnChair { readonly get => Get(31); set => Set(31, value); }
    public bool isSleepy { readonly get => Get(32); set => Set(32, value); }
    public bool isUsingServicePhone { readonly get => Get(33); set => Set(33, value); }

    /// <summary>
    /// The 1UL matters: bits 32 and 33 do not fit an int, where a shift by 33 wraps round to 1 and
    /// would read IsCrouching instead of isUsingServicePhone.
    /// </summary>
    private readonly bool Get(int bit) => (Value & (1UL << bit)) != 0;

    /// <summary>
    /// Only the given bit changes. Clearing bit 1 in 6 keeps 4; setting a bit that is already set
    /// leaves Value equal, so a comparison sees no change.
    /// </summary>
    private void Set(int bit, bool on) => Value = on ? Value | (1UL << bit) : Value & ~(1UL << bit);
}
