namespace Torquin.Gameplay.Props;

/// <summary>Food or drink, in helpings.</summary>
public sealed class ConsumableFood : GenericHeldProp
{
    public FoodData data = new();

    public void SetData(FoodData newData)
    {
        newData.CopyConstants(data);
        data = newData;
    }
}
