/// <summary>The state of a vehicle's lights in one word, so that a lamp sees any change at a glance.</summary>
public struct VexoLightsFlags
{
    /// <summary>
    /// Bit n belongs to the property that passes n below; bit 0 is not used. Two states are equal
    /// exactly when these words are, which is what Vexo_Light compares.
    /// </summary>
    public uint Value;

    public bool lowBeamHeadlights { readonly get => Has(1); set => Set(1, value); }
    public bool highBeamHeadlights { readonly get => Has(2); set => Set(2, value); }
    public bool brakeLights { readonly get => Has(3); set => Set(3, value); }
    public bool reverseLights { readonly get => Has(4); set => Set(4, value); }
    public bool indicatorsLeft { readonly get => Has(5); set => Set(5, value); }
    public bool indicatorsRight { readonly get => Has(6); set => Set(6, value); }
    public bool indicatorsAll { readonly get => Has(7); set => Set(7, value); }
    public bool tailLightFound { readonly get => Has(8); set => Set(8, value); }
    public bool highBeamLightFound { readonly get => Has(9); set => Set(9, value); }
    public bool realtime { readonly get => Has(10); set => Set(10, value); }

    /// <summary>
    /// The shift binds tighter than the &amp;, so bit 3 tests the mask 8.
    /// </summary>
    private readonly bool Has(int bit) => (Value & 1u << bit) != 0;

    /// <summary>
    /// From 2 (low beam), setting bit 3 gives 2 | 8 = 10; clearing bit 1 then leaves 8. Other bits
    /// are kept.
    /// </summary>
    private void Set(int bit, bool on) => Value = on ? Value | 1u << bit : Value & ~(1u << bit);
}
