using Newtonsoft.Json;

namespace Torquin.CoreData;

/// <summary>One food or drink item. Only what is left of it is saved; its kinds come from the item itself.</summary>
public class FoodData
{
    [Within(0, 1)] public float amount01;
    [JsonIgnore] public EGameShopItemType shopItemType;
    [JsonIgnore] public EFoodSubType foodSubType;
    [JsonIgnore] public EFoodType foodType;
    [JsonIgnore] public EFridgePositionType fridgePosType;

    public FoodData()
    {
    }

    public FoodData(FoodData other)
    {
        amount01 = other.amount01;
    }

    public void CopyConstants(FoodData other)
    {
        shopItemType = other.shopItemType;
        foodSubType = other.foodSubType;
        foodType = other.foodType;
        fridgePosType = other.fridgePosType;
    }
}
