namespace Torquin.CoreData;

/// <summary>Thirty-two switches in one number. Bit numbers wrap around at 32.</summary>
public class GenericFlags
{
    public int Value;

    public bool ReadBit(int bit) => (Value & (1 << bit)) != 0;

    public void SetBit(int bit, bool value) => Value = value ? Value | (1 << bit) : Value & ~(1 << bit);

    public void SetBitTrue(int bit) => SetBit(bit, true);

    public void SetBitFalse(int bit) => SetBit(bit, false);
}
