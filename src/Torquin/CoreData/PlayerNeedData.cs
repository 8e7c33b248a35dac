namespace Torquin.CoreData;

/// <summary>The saved value of one need.</summary>
public class PlayerNeedData
{
    /// <summary>A share of 0 to 1, or for warmth degrees.</summary>
    [Within(-100, 100)] public float value;

    public PlayerNeedData()
    {
    }

    public PlayerNeedData(PlayerNeedData other)
    {
        value = other.value;
    }
}
