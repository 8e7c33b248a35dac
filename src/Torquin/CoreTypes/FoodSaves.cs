namespace Torquin.CoreTypes;

/// <summary>What is left of each food item in the world, by the item's uid.</summary>
public class FoodSaves
{
    public readonly Dictionary<string, FoodData> foodSaves = new(4);

    public FoodSaves()
    {
    }

    public FoodSaves(FoodSaves other)
    {
        foodSaves = other.foodSaves.CopyEach(food => new FoodData(food));
    }

    public FoodData GetOrMake(string uid, float startValue01) => foodSaves.GetOrAdd(uid, _ => new FoodData { amount01 = startValue01 });
}
