/*
 * Describes each food and drink as a FoodKind: a name key, two shop enum values, its models, and
 * the numbers that set it apart. The members are properties that build their value anew on each
 * read, so a caller that needs one and the same object must keep the one it got. Meals pass two
 * models, drinks only one. Whatever an initializer leaves out keeps the default that FoodKind
 * gives it.
 */
using Torquin.Content.Models.Things;
using Torquin.Gameplay.Props;
using static Torquin.CoreData.EFoodSubType;
using static Torquin.CoreData.EGameShopItemType;

namespace Torquin.Content.Things;

/// <summary>Everything that can be eaten or drunk.</summary>
public static class Foods
{
    /// <summary>
    /// Helping is a pair for one helping: the bread has 0 in the second number and the water 0 in
    /// the first. Two helpings of (0.5, 0.2) come to (1.0, 0.4).
    /// </summary>
    public static FoodKind Soup => new("food_soup", MainFood1, CannedFood, Meals.SoupBowl, Meals.Soup)
    { Helping = (0.5f, 0.2f), Helpings = 2, EatenWith = UtensilType.Spoon, NeedsHeating = true, WarmsByDegrees = 5 };

    public static FoodKind Porridge => new("food_porridge", MainFood2, PorridgePlate, Meals.SoupBowl, Meals.Porridge)
    { Helping = (0.4f, 0.05f), Helpings = 2, EatenWith = UtensilType.Spoon, NeedsHeating = true, WarmsByDegrees = 3 };

    public static FoodKind Dinner => new("food_meatballs", MainFood3, Meatballs, Meals.Plate, Meals.MeatballsAndMash)
    { Helping = (0.6f, 0), Helpings = 2, EatenWith = UtensilType.Fork, NeedsHeating = true, WarmsByDegrees = 3 };

    /// <summary>
    /// Unlike the soup, which shares its CannedFood value, the beans set neither NeedsHeating nor
    /// WarmsByDegrees.
    /// </summary>
    public static FoodKind Beans => new("food_beans", Canned1, CannedFood, Meals.Tin, Meals.Beans)
    { Helping = (0.3f, 0.05f), Helpings = 2, EatenWith = UtensilType.Fork };

    public static FoodKind Bread => new("food_bread", MainFood4, Cookie, Meals.Plate, Meals.Loaf) { Helping = (0.25f, 0), Helpings = 8 };

    public static FoodKind Cheese => new("food_cheese", MainFood5, Cookie, Meals.Plate, Meals.Cheese) { Helping = (0.2f, 0), Helpings = 4 };

    public static FoodKind Sausage => new("food_sausage", MainFood6, Meatballs, Meals.Plate, Meals.Sausage)
    { Helping = (0.3f, 0), Helpings = 4 };

    public static FoodKind Drumstick => new("food_drumstick", MainFood7, ChickenLeg, Meals.DrumstickBone, Meals.Drumstick)
    { Helping = (0.4f, 0) };

    public static FoodKind Bun => new("food_bun", Candy1, Cookie, Meals.Plate, Meals.Bun) { Helping = (0.25f, 0) };

    /// <summary>
    /// Five helpings of 0.4 come to 2.0, against 0.4 for the soda can, which sets no Helpings.
    /// </summary>
    public static FoodKind WaterBottle => new("drink_water", Water1, Water, Drinks.WaterBottle) { Helping = (0, 0.4f), Helpings = 5 };

    public static FoodKind Milk => new("drink_milk", Juice1, Juice, Drinks.Milk) { Helping = (0.05f, 0.35f), Helpings = 4 };

    public static FoodKind LemonadeBottle => new("drink_lemonade", Lemonade1, Lemonade, Drinks.Lemonade)
    { Helping = (0, 0.35f), Helpings = 2, IsGlass = true };

    public static FoodKind SodaCan => new("drink_soda", Soda1, Soda, Drinks.Soda) { Helping = (0, 0.4f) };

    public static FoodKind EnergyDrink => new("drink_energy", Shaker1, Shaker, Drinks.EnergyDrink)
    { Helping = (0, 0.25f), EnergySeconds = 90 };

    public static FoodKind Tea => new("drink_tea", Tea1, Coffee, Drinks.Flask) { Helping = (0, 0.25f), Helpings = 4, WarmsByDegrees = 6 };

    public static FoodKind CoffeeCup => new("drink_coffee", Coffee1, Coffee, Drinks.CoffeeCup)
    { Helping = (0, 0.25f), WarmsByDegrees = 6, EnergySeconds = 30 };
}
