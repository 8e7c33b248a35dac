namespace Torquin.CoreData;

/// <summary>The saved value of one need.</summary>
public class PlayerNeedData
{
    public float value;

    public PlayerNeedData()
    {
    }

    public PlayerNeedData(PlayerNeedData other)
    {
        value = other.value;
    }
}
